namespace Quorvane.Game;

/// <summary>One tier of mineral.</summary>
public sealed class StoneDb(XmlRow row)
{
    public double AttPoint { get; } = row.Double(nameof(AttPoint));

    /// <summary>Critical chance in hundredths of a percent.</summary>
    public long Critical { get; } = row.Long(nameof(Critical));

    public int CubeRelic { get; } = row.Int(nameof(CubeRelic));
    public int CubePiece { get; } = row.Int(nameof(CubePiece));
    public double CubeAtt { get; } = row.Double(nameof(CubeAtt));

    public string AttackText => $"+{BigInteger.DoubleToExpAlphabet(GetAttPoint(), true)}%";

    public string CriticalText => $"+{(Critical / 100m).ToString(BigInteger.NumberFormat)}%";

    public static string NameOf(int tier) => Localization.Get($"MatName{tier:00}");

    /// <summary>The percent added to the attack of a dragon that holds the mineral.</summary>
    public double GetAttPoint() => AttPoint * RuneTable.Factor(RuneTable.Minerals);
}

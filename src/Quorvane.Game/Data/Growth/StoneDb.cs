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

    /// <summary>The percent added to the attack of a dragon that holds the mineral.</summary>
    public double GetAttPoint() => AttPoint * RuneTable.Factor(RuneTable.Minerals);
}

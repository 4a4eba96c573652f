namespace Quorvane.Game;

public sealed class iRune(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));
    public double[] Status { get; } = row.Doubles(nameof(Status));
    public double[] Cost { get; } = row.Doubles(nameof(Cost));
    public int MaxLv { get; } = row.Int(nameof(MaxLv));

    public double GetPoint(int Lv) => Lv <= 0 ? 0 : Curve.Quadratic(Status, Lv);

    /// <summary>What the rune multiplies by at a level: 1 until it is bought.</summary>
    public double FactorAt(int Lv) => Lv <= 0 ? 1 : GetPoint(Lv);

    /// <summary>The price in rune pieces of the level after <paramref name="Lv"/>.</summary>
    public double GetCost(int Lv) => Curve.Quadratic(Cost, Lv + 1);
}

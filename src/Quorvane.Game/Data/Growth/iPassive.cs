namespace Quorvane.Game;

public sealed class iPassive(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>0 for gold, 1 for gems.</summary>
    public int CostType { get; } = row.Int(nameof(CostType));

    /// <summary>The id of the dragon that opens the passive.</summary>
    public int OpenLv { get; } = row.Int(nameof(OpenLv));

    public double[] Point { get; } = row.Doubles(nameof(Point));
    public double PointBegin { get; } = row.Double(nameof(PointBegin));

    /// <summary>The first of prices that rise by the ratio in <see cref="CostPoint"/>; 0 when that lists the prices.</summary>
    public double CostBegin { get; } = row.Double(nameof(CostBegin));

    public double[] CostPoint { get; } = row.Doubles(nameof(CostPoint));
    public int MaxLv { get; } = row.Int(nameof(MaxLv));

    public double GetPoint(int Lv) =>
        Point.Length >= 3 ? Math.Ceiling(Curve.Quadratic(Point, Lv)) : Point[0] * Lv + (Lv >= 1 ? PointBegin : 0);

    public double GetCostBegin() => CostBegin != 0 ? CostBegin : Math.Truncate(CostPoint[0]);

    /// <summary>The price of the level after <paramref name="Lv"/>.</summary>
    public double GetCost(int Lv) => CostBegin > 0 ? CostBegin * Math.Pow(CostPoint[0], Math.Max(Lv, 0)) : Curve.Listed(CostPoint, Lv);
}

/*
 * Turns one treasure row into its bonus and its price by level, with the number of coefficients in
 * the row choosing the bonus's curve.
 */
namespace Quorvane.Game;

public sealed class iTreasure(XmlRow row)
{
    const int WholeNumberType = 2;

    public int ID { get; } = row.Int(nameof(ID));
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>0 for gold, 1 for gems.</summary>
    public int CostType { get; } = row.Int(nameof(CostType));

    public double[] Point { get; } = row.Doubles(nameof(Point));
    public double[] CostPoint { get; } = row.Doubles(nameof(CostPoint));
    public int MaxLv { get; } = row.Int(nameof(MaxLv));

    public bool IsWholeNumber => Type == WholeNumberType;

    public double GetPoint(int Lv)
    {
        double point = Point.Length >= 3 ? Math.Ceiling(Curve.Quadratic(Point, Lv)) : Point[0] * Lv;
        // Matters only for the proportional curve, as the quadratic one is already rounded up.
        // Halves go to the even neighbour: 0.5 a level gives 2 at level 5 and 4 at level 7.
        return IsWholeNumber ? Math.Round(point, MidpointRounding.ToEven) : point;
    }

    /// <summary>The price of the level after <paramref name="Lv"/>.</summary>
    public double GetCost(int Lv) => Curve.Listed(CostPoint, Lv);
}

namespace Quorvane.Game;

/// <summary>The shapes of the tables' level curves, whose coefficients are listed from the highest power down.</summary>
static class Curve
{
    public static double Linear(double[] curve, int level) => curve[0] * level + curve[1];

    public static double Quadratic(double[] curve, int level) => curve[0] * level * level + curve[1] * level + curve[2];

    /// <summary>A price from a list of them. Beyond the list, as at the highest level, the last one holds.</summary>
    public static double Listed(double[] prices, int index) => prices[Math.Clamp(index, 0, prices.Length - 1)];
}

namespace Quorvane.Game;

/// <summary>Sums for currencies and totals, which stop at their type's limit instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int value, int amount) => int.CreateSaturating((long)value + amount);

    public static long Add(long value, long amount) => long.CreateSaturating((Int128)value + amount);

    public static double Add(double value, double amount) => Math.Min(value + amount, double.MaxValue);
}

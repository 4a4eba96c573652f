namespace Quorvane.Game;

public sealed partial class Define
{
    /// <summary>An amount's whole part for display, cut off rather than rounded.</summary>
    public static string ToExpAlphabet(double amount) =>
        BigInteger.ToExpAlphabet(BigInteger.DoubleToBigInteger(amount), _enableExponential > 0);
}

/*
 * Turns the texts of the data assets into numbers and lists, in the invariant culture. The array
 * methods cut a text with ToStringArray and parse each piece with ToNumber, so one bad piece
 * throws and no array comes back. ToPoint instead keeps the pairs before the bad piece.
 */
using System.Globalization;
using Integer = System.Numerics.BigInteger;

namespace Quorvane.Game;

/// <summary>The number and list texts of the data assets, whose decimal mark is "." on every device.</summary>
public static class ParseString
{
    public static T ToNumber<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Blanks go first, wherever they are. An empty text gives one empty piece, not an empty array,
    /// so the number arrays throw a FormatException on it.
    /// </summary>
    public static string[] ToStringArray(string text, char separator = ',') => text.Replace(" ", "").Split(separator);

    public static double[] ToDoubleArray(string text, char separator = ',') => ToNumbers<double>(text, separator);

    public static int[] ToIntArray(string text, char separator = ',') => ToNumbers<int>(text, separator);

    public static long[] ToLongArray(string text, char separator = ',') => ToNumbers<long>(text, separator);

    public static Integer[] ToBigIntegerArray(string text, char separator = ',') => ToNumbers<Integer>(text, separator);

    public static IntValueArray ToIntValueArray(string text, char separator = ',') => IntValueArray.Of(ToIntArray(text, separator));

    /// <summary>Pairs such as "1:2,3:4", up to the first piece that is not two numbers.</summary>
    public static List<(int X, int Y)> ToPoint(string text, char separator = ',')
    {
        List<(int, int)> points = [];
        foreach (string piece in ToStringArray(text, separator))
        {
            // "1:2,3:4,x,5:6" gives (1, 2) and (3, 4). An empty text gives an empty list.
            if (piece.Split(':') is not [var first, var second] || !IsInt(first, out int x) || !IsInt(second, out int y))
                break;
            points.Add((x, y));
        }
        return points;

        static bool IsInt(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);
    }

    static T[] ToNumbers<T>(string text, char separator) where T : IParsable<T> => [.. ToStringArray(text, separator).Select(ToNumber<T>)];
}

using System.Globalization;

namespace Quorvane.Game;

/// <summary>The number and list texts of the data assets, whose decimal mark is "." on every device.</summary>
public static class ParseString
{
    public static T ToNumber<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    public static string[] ToStringArray(string text, char separator = ',') => text.Replace(" ", "").Split(separator);

    public static double[] ToDoubleArray(string text, char separator = ',') => [.. ToStringArray(text, separator).Select(ToNumber<double>)];

    public static int[] ToIntArray(string text, char separator = ',') => [.. ToStringArray(text, separator).Select(ToNumber<int>)];

    public static IntValueArray ToIntValueArray(string text, char separator = ',') => IntValueArray.Of(ToIntArray(text, separator));
}

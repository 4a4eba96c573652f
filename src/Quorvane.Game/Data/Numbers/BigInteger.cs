using System.Globalization;
using Integer = System.Numerics.BigInteger;

namespace Quorvane.Game;

/// <summary>How amounts are shown: "12.34K" and on to two-letter suffixes, or in scientific form by the player's option.</summary>
public static class BigInteger
{
    const int Letters = 26;
    const int GroupDigits = 3;

    static readonly NumberFormatInfo DecimalComma = NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." });
    static readonly string[] NamedGroups = ["", "K", "M", "B", "T"];

    static BigInteger() => FreshStart.OnBoot(() => NumberFormat = NumberFormatInfo.InvariantInfo);

    /// <summary>Plain digits and signs with the device's decimal mark: the format for every number shown or saved.</summary>
    public static NumberFormatInfo NumberFormat { get; private set; } = NumberFormatInfo.InvariantInfo;

    static string _dot => NumberFormat.NumberDecimalSeparator;

    /// <summary>Reads a number written by <see cref="NumberFormat"/> with either decimal mark, since the device or its culture may have changed since.</summary>
    public static bool TryParseEitherMark<T>(string text, out T value) where T : System.Numerics.IFloatingPoint<T> =>
        T.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value!);

    /// <summary>Takes the decimal mark from the device's culture.</summary>
    public static void InvalidateEuropLang() =>
        NumberFormat = Runtime.Host.Culture.NumberFormat.NumberDecimalSeparator == "," ? DecimalComma : NumberFormatInfo.InvariantInfo;

    public static string DoubleToExpAlphabet(double value, bool needToShowSmallDecimals = true) => Define._enableExponential > 0
        ? ShowDoubleInScientific(value, needToShowSmallDecimals)
        : ShowDoubleInAA(value, needToShowSmallDecimals);

    /// <summary>With group separators: "1,234.50".</summary>
    public static string TwoDecimals(double value) => value.ToString("N2", NumberFormat);

    /// <summary>For a bonus, whose fraction matters while it is small.</summary>
    public static string TwoDecimalsOrExpAlphabet(double value) => value < 1000 ? TwoDecimals(value) : DoubleToExpAlphabet(value);

    /// <summary>A whole number below 1000; above, two decimals (cut off, not rounded) and the group's suffix.</summary>
    public static string ShowDoubleInAA(double value, bool needToShowSmallDecimals)
    {
        if (value <= 0)
            return "0";
        if (value < 1000)
            return value.ToString("F0", NumberFormat);
        if (!double.IsFinite(value))
            return NotANumber(value);

        if (!needToShowSmallDecimals)
            value = Math.Floor(value);
        int group = (int)Math.Log10(value) / GroupDigits;
        int hundredths = (int)(value * Math.Pow(0.1, GroupDigits * group) * 100);
        return string.Create(NumberFormat, $"{hundredths / 100}{_dot}{hundredths % 100:00}{Suffix(group)}");
    }

    /// <summary>Three significant digits, as in "1.23e04".</summary>
    public static string ShowDoubleInScientific(double value, bool needToShowSmallDecimals)
    {
        double size = Math.Abs(value);
        if (!needToShowSmallDecimals)
            size = Math.Floor(size);
        else if (size is > 0 and < 10)
            return value.ToString(size < 0.01 ? "0.###" : "0.##", NumberFormat);
        return double.IsFinite(size) ? size.ToString("g3", NumberFormat).Replace("+", "") : NotANumber(size);
    }

    /// <summary>The whole part of a double by its shortest decimal digits, so that 1e23 is a one and zeros.</summary>
    public static Integer DoubleToBigInteger(double value) => double.IsFinite(value)
        ? Integer.Parse(Math.Truncate(value).ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture)
        : long.MinValue;

    /// <summary>Like the display of doubles, but never rounded; the scientific form reads "1.23E+4".</summary>
    public static string ToExpAlphabet(Integer value, bool isMath)
    {
        string digits = Integer.Max(value, 0).ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= GroupDigits)
            return digits;

        int exponent = digits.Length - 1;
        int whole = isMath ? 1 : exponent % GroupDigits + 1;
        return digits[..whole] + _dot + digits[whole..(whole + 2)] + (isMath ? $"E+{exponent}" : Suffix(exponent / GroupDigits));
    }

    static string NotANumber(double value) => double.IsNaN(value) ? "???" : "***";

    static string Suffix(int group)
    {
        int pair = group - NamedGroups.Length;
        return pair < 0 ? NamedGroups[group] : $"{(char)('a' + pair / Letters)}{(char)('a' + pair % Letters)}";
    }
}

/*
 * Replaces each placeholder in a text with its value, and blends that value with another colour
 * when a shade is asked for. Fill calls itself on what it finds, so a value may hold placeholders
 * of its own, and Shade gets a colour that is already resolved.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.ContentBuilder.Art;

/// <summary>Fills in "{skin}", and its shades: "{skin+30}" is 30 % lighter and "{skin-30}" 30 % darker.</summary>
static partial class Placeholders
{
    const int Light = 0xffffff;
    const int Shadow = 0x1d1030;

    [GeneratedRegex(@"\{(\w+)([+-]\d+)?\}")]
    private static partial Regex Placeholder { get; }

    public static string Fill(string text, IReadOnlyDictionary<string, string> values, string file) => Placeholder.Replace(text, match =>
    {
        if (!values.TryGetValue(match.Groups[1].Value, out string? found))
            throw new ContentException(file, $"Nothing gives a value to {match.Value}.");
        string value = Fill(found, values, file);
        if (!match.Groups[2].Success)
            return value;
        if (value is not ['#', _, _, _, _, _, _])
            throw new ContentException(file, $"{match.Value} needs a colour of six digits, not '{value}'.");
        return Shade(Convert.ToInt32(value[1..], 16), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    });

    /// <summary>
    /// Each channel is mixed with the target's by whole percents, rounding down: 80 at +30 gives
    /// (128 * 70 + 255 * 30) / 100 = 166, or a6.
    /// </summary>
    static string Shade(int colour, int percent)
    {
        int toward = percent > 0 ? Light : Shadow;
        int Channel(int shift) => (((colour >> shift) & 0xff) * (100 - Math.Abs(percent)) + ((toward >> shift) & 0xff) * Math.Abs(percent)) / 100;
        return $"#{Channel(16):x2}{Channel(8):x2}{Channel(0):x2}";
    }
}

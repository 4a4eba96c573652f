/*
 * Extension methods and parsers that turn attribute texts into numbers, matrices and colours for
 * SvgTracer. Transform cuts its text into operations, reads their arguments with Numbers and joins
 * the matrices that Operation makes. A missing transform or list reads as empty, giving the
 * identity or no numbers, while malformed text throws.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Reads the values of SVG attributes.</summary>
static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback is only for a missing attribute. A percentage becomes a fraction: "50%" gives
    /// 0.5.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) => element.Text(name) switch
    {
        null => fallback,
        [.. var percent, '%'] => Parse(percent) / 100,
        var text => Parse(text),
    };

    /// <summary>Numbers apart by blanks or commas, or by nothing but a minus sign.</summary>
    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        while (!(text = text.TrimStart(" ,\n")).IsEmpty)
        {
            // The search starts after the first character, so a leading minus stays with its
            // number: "10-5" gives 10 and -5.
            int length = text[1..].IndexOfAny(" ,\n-") is >= 0 and var end ? end + 1 : text.Length;
            numbers.Add(Parse(text[..length]));
            text = text[length..];
        }
        return [.. numbers];
    }

    public static Matrix3x2 Transform(ReadOnlySpan<char> text)
    {
        var matrix = Matrix3x2.Identity;
        while (text.IndexOf('(') is >= 0 and var open)
        {
            int close = text.IndexOf(')');
            // Vectors multiply from the left here, so the operation written last acts first:
            // "translate(10) scale(2)" takes x 3 to 6 and then 16.
            matrix = Operation(text[..open].Trim(" ,\n").ToString(), Numbers(text[(open + 1)..close])) * matrix;
            text = text[(close + 1)..];
        }
        return matrix;
    }

    public static SKColor Colour(string text) => SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour in hex digits.");

    /// <summary>
    /// Skia takes its values row by row for column vectors, so the matrix is handed over
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    static float Parse(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The count of values chooses the form: rotate turns about the origin with one and about a
    /// given point with three.
    /// </summary>
    static Matrix3x2 Operation(string name, float[] values) => (name, values) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        _ => throw new FormatException($"'{name}' with {values.Length} values is not a transform."),
    };
}

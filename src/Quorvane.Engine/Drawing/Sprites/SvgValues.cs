using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>Reads the few SVG attribute values that the engine needs for itself.</summary>
static partial class SvgValues
{
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+)(e[-+]?\d+)?")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Operation { get; }

    public static float[] Numbers(string? text) => [.. Number.Matches(text ?? "").Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    public static Matrix3x2 Transform(string? text) => Operation.Matches(text ?? "").Aggregate(Matrix3x2.Identity, (outer, match) =>
        (match.Groups[1].Value, Numbers(match.Groups[2].Value)) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
            ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
            ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
            ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
            _ => throw new FormatException($"'{match.Value}' is not a transform."),
        } * outer);
}

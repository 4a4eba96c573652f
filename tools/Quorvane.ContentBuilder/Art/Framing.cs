using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quorvane.ContentBuilder.Art;

/// <summary>Tells what a drawing's frame shows, so that a small window on a busy scene need not carry the whole scene.</summary>
static partial class Framing
{
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex Step { get; }

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number { get; }

    /// <summary>Whether the box of a sprite, hung at a place in a drawing, may reach into that drawing's box.</summary>
    public static bool IsInView(XElement place, XElement sprite, XElement drawing)
    {
        var toDrawing = Matrix3x2.Identity;
        foreach (var step in place.AncestorsAndSelf().Attributes("transform").SelectMany(transform => Step.Matches(transform.Value).Reverse()))
        {
            if (Matrix(step) is not { } matrix)
                return true;
            toDrawing *= matrix;
        }
        var corners = Corners(sprite).Select(corner => Vector2.Transform(corner, toDrawing)).ToArray();
        var frame = Corners(drawing);
        return Vector2.LessThanAll(corners.Aggregate(Vector2.Min), frame[^1]) && Vector2.GreaterThanAll(corners.Aggregate(Vector2.Max), frame[0]);
    }

    static Matrix3x2? Matrix(Match step) => (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
    {
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
        _ => null,
    };

    static Vector2[] Corners(XElement drawing)
    {
        float[] box = Numbers((string)drawing.Attribute("viewBox")!);
        var (left, top, right, bottom) = (box[0], box[1], box[0] + box[2], box[1] + box[3]);
        return [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
    }

    static float[] Numbers(string text) => [.. Number.Matches(text).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];
}

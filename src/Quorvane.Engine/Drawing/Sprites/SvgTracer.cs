/*
 * Turns an SVG element tree into a recorded Skia picture. Trace walks down from the root: Place
 * sets up an element's transform, clip and opacity, then Draw paints the element and hands its
 * children back to Place. Paint builds the outline with Shape and inks it, taking unset attributes
 * from the groups around it and gradients from the table of definitions. Attribute texts are read
 * by SvgValues, and what cannot be read or found ends in a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Paints the plain SVG that the build makes: shapes, gradients, opacity, clip paths and transforms. Knowing no more than
/// that, it loads a picture several times faster than a general SVG library, which is what lets a panel open without a hitch.
/// </summary>
sealed class SvgTracer(XElement root)
{
    /// <summary>
    /// Keyed by the whole text of a reference, such as "url(#a)", so that an attribute's value is
    /// looked up as it stands. Of elements that share an id the first counts; without DistinctBy a
    /// duplicate would throw.
    /// </summary>
    readonly Dictionary<string, XElement> definitions = root.Descendants()
        .Where(element => element.Text("id") is not null)
        .DistinctBy(element => element.Text("id"))
        .ToDictionary(element => $"url(#{element.Text("id")})");

    public static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";

    /// <summary>Records the elements for which <paramref name="isWanted"/> holds, going down only into such groups.</summary>
    public SKPicture Trace(Func<XElement, bool> isWanted)
    {
        // One paint serves the whole walk, nested recordings included, so nothing may rely on its
        // state from one shape to the next.
        using var paint = new SKPaint();
        // The root is placed without asking isWanted, which is put only to the elements below it.
        return Record(canvas => Place(canvas, root));

        void Place(SKCanvas canvas, XElement element)
        {
            // Save and Restore keep the transform and clip to this element and its children. The
            // transform comes first, so the clip is measured in the element's own coordinates.
            canvas.Save();
            if (element.Text("transform") is { } transform)
                canvas.Concat(SvgValues.Transform(transform).ToSkia());
            if (element.Text("clip-path") is { } clip)
                Clip(canvas, Defined(clip));

            // What overlaps itself has to fade as one picture.
            float opacity = element.Number("opacity", 1);
            // With both inks at opacity 0.5, the fill would show through the inner half of the
            // stroke. Such a shape, or a group, is recorded at full strength and then faded once;
            // a shape with a single ink takes the opacity into its alpha instead.
            if (opacity < 1 && (IsGroup(element) || (Ink(element, "fill") is not null && Ink(element, "stroke") is not null)))
            {
                using var whole = Record(inner => Draw(inner, element, 1));
                using var fade = new SKPaint { ColorF = new(0, 0, 0, opacity) };
                canvas.DrawPicture(whole, fade);
            }
            else
            {
                Draw(canvas, element, opacity);
            }
            canvas.Restore();
        }

        void Draw(SKCanvas canvas, XElement element, float opacity)
        {
            if (!IsGroup(element))
                Paint(canvas, paint, element, opacity);
            // An unwanted child takes its whole subtree with it. Definitions are skipped because
            // they show only through a reference.
            foreach (var child in element.Elements().Where(child => !IsDefinition(child) && isWanted(child)))
                Place(canvas, child);
        }
    }

    static bool IsGroup(XElement element) => element.Name.LocalName is "svg" or "g";

    /// <summary>With an R-tree, the picture's bounds shrink to what was drawn.</summary>
    static SKPicture Record(Action<SKCanvas> draw)
    {
        // The recording area runs from -16384 to 16384 on both axes.
        const float Reach = 1 << 14;
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>The element itself, or the nearest group around it, that sets an attribute.</summary>
    static XElement? Setter(XElement? element, string name) => element is null || element.Attribute(name) is not null ? element : Setter(element.Parent, name);

    static string? Inherited(XElement element, string name) => Setter(element, name)?.Text(name);

    static float Inherited(XElement element, string name, float fallback) => Setter(element, name)?.Number(name) ?? fallback;

    /// <summary>
    /// Null means that the part is not painted. With nothing set up to the root, a fill is black
    /// and a stroke is none.
    /// </summary>
    static string? Ink(XElement element, string part) => (Inherited(element, part) ?? (part == "fill" ? "#000" : "none")) is not "none" and var ink ? ink : null;

    /// <summary>
    /// The caller owns the path and must dispose of it.
    /// </summary>
    static SKPath Shape(XElement element)
    {
        string kind = element.Name.LocalName;
        // Further pairs after an M count as lines, so the points "0,0 8,0 8,8" become the triangle
        // "M0,0 8,0 8,8Z".
        string outline = kind switch
        {
            "path" => element.Text("d") ?? "",
            "polygon" => $"M{element.Text("points")}Z",
            "polyline" => $"M{element.Text("points")}",
            "line" => $"M{element.Text("x1") ?? "0"} {element.Text("y1") ?? "0"} {element.Text("x2") ?? "0"} {element.Text("y2") ?? "0"}",
            "rect" or "circle" or "ellipse" => "",
            _ => throw new FormatException($"The game does not draw <{kind}>."),
        };
        if (outline != "")
            return SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"'{outline}' is not a path.");

        using var builder = new SKPathBuilder();
        // Each radius stands in for a missing one: a circle with r 5 gets 5 and 5, a rect with
        // only rx 4 gets 4 and 4, and with none set both are 0.
        float radiusX = element.Number("rx", element.Number("ry", element.Number("r"))), radiusY = element.Number("ry", radiusX);
        if (kind == "rect")
        {
            var box = SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
            // Corners reach at most to the middle of a side: rx 8 on a box 10 wide becomes 5.
            builder.AddRoundRect(box, Math.Min(radiusX, box.Width / 2), Math.Min(radiusY, box.Height / 2));
        }
        else if (radiusX > 0)
        {
            builder.AddOval(SKRect.Create(element.Number("cx") - radiusX, element.Number("cy") - radiusY, 2 * radiusX, 2 * radiusY));
        }
        return builder.Detach();
    }

    static void Clip(SKCanvas canvas, XElement clipPath)
    {
        using var builder = new SKPathBuilder();
        // The shapes are gathered into one path, since clipping to them one after another would
        // leave only where they all overlap.
        foreach (var element in clipPath.Descendants().Where(element => !IsGroup(element)))
        {
            using var shape = Shape(element);
            // Works outwards from the shape up to and including the clip path's own transform.
            // Under a group's translate(10), a shape's scale(2) takes x 3 to 6 and then 16.
            foreach (var step in element.AncestorsAndSelf().TakeWhile(step => step != clipPath.Parent))
                shape.Transform(SvgValues.Transform(step.Text("transform")).ToSkia());
            builder.AddPath(shape);
        }
        using var area = builder.Detach();
        canvas.ClipPath(area, antialias: true);
    }

    static SKShader Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToList();
        // The stop's opacity replaces the alpha of its colour, cut to a whole number: 0.5 gives
        // 127.
        SKColor[] colours = [.. stops.Select(stop => SvgValues.Colour(stop.Text("stop-color") ?? "#000").WithAlpha((byte)(255 * stop.Number("stop-opacity", 1))))];
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // Unless the gradient uses the drawing's own units, its 0 to 1 is stretched over the
        // shape's box: for a box of 100 by 50 at (20, 30), (0.5, 0.5) lands on (70, 55). The
        // minimum of 1 keeps the matrix invertible for a flat shape, such as a level line.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 1), Math.Max(box.Height, 1), box.Left, box.Top);
        // PreConcat lets the gradient's own transform act first, before the stretch to the box.
        space = space.PreConcat(SvgValues.Transform(gradient.Text("gradientTransform")).ToSkia());
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colours, offsets, SKShaderTileMode.Clamp, space);

        SKPoint Point(string x, string y, float defaultX, float defaultY) => new(gradient.Number(x, defaultX), gradient.Number(y, defaultY));
    }

    XElement Defined(string reference) => definitions.GetValueOrDefault(reference) ?? throw new FormatException($"Nothing is defined as {reference}.");

    void Paint(SKCanvas canvas, SKPaint paint, XElement element, float opacity)
    {
        using var shape = Shape(element);
        // Clears the stroke style, dashes and shader that the shape before left behind.
        paint.Reset();
        paint.IsAntialias = true;
        shape.FillType = Inherited(element, "fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        Draw("fill", "fill-opacity");

        // Skia would draw a width of 0 as a hairline, where SVG wants no stroke.
        if ((paint.StrokeWidth = Inherited(element, "stroke-width", 1)) == 0)
            return;
        paint.IsStroke = true;
        paint.StrokeCap = Inherited(element, "stroke-linecap") switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };
        paint.StrokeJoin = Inherited(element, "stroke-linejoin") switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
        // Skia needs an even count of lengths, so the list is doubled: "5 3 2" becomes 5 3 2 5 3
        // 2, and an even list merely repeats itself.
        using var dashes = SvgValues.Numbers(Inherited(element, "stroke-dasharray")) is [_, ..] lengths
            ? SKPathEffect.CreateDash([.. lengths, .. lengths], Inherited(element, "stroke-dashoffset", 0))
            : null;
        paint.PathEffect = dashes;
        Draw("stroke", "stroke-opacity");

        void Draw(string part, string partOpacity)
        {
            if (Ink(element, part) is not { } ink)
                return;
            using var shader = ink.StartsWith("url", StringComparison.Ordinal) ? Gradient(Defined(ink), shape.TightBounds) : null;
            paint.Shader = shader;
            // Under a shader only the paint's alpha matters. Opacity 0.5 and a fill-opacity of 0.5
            // give 63.
            paint.Color = (shader is null ? SvgValues.Colour(ink) : SKColors.Black).WithAlpha((byte)(255 * opacity * Inherited(element, partOpacity, 1)));
            canvas.DrawPath(shape, paint);
        }
    }
}

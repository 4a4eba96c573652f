using System.Numerics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine;

/// <summary>A run of a sprite's shapes that move together, and its rasters.</summary>
sealed class SpriteLayer : IDisposable
{
    const int MostRasters = 6;
    const float LongestSide = 4096;
    static readonly string[] Definitions = ["defs", "clipPath", "mask", "linearGradient", "radialGradient"];

    readonly SKSvg svg = new();
    readonly SKRect bounds;
    readonly List<(float Resolution, Raster? Raster)> rasters = [];

    SpriteLayer(XElement drawing, SKRect bounds, Joint? joint)
    {
        this.bounds = bounds;
        Joint = joint;
        drawing.SetAttributeValue("width", bounds.Width);
        drawing.SetAttributeValue("height", bounds.Height);
        Picture = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("A sprite is not valid SVG.");
    }

    /// <param name="Area">What the image covers, in the sprite's coordinates.</param>
    public sealed record Raster(SKImage Image, SKRect Pixels, SKRect Area);

    public Joint? Joint { get; }

    /// <summary>The shapes, with the top left of the sprite's box at the origin.</summary>
    public SKPicture Picture { get; }

    /// <summary>Cuts a drawing into layers wherever a joint begins or ends.</summary>
    public static List<SpriteLayer> Split(XElement root, SKRect bounds)
    {
        var runs = new List<(Joint? Joint, List<XElement> Shapes)>();
        Walk(root, null, Matrix3x2.Identity);
        if (runs is [(null, _)])
            return [new(root, bounds, null)];
        var definitions = root.Descendants().Where(element => IsDefinition(element) && !element.Ancestors().Any(IsDefinition)).ToList();
        return [.. runs.Select(run => new SpriteLayer(new XElement(root.Name, root.Attributes(), definitions, Keep(root, run.Shapes)), bounds, run.Joint))];

        void Walk(XElement group, Joint? joint, Matrix3x2 toSprite)
        {
            foreach (var element in group.Elements().Where(element => !IsDefinition(element)))
            {
                if (!element.DescendantsAndSelf().Any(IsJoint))
                {
                    Append(joint, element);
                    continue;
                }
                var inner = SvgValues.Transform((string?)element.Attribute("transform")) * toSprite;
                var innerJoint = IsJoint(element) ? new Joint(element, joint, inner) : joint;
                if (element.HasElements)
                    Walk(element, innerJoint, inner);
                else
                    Append(innerJoint, element);
            }
        }

        void Append(Joint? joint, XElement shape)
        {
            if (runs.Count == 0 || runs[^1].Joint != joint)
                runs.Add((joint, []));
            runs[^1].Shapes.Add(shape);
        }
    }

    /// <summary>The layer at so many real pixels to a unit, or none when it has nothing to show.</summary>
    public Raster? RasterAt(float resolution, bool trim = true)
    {
        foreach (var cached in rasters)
        {
            if (cached.Resolution == resolution)
                return cached.Raster;
        }
        if (rasters.Count == MostRasters)
        {
            rasters[0].Raster?.Image.Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add((resolution, Rasterise(Math.Min(resolution, LongestSide / Math.Max(bounds.Width, bounds.Height)), trim)));
        return rasters[^1].Raster;
    }

    public void Dispose()
    {
        rasters.ForEach(cached => cached.Raster?.Image.Dispose());
        svg.Dispose();
    }

    static bool IsJoint(XElement element) => element.Attribute("data-joint") is not null;

    static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    /// <summary>Copies of the given shapes, each still inside the groups that it was in.</summary>
    static IEnumerable<XElement> Keep(XElement group, List<XElement> shapes) => group.Elements()
        .Where(element => shapes.Any(shape => shape.AncestorsAndSelf().Contains(element)))
        .Select(element => shapes.Contains(element) ? element : new XElement(element.Name, element.Attributes(), Keep(element, shapes)));

    Raster? Rasterise(float resolution, bool trim)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Width * resolution), (int)MathF.Ceiling(bounds.Height * resolution), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var density = new Vector2(info.Width / bounds.Width, info.Height / bounds.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(density.X, density.Y);
        surface.Canvas.DrawPicture(Picture);
        using var pixels = surface.PeekPixels();
        var used = trim ? UsedArea(pixels) : info.Rect;
        if (used.IsEmpty)
            return null;
        var area = SKRect.Create(bounds.Left + used.Left / density.X, bounds.Top + used.Top / density.Y, used.Width / density.X, used.Height / density.Y);
        return new(surface.Snapshot(used), SKRect.Create(used.Width, used.Height), area);
    }

    /// <summary>The box around the pixels that are not clear, with a clear margin to keep turned edges smooth.</summary>
    static SKRectI UsedArea(SKPixmap pixmap)
    {
        var pixels = MemoryMarshal.Cast<byte, int>(pixmap.GetPixelSpan());
        int left = pixmap.Width, top = pixmap.Height, right = 0, bottom = 0;
        for (int y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / sizeof(int), pixmap.Width);
            if (row.IndexOfAnyExcept(0) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0) + 1), y + 1);
        }
        return bottom == 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), pixmap.Rect);
    }
}

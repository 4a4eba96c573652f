using System.Numerics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A run of a sprite's shapes that move together, and its rasters.</summary>
sealed class SpriteLayer(SKPicture picture, SKRect bounds, Joint? joint) : IDisposable
{
    const int MostRasters = 6;
    const float LongestSide = 4096;

    readonly List<(float Resolution, Raster? Raster)> rasters = [];

    /// <param name="Area">What the image covers, in the sprite's coordinates.</param>
    public sealed record Raster(SKImage Image, SKRect Pixels, SKRect Area);

    public Joint? Joint => joint;

    /// <summary>The shapes, in the sprite's coordinates.</summary>
    public SKPicture Picture => picture;

    /// <summary>Cuts a drawing into layers wherever a joint begins or ends.</summary>
    public static List<SpriteLayer> Split(XElement root, SKRect bounds)
    {
        var runs = new List<(Joint? Joint, HashSet<XElement> Elements)>();
        Walk(root, null, Matrix3x2.Identity);
        var tracer = new SvgTracer(root);
        return [.. runs.Select(run => new SpriteLayer(tracer.Trace(run.Elements.Contains), bounds, run.Joint))];

        void Walk(XElement group, Joint? joint, Matrix3x2 toSprite)
        {
            foreach (var element in group.Elements().Where(element => !SvgTracer.IsDefinition(element)))
            {
                if (!element.DescendantsAndSelf().Any(IsJoint))
                {
                    Append(joint, element);
                    continue;
                }
                var inner = SvgValues.Transform(element.Text("transform")) * toSprite;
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
            runs[^1].Elements.UnionWith(shape.DescendantsAndSelf().Concat(shape.Ancestors()));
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
        picture.Dispose();
    }

    static bool IsJoint(XElement element) => element.Attribute("data-joint") is not null;

    Raster? Rasterise(float resolution, bool trim)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Width * resolution), (int)MathF.Ceiling(bounds.Height * resolution), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var density = new Vector2(info.Width / bounds.Width, info.Height / bounds.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(density.X, density.Y);
        surface.Canvas.DrawPicture(picture, -bounds.Left, -bounds.Top);
        using var pixels = surface.PeekPixels();
        var used = trim ? UsedArea(pixels) : info.Rect;
        if (used.IsEmpty)
            return null;
        var area = SKRect.Create(bounds.Left + used.Left / density.X, bounds.Top + used.Top / density.Y, used.Width / density.X, used.Height / density.Y);

        // A backdrop that is known to be opaque is drawn without blending, which is much of a frame's cost in software.
        using var opaque = pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        return new(opaque is null ? surface.Snapshot(used) : SKImage.FromPixelCopy(opaque), SKRect.Create(used.Width, used.Height), area);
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

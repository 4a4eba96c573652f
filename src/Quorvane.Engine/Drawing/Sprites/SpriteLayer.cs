using System.Numerics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A run of a sprite's shapes that move together, and its rasters.</summary>
sealed class SpriteLayer(SKPicture picture, SKRect bounds, Joint? joint) : IDisposable
{
    const int MostRasters = 6, MostBands = 8, PixelsInBand = 150 * 150;
    const float LongestSide = 4096;

    readonly List<(float Resolution, Raster? Raster)> rasters = [];

    /// <param name="Area">What the image covers, in the sprite's coordinates.</param>
    public sealed record Raster(ImageLevels Levels, SKRect Area);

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

    public IEnumerable<SKImage> Images => rasters.SelectMany(cached => cached.Raster?.Levels.All ?? []);

    public bool HasRasterAt(float resolution) => IndexOf(resolution) >= 0;

    /// <summary>The layer at so many real pixels to a unit, or none when it has nothing to show.</summary>
    public Raster? RasterAt(float resolution, bool trim = true)
    {
        if (IndexOf(resolution) is >= 0 and var known)
            return rasters[known].Raster;
        if (rasters.Count == MostRasters)
        {
            rasters[0].Raster?.Levels.Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add((resolution, Rasterise(Math.Min(resolution, LongestSide / Math.Max(bounds.Width, bounds.Height)), trim)));
        return rasters[^1].Raster;
    }

    public void Dispose()
    {
        rasters.ForEach(cached => cached.Raster?.Levels.Dispose());
        picture.Dispose();
    }

    static bool IsJoint(XElement element) => element.Attribute("data-joint") is not null;

    int IndexOf(float resolution)
    {
        int index = rasters.Count - 1;
        while (index >= 0 && rasters[index].Resolution != resolution)
            index--;
        return index;
    }

    Raster? Rasterise(float resolution, bool trim)
    {
        var whole = SKRectI.Create((int)MathF.Ceiling(bounds.Width * resolution), (int)MathF.Ceiling(bounds.Height * resolution));
        var toPixels = SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PostConcat(SKMatrix.CreateScale(whole.Width / bounds.Width, whole.Height / bounds.Height));
        var reach = trim ? SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(picture.CullRect), outwards: true), 2, 2), whole) : whole;
        if (reach.Width <= 0 || reach.Height <= 0)
            return null;
        toPixels = toPixels.PostConcat(SKMatrix.CreateTranslation(-reach.Left, -reach.Top));

        var info = new SKImageInfo(reach.Width, reach.Height);
        using var memory = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, memory.Data);
        Paint(pixels, toPixels);
        var used = trim ? UsedArea(pixels) : pixels.Rect;
        if (used.IsEmpty)
            return null;

        // A backdrop that is known to be opaque is drawn without blending, which is much of a frame's cost in software.
        using var part = pixels.ExtractSubset(used)!;
        var kept = part.Info.WithAlphaType(part.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);

        // The image shares the memory that was painted in, since a copy of a backdrop costs milliseconds.
        long skipped = part.GetPixels() - memory.Data;
        using var rows = memory.Subset((ulong)skipped, (ulong)(memory.Size - skipped));
        return new(new(SKImage.FromPixels(kept, rows, info.RowBytes)), toPixels.Invert().MapRect(used));
    }

    /// <summary>A large picture is cut into bands for the processor's cores: on one alone, a backdrop takes several frames.</summary>
    void Paint(SKPixmap pixels, SKMatrix toPixels)
    {
        var (info, address) = (pixels.Info, pixels.GetPixels());
        int bands = Math.Clamp(info.Width * info.Height / PixelsInBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            int top = info.Height * band / bands, bottom = info.Height * (band + 1) / bands;
            using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), address + top * info.RowBytes, info.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(toPixels.PostConcat(SKMatrix.CreateTranslation(0, -top)));
            surface.Canvas.DrawPicture(picture);
        });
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

using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A drawing from the art folder. It is read when first asked for, and rasterised when first drawn at a size.</summary>
public sealed class Sprite
{
    static readonly Dictionary<string, Sprite> ByName = Directory
        .EnumerateFiles(Path.Combine(Assets.Folder, "Art"), "*.svg", SearchOption.AllDirectories)
        .Select(file => new Sprite(file))
        .ToDictionary(sprite => sprite.Name);

    readonly string file;
    readonly Lazy<(SKRect Bounds, float[] Slices)> header;
    List<SpriteLayer>? layers;
    long lastDrawing;

    internal Sprite(string file)
    {
        this.file = file;
        Name = Path.GetFileNameWithoutExtension(file);
        header = new(ReadHeader);
    }

    public static IEnumerable<Sprite> All => ByName.Values;

    public string Name { get; }

    /// <summary>The folder that it was drawn in, such as "minerals".</summary>
    public string Family => Path.GetRelativePath(Path.Combine(Assets.Folder, "Art"), Path.GetDirectoryName(file)!);

    /// <summary>The drawing's box about its origin, with y down.</summary>
    public SKRect Bounds => header.Value.Bounds;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>A sliced sprite stretches only between its margins, which its "data-slice" gives from the left clockwise.</summary>
    public bool IsSliced => header.Value.Slices.Length > 0;

    List<SpriteLayer> Layers => layers ??= SpriteLayer.Split(XElement.Load(file), Bounds);

    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Like <see cref="Find"/>, for a sprite whose absence is a fault.</summary>
    public static Sprite? Named(string name)
    {
        if (!ByName.TryGetValue(name, out var sprite))
            Runtime.ReportMissing($"sprite '{name}'");
        return sprite;
    }

    /// <summary>Draws it untinted and at rest, stretched over <paramref name="target"/>.</summary>
    public void Draw(Painter painter, SKRect target) => Draw(painter, target, Colour.White);

    /// <summary>Draws it over <paramref name="target"/>, with its joints as they stand at <paramref name="time"/>.</summary>
    public void Draw(Painter painter, SKRect target, Colour tint, float time = 0, float flash = 0)
    {
        if (target.Width <= 0 || target.Height <= 0)
            return;
        lastDrawing = painter.Drawing;
        var stretch = IsSliced ? Vector2.One : new Vector2(target.Width, target.Height) / Size;
        float resolution = painter.Resolution * MathF.Ceiling(Math.Max(stretch.X, stretch.Y) * 16 - 0.01f) / 16;
        if (!IsRasterisedAt(resolution))
            RasterBatch.Order(this, resolution, painter);
        if (RasterBatch.IsGathering)
            return;
        if (IsSliced)
        {
            DrawSliced(painter, target, tint, flash);
            return;
        }

        var outer = painter.Matrix;
        var placed = Matrix3x2.CreateTranslation(-Bounds.Left, -Bounds.Top) * Matrix3x2.CreateScale(stretch)
            * Matrix3x2.CreateTranslation(target.Left, target.Top) * outer;
        foreach (var layer in Layers)
        {
            if (layer.RasterAt(resolution) is not { } raster)
                continue;
            painter.Matrix = layer.Joint is null ? placed : layer.Joint.Pose(time) * placed;
            painter.DrawImage(raster.Levels, raster.Area, tint.Faded(layer.Joint?.Opacity(time) ?? 1), flash);
        }
        painter.Matrix = outer;
    }

    /// <summary>Draws it as vectors and at rest, for a picture that is itself being rasterised.</summary>
    public void Trace(SKCanvas canvas, SKRect target)
    {
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Bounds.Width, target.Height / Bounds.Height);
        foreach (var layer in Layers)
            canvas.DrawPicture(layer.Picture, -Bounds.Left, -Bounds.Top);
        canvas.Restore();
    }

    /// <summary>The rasters of every sprite, as they stand.</summary>
    internal static IEnumerable<SKImage> Rasters => ByName.Values.SelectMany(sprite => sprite.layers ?? []).SelectMany(layer => layer.Images);

    internal bool IsRasterisedAt(float resolution) => layers is [var first, ..] && first.HasRasterAt(resolution);

    /// <summary>Any thread may call it, but only one for each sprite.</summary>
    internal void Rasterise(float resolution) => Parallel.ForEach(Layers, layer => layer.RasterAt(resolution, trim: !IsSliced));

    /// <summary>Frees the sprites that were last shown before that <see cref="Painter.Drawing"/>.</summary>
    internal static void ReleaseOlderThan(long drawing)
    {
        foreach (var sprite in ByName.Values.Where(sprite => sprite.lastDrawing < drawing))
        {
            sprite.layers?.ForEach(layer => layer.Dispose());
            sprite.layers = null;
        }
    }

    void DrawSliced(Painter painter, SKRect target, Colour tint, float flash)
    {
        if (Layers[0].RasterAt(painter.Resolution, trim: false) is not { } raster)
            return;
        float[] margins = header.Value.Slices;
        float squeeze = Math.Min(1, Math.Min(target.Width / (margins[0] + margins[2]), target.Height / (margins[1] + margins[3])));
        var image = raster.Levels.Image;
        float density = image.Width / Bounds.Width;
        ReadOnlySpan<float> fromX = [0, margins[0] * density, image.Width - margins[2] * density, image.Width];
        ReadOnlySpan<float> fromY = [0, margins[1] * density, image.Height - margins[3] * density, image.Height];
        ReadOnlySpan<float> toX = [target.Left, target.Left + margins[0] * squeeze, target.Right - margins[2] * squeeze, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + margins[1] * squeeze, target.Bottom - margins[3] * squeeze, target.Bottom];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                painter.DrawImage(image, new(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), new(toX[x], toY[y], toX[x + 1], toY[y + 1]), tint, flash);
        }
    }

    (SKRect, float[]) ReadHeader()
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        float[] box = SvgValues.Numbers(reader.GetAttribute("viewBox"));
        return (SKRect.Create(box[0], box[1], box[2], box[3]), SvgValues.Numbers(reader.GetAttribute("data-slice")));
    }
}

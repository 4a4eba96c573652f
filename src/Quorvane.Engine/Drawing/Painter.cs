using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>The canvas as a <see cref="Visual"/> sees it: already moved to its object, and faded with it.</summary>
public sealed class Painter
{
    const int MostFilters = 256;

    /// <summary>How long a window must keep its size before everything is rasterised for it. Until then the old pictures are stretched.</summary>
    const int SettlingDrawings = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new(), shapePaint = new() { IsAntialias = true };
    readonly Dictionary<(SKColor Tint, byte Flash), SKColorFilter> filters = [];
    float rasterScale;
    long rescaledInDrawing;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Real pixels to one of the screen's.</summary>
    public float PixelScale { get; private set; }

    public float Opacity { get; set; }

    /// <summary>From the coordinates being drawn in to real pixels. Whoever changes it need not put it back.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Canvas.SetMatrix(value.ToSkia());
        }
    }

    /// <summary>Real pixels to a unit for rasterising. It moves in coarse steps, so that a pop or a squash rasterises nothing anew.</summary>
    internal float Resolution => Zoom > 1.4f ? rasterScale * 2 : rasterScale;

    /// <summary>The number of the frame being drawn, or of the last one.</summary>
    internal long Drawing { get; private set; }

    float Zoom => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant())) / PixelScale;

    /// <summary>A shared paint for filling a shape; use it before asking for the next.</summary>
    public SKPaint Fill(Colour colour)
    {
        shapePaint.Color = colour.Faded(Opacity).ToSkia();
        return shapePaint;
    }

    /// <summary>Lets the next drawing rasterise for its own scale at once.</summary>
    internal void ForgetScale() => rasterScale = 0;

    internal void Begin(SKCanvas canvas, float pixelScale)
    {
        Drawing++;
        if (pixelScale != PixelScale)
            rescaledInDrawing = Drawing;
        (Canvas, PixelScale) = (canvas, pixelScale);
        if (rasterScale != pixelScale && (rasterScale == 0 || Drawing - rescaledInDrawing >= SettlingDrawings))
        {
            rasterScale = pixelScale;
            Sprite.ReleaseOlderThan(Drawing);
        }
    }

    /// <summary>Draws the whole image over <paramref name="target"/>, from a smaller copy if it is shown small.</summary>
    internal void DrawImage(ImageLevels levels, SKRect target, Colour tint, float flash = 0)
    {
        var image = levels.For(target.Width * Zoom * PixelScale / levels.Image.Width);
        DrawImage(image, SKRect.Create(image.Width, image.Height), target, tint, flash);
    }

    internal void DrawImage(SKImage image, SKRect source, SKRect target, Colour tint, float flash = 0)
    {
        imagePaint.ColorF = new SKColorF(1, 1, 1, tint.A * Opacity);
        imagePaint.ColorFilter = Filter((tint with { A = 1 }).ToSkia(), (byte)(Math.Clamp(flash, 0, 1) * 8));
        Canvas.DrawImage(image, source, target, Smooth, imagePaint);
    }

    /// <summary>Multiplies by the tint, then mixes in white by eighths.</summary>
    SKColorFilter? Filter(SKColor tint, byte flash)
    {
        if (tint == SKColors.White && flash == 0)
            return null;
        if (filters.TryGetValue((tint, flash), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();
        float white = flash / 8f, keep = (1 - white) / 255;
        return filters[(tint, flash)] = SKColorFilter.CreateColorMatrix(
        [
            tint.Red * keep, 0, 0, 0, white,
            0, tint.Green * keep, 0, 0, white,
            0, 0, tint.Blue * keep, 0, white,
            0, 0, 0, 1, 0,
        ]);
    }
}

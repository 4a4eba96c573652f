/*
 * Rasterises one sprite when built, then stamps that image 200 times and writes 30 labels on each
 * call of Draw. Between calls only the frame count changes, so each frame is the same amount of
 * work. The sprite, font and paints live until Dispose, after which Draw must not be called.
 */
using System.Globalization;
using Quorvane.Game;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>The yardstick for a frame: turning sprites and outlined labels drawn straight onto the canvas, with no engine.</summary>
sealed class BareDrawing : IDisposable
{
    public const int SpriteCount = 200, LabelCount = 30, SpriteSize = 96;

    readonly string[] texts = [.. Enumerable.Range(1, LabelCount).Select(i => (i * 37.77).ToString("0.00K", CultureInfo.InvariantCulture))];
    readonly SKFont font = new(SKTypeface.Default, 24);
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKPaint outline = new() { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
    readonly SKImage sprite;
    int frame;

    public BareDrawing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        Sprite.Named(Icons.Mineral(1))!.Trace(surface.Canvas, SKRect.Create(SpriteSize, SpriteSize));
        sprite = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas, float pixelScale)
    {
        frame++;
        canvas.Scale(pixelScale);
        for (int i = 0; i < SpriteCount; i++)
        {
            canvas.Save();
            canvas.Translate(Spot(i));
            // One degree further each frame, with neighbours 7 degrees apart.
            canvas.RotateDegrees(frame + i * 7);
            // Drawn from -48 to 48, so that the sprite turns about its middle and not a corner.
            canvas.DrawImage(sprite, -SpriteSize / 2, -SpriteSize / 2, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }
        for (int i = 0; i < LabelCount; i++)
        {
            // The outline goes first: its stroke straddles the glyph's edge, and the fill then
            // covers the inner half.
            canvas.DrawText(texts[i], Spot(i * 7), SKTextAlign.Center, font, outline);
            canvas.DrawText(texts[i], Spot(i * 7), SKTextAlign.Center, font, fill);
        }
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[sprite, font, fill, outline])
            resource.Dispose();
    }

    /// <summary>
    /// Ten columns, and rows that wrap after twenty: 199 gives (590, 1076), while the last label's
    /// 203 is back in the top row at (230, 50).
    /// </summary>
    static SKPoint Spot(int i) => new(50 + i % 10 * 60, 50 + i / 10 % 20 * 54);
}

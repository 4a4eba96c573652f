using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Where the game's screen sits in a window: as large as fits, centred, and on whole pixels.</summary>
readonly record struct Letterbox(float Scale, SKRect Bounds)
{
    public static Letterbox Fit(SKSizeI pixels)
    {
        var window = Vector2.Max(new Vector2(pixels.Width, pixels.Height), Vector2.One);
        float scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Screen.Size * scale;
        var corner = Vector2.Round((window - size) / 2);
        return new Letterbox(scale, SKRect.Create(corner.X, corner.Y, MathF.Round(size.X), MathF.Round(size.Y)));
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(Bounds.Left, Bounds.Top)) / Scale;
}

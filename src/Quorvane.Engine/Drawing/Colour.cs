/*
 * Keeps a colour as four floats, which nothing here clamps, and converts to Skia's 8-bit channels
 * only in ToSkia.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits: 0xFF8000 gives R 1, G 128 / 255 and B 0.
    /// </summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Colour Grey(float level) => new(level, level, level);

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A);
}

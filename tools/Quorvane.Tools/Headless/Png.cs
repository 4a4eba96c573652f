/*
 * Renders pictures in memory and stores them as PNG files; both Write overloads end in Save, which
 * turns a failed disk write into a ToolException.
 */
using SkiaSharp;

namespace Quorvane.Tools;

static class Png
{
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static void Write(string file, int width, int height, Action<SKCanvas> draw)
    {
        using var picture = Draw(width, height, draw);
        Write(file, picture);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it, as the first Write does; only
    /// the canvas is released here.
    /// </summary>
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new SKBitmap(new SKImageInfo(width, height));
        using var canvas = new SKCanvas(picture);
        draw(canvas);
        return picture;
    }

    public static void Write(string file, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var encoded = pixels.Encode(Quick);
        Save(file, encoded!.AsSpan());
    }

    public static void Save(string file, ReadOnlySpan<byte> bytes)
    {
        try
        {
            // File.WriteAllBytes creates no folders, so a missing parent would fail the write.
            new FileInfo(file).Directory?.Create();
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ToolException($"Cannot write \"{file}\": {fault.Message}");
        }
    }
}

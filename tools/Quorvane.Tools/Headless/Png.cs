using SkiaSharp;

namespace Quorvane.Tools;

static class Png
{
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static void Write(string file, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var encoded = pixels.Encode(Quick);
        try
        {
            new FileInfo(file).Directory?.Create();
            File.WriteAllBytes(file, encoded!.AsSpan());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ToolException($"Cannot write \"{file}\": {fault.Message}");
        }
    }
}

/*
 * Gives one block of pixels, owned by the Skia bitmap, both a canvas and an SDL surface, so
 * drawing needs no copy between the libraries.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Pixels in memory that Skia draws on and SDL reads.</summary>
sealed unsafe class SharedBitmap : IDisposable
{
    readonly SKBitmap bitmap;

    public SharedBitmap(SKSizeI size, bool isOpaque)
    {
        Size = size;
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        // Skia names bytes in memory order, SDL a packed 32-bit value: on little-endian machines
        // both mean B, G, R, A.
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Surface = SDL_CreateSurfaceFrom(size.Width, size.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public SKSizeI Size { get; }
    public SKCanvas Canvas { get; }
    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface only borrows the bitmap's pixels, so it goes first.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}

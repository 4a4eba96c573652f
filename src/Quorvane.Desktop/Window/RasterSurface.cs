using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Draws on the CPU and copies the frame to the window, for desktops without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SharedBitmap? frame;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (frame?.Size != pixels)
        {
            frame?.Dispose();
            frame = new SharedBitmap(pixels, isOpaque: true);
        }
        return frame.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (frame is not null && target is not null && SDL_BlitSurface(frame.Surface, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}

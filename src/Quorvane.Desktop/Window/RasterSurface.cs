using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Draws on the CPU and copies the frame to the window, for desktops without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SharedBitmap? _frame;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_frame?.Size != pixels)
        {
            _frame?.Dispose();
            _frame = new SharedBitmap(pixels, isOpaque: true);
        }
        return _frame.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (_frame is not null && target is not null && SDL_BlitSurface(_frame.Surface, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _frame?.Dispose();
}

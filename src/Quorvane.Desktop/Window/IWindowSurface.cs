using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, remade when the window's size in pixels has changed.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}

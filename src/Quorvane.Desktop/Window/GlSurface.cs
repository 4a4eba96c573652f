using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Draws on the GPU, straight into the window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;

    /// <summary>Left to itself, Skia keeps the textures of freed pictures until they fill 256 MB.</summary>
    const int TextureKeptMilliseconds = 2000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? backBuffer;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        (this.functions, this.gpu) = (functions, gpu);
    }

    /// <summary>To be called before the window is made, which fixes its pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where the driver gives no context that can be drawn on.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out a pointer for any name, and Skia would go on to call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The game paces its own frames, at rates that are no divisors of the display's.
        SDL_GL_SetSwapInterval(0);
        return new GlSurface(window, context, functions, gpu);
    }

    public GRContext Gpu => gpu;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || backBuffer?.Size != pixels)
        {
            ReleaseSurface();
            var format = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            backBuffer = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, format);
            surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        gpu.PurgeUnusedResources(TextureKeptMilliseconds);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}

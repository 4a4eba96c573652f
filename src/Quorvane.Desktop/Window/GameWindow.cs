using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The resizable portrait window, with the game's screen letterboxed in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvane";
    const int IconSize = 256;

    /// <summary>How much of the display's free height the window takes at first, leaving room for its title bar.</summary>
    const float OpeningShare = 0.9f;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKColor Bars = new(0x17, 0x0e, 0x21);

    readonly SDL_Window* window;
    readonly IWindowSurface surface;

    /// <exception cref="StartException">There is no display, or it refuses a window.</exception>
    public GameWindow(bool useGpu)
        : this(useGpu, videoDriver: null)
    {
    }

    GameWindow(bool useGpu, string? videoDriver)
    {
        StartVideo(videoDriver);
        var size = OpeningSize();
        if (useGpu)
        {
            GlSurface.RequestFormat();
            window = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && GlSurface.TryCreate(window) is { } onGpu)
            {
                surface = onGpu;
                return;
            }
            Log.Warning($"OpenGL is not available, so the game draws without it. {SDL_GetError()}");
            SDL_DestroyWindow(window);
        }

        // X11 takes plain pixels, but SDL would still remake the window to try OpenGL for them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        if (window is null)
            throw new StartException($"Cannot open a window: {SDL_GetError()}");
        surface = new RasterSurface(window);
    }

    public bool UsesGpu => surface is GlSurface;

    /// <summary>A window that no display shows, drawn without OpenGL, for trying the frame loop without a display.</summary>
    internal static GameWindow Unseen() => new(useGpu: false, "offscreen");

    /// <summary>What draws on the GPU, if anything does.</summary>
    internal GRContext? Gpu => (surface as GlSurface)?.Gpu;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show(Sprite? icon)
    {
        using var picture = new SharedBitmap(new SKSizeI(IconSize, IconSize), isOpaque: false);
        icon?.Trace(picture.Canvas, SKRect.Create(IconSize, IconSize));
        SDL_SetWindowIcon(window, picture.Surface);
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(window);
    }

    internal void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    /// <summary>The screen point under a mouse position, which a dense display gives in units larger than its pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.Fit(Pixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void DrawGame() => Draw(Runtime.Draw);

    /// <summary>Shows one frame. <paramref name="paint"/> gets the canvas at the screen's corner, and the real pixels to one of the game's.</summary>
    public void Draw(Action<SKCanvas, float> paint)
    {
        var pixels = Pixels;
        var box = Letterbox.Fit(pixels);
        var canvas = surface.Begin(pixels);
        canvas.Clear(Bars);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(box.Bounds.Location);
            paint(canvas, box.Scale);
        }
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <param name="driver">The one to take; by default a display's.</param>
    static void StartVideo(string? driver)
    {
        SDL_SetAppMetadata(Title, (string?)null, "quorvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Asked for a compositor that is not there, the Wayland library complains on the terminal.
        if (driver is null && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (driver is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // With no display SDL may settle for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (driver is null && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new StartException("Cannot open a window: there is no display.");
    }

    static SKSizeI OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
            scale = Math.Min(scale, OpeningShare * Math.Min((float)free.w / Screen.Width, (float)free.h / Screen.Height));
        var size = Vector2.Round(Screen.Size * scale);
        return new SKSizeI((int)size.X, (int)size.Y);
    }
}

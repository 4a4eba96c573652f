using Quorvane.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Quorvane.Tests;

/// <summary>
/// The desktop's frame loop around a game in the lobby, in a window that no display shows, with events that a test sends
/// as SDL would and a sound device that plays in the game's virtual time.
/// </summary>
sealed class WindowRig : IDisposable
{
    public const int Width = 900, Height = 852;

    readonly FrameLoop loop;

    public WindowRig(Action<SaveBuilder>? save = null)
    {
        Game = TestGame.InLobby(save);
        try
        {
            Events = new ScriptedEvents(Game.Time);
            Sound = new RecordedSound(Game.Time);
            Window = GameWindow.Unseen();
            Window.Resize(Width, Height);
            loop = new FrameLoop(Window, new Speaker(Sound), new DesktopTime(Game.Time), Events);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }
    public GameWindow Window { get; } = null!;
    public ScriptedEvents Events { get; } = null!;
    public RecordedSound Sound { get; } = null!;

    /// <summary>Plays the frames of that many seconds, at the rate that the game asks for.</summary>
    public void Play(double seconds)
    {
        var end = Game.Time.GetUtcNow().AddSeconds(seconds);
        while (Game.Time.GetUtcNow() < end)
            Assert.True(loop.PlayFrame(), "the loop ended");
    }

    /// <summary>Plays until the loop ends, as the program does.</summary>
    public void Run() => loop.Run();

    /// <summary>The window's pixel over a point of the game's screen.</summary>
    public Vector2 PixelOf(Vector2 point)
    {
        var box = Letterbox.Fit(Window.Pixels);
        return new Vector2(box.Bounds.Left, box.Bounds.Top) + point * box.Scale;
    }

    public void Click(Vector2 point, SDLButton button = SDLButton.SDL_BUTTON_LEFT)
    {
        Events.Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, point, button));
        Events.Send(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, point, button));
        Play(0.4);
    }

    /// <summary>Drags with the left button held, in ten moves.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Events.Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, from, SDLButton.SDL_BUTTON_LEFT));
        for (int step = 1; step <= 10; step++)
        {
            Events.Send(Motion(Vector2.Lerp(from, to, step / 10f), SDL_MouseButtonFlags.SDL_BUTTON_LMASK));
            Play(0.03);
        }
        Events.Send(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, to, SDLButton.SDL_BUTTON_LEFT));
        Play(0.1);
    }

    public SDL_Event Mouse(SDL_EventType type, Vector2 point, SDLButton button)
    {
        var pixel = PixelOf(point);
        return new SDL_Event { button = new() { type = type, button = (byte)button, down = type == SDL_EVENT_MOUSE_BUTTON_DOWN, x = pixel.X, y = pixel.Y } };
    }

    public SDL_Event Motion(Vector2 point, SDL_MouseButtonFlags held)
    {
        var pixel = PixelOf(point);
        return new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, state = held, x = pixel.X, y = pixel.Y } };
    }

    /// <summary>A turn of the wheel: up, away from the player, is positive; a touchpad's sideways stroke is <paramref name="sideways"/>.</summary>
    public SDL_Event Wheel(Vector2 point, float notches, float sideways = 0)
    {
        var pixel = PixelOf(point);
        return new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = notches, x = sideways, mouse_x = pixel.X, mouse_y = pixel.Y } };
    }

    public static SDL_Event Key(SDL_Keycode key, SDL_Keymod held = SDL_Keymod.SDL_KMOD_NONE, bool isRepeat = false) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, mod = held, repeat = isRepeat, down = true } };

    public static SDL_Event Of(SDL_EventType type) => new() { type = (uint)type };

    public void Dispose()
    {
        Window?.Dispose();
        Game.Dispose();
    }
}

/// <summary>Events in the order sent. One that the loop waits for, while the window is minimised, comes after its delay.</summary>
sealed class ScriptedEvents(VirtualTime time) : IWindowEvents
{
    readonly Queue<(SDL_Event Event, TimeSpan Delay)> queue = [];

    public void Send(SDL_Event happened, TimeSpan delay = default) => queue.Enqueue((happened, delay));

    public bool Poll(out SDL_Event next)
    {
        bool isThere = queue.TryDequeue(out var sent);
        next = sent.Event;
        return isThere;
    }

    public bool Wait(out SDL_Event next)
    {
        if (!queue.TryDequeue(out var sent))
            throw new InvalidOperationException("The loop waits for an event that will never come.");
        time.Advance(sent.Delay);
        next = sent.Event;
        return true;
    }

    public void Sleep(TimeSpan length) => time.Advance(length);
}

/// <summary>A sound device that plays in virtual time, and keeps what it was given.</summary>
sealed class RecordedSound(TimeProvider time) : ISoundDevice
{
    readonly List<float> samples = [];
    long openedAt, framesWritten;

    public bool IsOpen { get; private set; }

    /// <summary>When the device was opened and closed, in order.</summary>
    public List<(bool IsOpen, DateTimeOffset At)> Changes { get; } = [];

    public int QueuedFrames => (int)Math.Max(0, framesWritten - (time.GetElapsedTime(openedAt).TotalSeconds * Mixer.SampleRate));

    public bool TryOpen(out string fault)
    {
        (IsOpen, openedAt, framesWritten, fault) = (true, time.GetTimestamp(), 0, "");
        Changes.Add((true, time.GetUtcNow()));
        return true;
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (!IsOpen)
            throw new InvalidOperationException("Samples were written to a closed device.");
        samples.AddRange(stereo);
        framesWritten += stereo.Length / Mixer.Channels;
    }

    public void Close()
    {
        if (IsOpen)
            Changes.Add((false, time.GetUtcNow()));
        IsOpen = false;
    }

    /// <summary>The seconds of sound written since the last call, and the loudest sample of them.</summary>
    public (double Seconds, float Peak) Take()
    {
        var taken = ((double)samples.Count / Mixer.Channels / Mixer.SampleRate, samples.Count == 0 ? 0 : samples.Max(Math.Abs));
        samples.Clear();
        return taken;
    }
}

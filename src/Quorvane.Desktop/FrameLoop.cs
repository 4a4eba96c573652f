using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Hands the window's events to the game and plays frames at the rate it asks for, asleep in between.</summary>
sealed class FrameLoop(GameWindow window, Speaker speaker, DesktopTime time, IWindowEvents events)
{
    readonly FramePacer pacer = new(time);
    readonly SleepDetector sleep = new(time);
    bool isMinimised, isClosing;

    public FrameLoop(GameWindow window, Speaker speaker, DesktopTime time)
        : this(window, speaker, time, new SystemEvents())
    {
    }

    public void Run()
    {
        while (PlayFrame())
        {
        }
        if (!isMinimised)
            sleep.ReportGap();
        Runtime.Quit();
    }

    /// <summary>Hands over the events that have come, plays a frame and sleeps until the next is due. False when it is time to quit.</summary>
    internal bool PlayFrame()
    {
        if (!HandleEvents())
            return false;
        sleep.ReportGap();
        float seconds = pacer.BeginFrame();
        Runtime.Step(seconds);
        speaker.Play(seconds);
        window.DrawGame();
        KeepScreenAwake(Runtime.KeepsScreenAwake);
        events.Sleep(pacer.TimeUntilNextFrame(Runtime.TargetFrameRate));
        return true;
    }

    /// <summary>Blocks for as long as the window is minimised. False when it is time to quit.</summary>
    bool HandleEvents()
    {
        isClosing = Runtime.QuitRequested && Runtime.MayClose();
        SDL_Event next;
        while (!isClosing && (isMinimised ? events.Wait(out next) : events.Poll(out next)))
            Handle(next);
        return !isClosing;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A signal may come with nobody there to answer, as when the system shuts down.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = StopSignals.HaveArrived || Runtime.MayClose();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !isMinimised:
                Minimise();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                Restore();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION when happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when IsBackKey(happened.key):
                Input.Back();
                break;
        }
    }

    /// <summary>Q with Ctrl, Alt or Command is the desktop's shortcut, not ours.</summary>
    static bool IsBackKey(in SDL_KeyboardEvent press) =>
        press.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_Q
        && !press.repeat
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) == 0;

    void Minimise()
    {
        sleep.ReportGap();
        isMinimised = true;
        Runtime.Pause();
        speaker.Pause();
        KeepScreenAwake(false);
    }

    void Restore()
    {
        isMinimised = false;
        sleep.Forget();
        pacer.BeginFrame();
        speaker.Resume();
        Runtime.Resume();
    }

    static void KeepScreenAwake(bool isWanted) => _ = isWanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}

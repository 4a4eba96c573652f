using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Hands the window's events to the game and plays frames at the rate it asks for, asleep in between.</summary>
sealed unsafe class FrameLoop(GameWindow window, Speaker speaker, DesktopTime time)
{
    readonly FramePacer _pacer = new(time);
    readonly SleepDetector _sleep = new(time);
    bool _isMinimised, _isClosing;

    public void Run()
    {
        while (HandleEvents())
        {
            _sleep.ReportGap();
            float seconds = _pacer.BeginFrame();
            Runtime.Step(seconds);
            speaker.Play(seconds);
            window.DrawGame();
            KeepScreenAwake(Runtime.KeepsScreenAwake);
            SDL_DelayNS((ulong)_pacer.TimeUntilNextFrame(Runtime.TargetFrameRate).TotalNanoseconds);
        }
        if (!_isMinimised)
            _sleep.ReportGap();
        Runtime.Quit();
    }

    /// <summary>Blocks for as long as the window is minimised. False when it is time to quit.</summary>
    bool HandleEvents()
    {
        _isClosing = Runtime.QuitRequested;
        SDL_Event next;
        while (!_isClosing && (_isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);
        return !_isClosing;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !_isMinimised:
                Minimise();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _isMinimised:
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
        _sleep.ReportGap();
        _isMinimised = true;
        Runtime.Pause();
        speaker.Pause();
        KeepScreenAwake(false);
    }

    void Restore()
    {
        _isMinimised = false;
        _sleep.Forget();
        _pacer.BeginFrame();
        speaker.Resume();
        Runtime.Resume();
    }

    static void KeepScreenAwake(bool isWanted) => _ = isWanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}

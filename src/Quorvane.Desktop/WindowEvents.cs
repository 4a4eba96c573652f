using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Where the frame loop takes the window's events from, and how it waits: SDL's queue and clock, or a test's.</summary>
interface IWindowEvents
{
    /// <summary>Takes the next event, if there is one.</summary>
    bool Poll(out SDL_Event next);

    /// <summary>Blocks until there is an event. False on an error.</summary>
    bool Wait(out SDL_Event next);

    void Sleep(TimeSpan time);
}

sealed unsafe class SystemEvents : IWindowEvents
{
    public bool Poll(out SDL_Event next)
    {
        SDL_Event taken;
        bool isThere = SDL_PollEvent(&taken);
        next = taken;
        return isThere;
    }

    public bool Wait(out SDL_Event next)
    {
        SDL_Event taken;
        bool isThere = SDL_WaitEvent(&taken);
        next = taken;
        return isThere;
    }

    public void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);
}

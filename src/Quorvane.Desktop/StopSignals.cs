using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into the close button's event, so that the game saves first.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    static volatile bool haveArrived;

    /// <summary>A close that came by a signal: it does not wait for an answer to a question.</summary>
    public static bool HaveArrived => haveArrived;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    static unsafe void AskToQuit(PosixSignalContext signal)
    {
        haveArrived = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}

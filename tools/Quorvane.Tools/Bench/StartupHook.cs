using Quorvane.Game;
using SDL;

/// <summary>
/// Loaded by the runtime into the real program for <see cref="Quorvane.Tools.LaunchBench"/>, so that the game needs no measuring
/// code. It says when the lobby takes taps, minimises at a line of input, and quits at the input's end. The runtime dictates
/// its name, and that it has no namespace.
/// </summary>
static class StartupHook
{
    public const string InLobby = "in the lobby", Minimised = "minimised";

    public static void Initialize() => new Thread(Watch) { IsBackground = true }.Start();

    static void Watch()
    {
        // In this order each class has been set up by the game's own thread before it is read here.
        Await(() => Clock.Time > 0);
        Await(() => Scene.Name == SceneNames.Lobby && !UIEventListener.IsSuspended);
        Console.WriteLine(InLobby);
        if (Console.ReadLine() is not null)
        {
            Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            Await(() => Runtime.IsPaused);
            Console.WriteLine(Minimised);
            Console.ReadLine();
        }
        Send(SDL_EventType.SDL_EVENT_QUIT);
    }

    static void Await(Func<bool> condition)
    {
        while (!condition())
            Thread.Sleep(5);
    }

    static unsafe void Send(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }
}

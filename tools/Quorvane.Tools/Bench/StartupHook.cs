using System.Diagnostics;
using System.Globalization;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Tools;
using SDL;

/// <summary>
/// Loaded by the runtime into the real program for <see cref="LaunchBench"/> and <see cref="SessionBench"/>, so that the game
/// needs no measuring code. It says when the lobby takes taps, goes to battle and back by mouse clicks at a line that asks for
/// a <see cref="Tour"/>, minimises at any other line, and quits at the input's end. The runtime dictates its name, and that it
/// has no namespace.
/// </summary>
static class StartupHook
{
    public const string InLobby = "in the lobby", Minimised = "minimised", Tour = "tour", Changed = "changed";

    const int FightMilliseconds = 4000, ClickLockMilliseconds = 400;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Initialize() => new Thread(Watch) { IsBackground = true }.Start();

    static void Watch()
    {
        // In this order each class has been set up by the game's own thread before it is read here.
        Await(() => Clock.Time > 0);
        Await(() => Scene.Name == SceneNames.Lobby && !UIEventListener.IsSuspended);
        Console.WriteLine(InLobby);
        string? order = Console.ReadLine();
        if (order?.Split(' ') is [Tour, var count])
        {
            for (int changes = 0; changes < int.Parse(count, CultureInfo.InvariantCulture); changes += 2)
                GoToBattleAndBack();
            order = Console.ReadLine();
        }
        if (order is not null)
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

    /// <summary>The way a player takes: the battle button, the start, and after a fight the exit and its confirmation.</summary>
    static void GoToBattleAndBack()
    {
        ClickUntil(SceneNames.Play, "PanelMain/m_btnBattle", "PanelMapSelect/m_btnBattleStart");
        Thread.Sleep(FightMilliseconds);
        ClickUntil(SceneNames.Lobby, "PanelBattle/m_btnExit", "PanelMessagebox/m_btnOK");
    }

    /// <summary>Clicks the buttons in turn until the scene has changed and takes taps; a click that missed is tried again.</summary>
    static void ClickUntil(string scene, params string[] buttons)
    {
        long start = Stopwatch.GetTimestamp();
        while (!IsReady(scene))
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new InvalidOperationException($"The game never reached {scene}.");
            foreach (string name in buttons)
            {
                Thread.Sleep(ClickLockMilliseconds);
                Click(name);
            }
            for (long waited = Stopwatch.GetTimestamp(); !IsReady(scene) && Stopwatch.GetElapsedTime(waited).TotalSeconds < 5;)
                Thread.Sleep(20);
        }
        Console.WriteLine(Changed);
    }

    static bool IsReady(string scene) => Scene.Name == scene && !UIEventListener.IsSuspended && !AutoFade.Fading;

    /// <summary>
    /// Where the button is, read while the game's own thread may be changing the scene: a read that breaks off finds nothing.
    /// Then a press and a release at that point of the window, as the mouse would give them.
    /// </summary>
    static unsafe void Click(string name)
    {
        Vector2? point;
        try
        {
            point = Buttons.Named(name).Select(Buttons.PointOn).FirstOrDefault(found => found is not null);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or NullReferenceException or IndexOutOfRangeException)
        {
            point = null;
        }
        using var windows = SDL3.SDL_GetWindows();
        if (point is not { } onScreen || windows is not { Count: > 0 })
            return;
        var window = windows[0];
        int width, height;
        SDL3.SDL_GetWindowSizeInPixels(window, &width, &height);
        var box = Letterbox.Fit(new(width, height));
        var at = (new Vector2(box.Bounds.Left, box.Bounds.Top) + onScreen * box.Scale) / SDL3.SDL_GetWindowPixelDensity(window);
        foreach (var type in (SDL_EventType[])[SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP])
        {
            var happened = new SDL_Event { button = new() { type = type, windowID = SDL3.SDL_GetWindowID(window), button = (byte)SDLButton.SDL_BUTTON_LEFT, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = at.X, y = at.Y } };
            SDL3.SDL_PushEvent(&happened);
            Thread.Sleep(50);
        }
    }

    static unsafe void Send(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }
}

using Quorvane.Engine.UI;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>The running game as its host drives it: boot, frame after frame, pause and quit.</summary>
public static partial class Runtime
{
    /// <summary>Seconds of play between two tries of a save that could not be written.</summary>
    public const float SaveRetrySeconds = 5;

    static Host? host;
    static bool isMinimised, hasQuit;
    static float fixedTimeOwed, saveRetryTimer;

    static Runtime() => FreshStart.OnBoot(() =>
    {
        isMinimised = hasQuit = IsPaused = QuitRequested = KeepsScreenAwake = LeavesUnsaved = false;
        fixedTimeOwed = saveRetryTimer = 0;
        TargetFrameRate = 60;
        AskBeforeLeavingUnsaved = null;
    });

    public static Host Host => host ?? throw new InvalidOperationException("No game has been booted.");
    public static PreferenceStore Preferences => Host.Profile.Preferences;
    public static Settings Settings => Host.Profile.Settings;
    public static IServices Services => Host.Services;

    public static int TargetFrameRate { get; set; }
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Set by the game; the host answers by asking <see cref="MayClose"/>, and then by calling <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>The game's question when a close finds progress that cannot be saved. It answers with <see cref="QuitRequested"/> or <see cref="LeaveUnsaved"/>.</summary>
    public static Action? AskBeforeLeavingUnsaved { get; set; }

    /// <summary>The player chose to leave although the progress could not be saved.</summary>
    public static bool LeavesUnsaved { get; private set; }

    /// <summary>The window is minimised, or a screen from outside the game covers it.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The window is minimised, or the program is closing: the player has left, and not only for a screen from outside.</summary>
    public static bool IsMinimised => isMinimised;

    /// <summary>Forgets any earlier game and starts an empty one.</summary>
    public static void Boot(Host newHost)
    {
        host = newHost;
        FreshStart.ResetAll();
        Clock.Start(newHost.Time);
        Chance.Seed(newHost.Seed);
    }

    /// <summary>Plays one frame, <paramref name="seconds"/> after the last.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        if (!Scene.IsCovered)
            Scene.LoadPending();
        Scheduler.Begin();
        Input.NextFrame();
        Pointer.Dispatch();
        // A tap may have closed an outside screen, and the game must hear of that before its next step.
        UpdatePause();
        Scheduler.Begin();
        for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= Clock.FixedStep; fixedTimeOwed -= Clock.FixedStep)
            Scheduler.Step(Callback.FixedStep);
        Scheduler.Step(Callback.Frame);
        Scheduler.RunTimersAndRoutines();
        Scheduler.Begin();
        Scheduler.Step(Callback.LateFrame);
        Scheduler.Sweep();
        UpdatePause();
        RetryFailedSave(seconds);
    }

    /// <summary>
    /// Asked by the host when the player closes the game, or when the game asks to quit. Progress that cannot be written is
    /// not left behind in silence: the game asks the player, and the close waits for the answer.
    /// </summary>
    public static bool MayClose()
    {
        QuitRequested = false;
        if (LeavesUnsaved || AskBeforeLeavingUnsaved is null)
            return true;
        Preferences.Flush();
        Preferences.AwaitWrites();
        if (!Preferences.IsUnsaved)
            return true;
        AskBeforeLeavingUnsaved();
        return false;
    }

    /// <summary>The player's answer to the question of <see cref="AskBeforeLeavingUnsaved"/>: leave all the same.</summary>
    public static void LeaveUnsaved()
    {
        LeavesUnsaved = true;
        QuitRequested = true;
    }

    /// <summary>Draws the screen from the canvas's current origin, at <paramref name="pixelScale"/> real pixels to one of the game's.</summary>
    public static void Draw(SKCanvas canvas, float pixelScale) => SceneRenderer.Draw(canvas, pixelScale);

    public static void Pause()
    {
        isMinimised = true;
        Input.Cancel();
        Pointer.Cancel();
        UpdatePause();
        Preferences.Flush();
    }

    public static void Resume()
    {
        isMinimised = false;
        UpdatePause();
    }

    /// <summary>The program is about to end: pause, quit and flush, with no scene teardown.</summary>
    public static void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Pause();
        Scheduler.Broadcast(Callback.Quit);
        Preferences.Flush();
    }

    /// <summary>An asset that the code names is not there: a fault that a player should not have to stop for.</summary>
    public static void ReportMissing(string what)
    {
        if (Host.StopsAtFault)
            throw new KeyNotFoundException($"There is no {what}.");
        Log.Warning($"There is no {what}.");
    }

    /// <summary>The exception filter around every callback.</summary>
    internal static bool Survives(Exception fault)
    {
        if (Host.StopsAtFault)
            return false;
        Log.Error("A callback failed.", fault);
        return true;
    }

    /// <summary>A save that failed is tried again every few seconds, even when nothing has changed since.</summary>
    static void RetryFailedSave(float seconds)
    {
        if (Preferences.Problem == WriteProblem.None)
        {
            saveRetryTimer = 0;
            return;
        }
        saveRetryTimer += seconds;
        if (saveRetryTimer < SaveRetrySeconds)
            return;
        saveRetryTimer = 0;
        Preferences.Flush();
    }

    static void UpdatePause()
    {
        if (IsPaused == (isMinimised || Scene.IsCovered))
            return;
        IsPaused = !IsPaused;
        Scheduler.Broadcast(IsPaused ? Callback.Pause : Callback.Resume);
        if (Scene.IsCovered)
            Preferences.Flush();
    }
}

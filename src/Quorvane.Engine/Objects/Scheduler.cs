/*
 * Keeps the lists that drive a frame and walks them by index while callbacks add to them. Between
 * boots only Sweep takes entries out of the three lists, so an index stays valid during a walk.
 * Sweep must therefore run outside the walks, and it also advances Frame.
 */
namespace Quorvane.Engine;

/// <summary>
/// Calls the running components, timers and routines in the order in which they started. Whatever stops during a frame is
/// only skipped, and swept out afterwards, so a callback may make, hide and destroy what it likes.
/// </summary>
static class Scheduler
{
    static readonly List<Component> Components = [];
    static readonly Queue<Component> Unbegun = [];
    static readonly List<Timer> Timers = [];
    static readonly List<Routine> Routines = [];

    static Scheduler() => FreshStart.OnBoot(() =>
    {
        Components.Clear();
        Unbegun.Clear();
        Timers.Clear();
        Routines.Clear();
        Frame = 0;
    });

    public static long Frame { get; private set; }

    public static void Add(Component component)
    {
        // A component stopped and started again before the sweep is still listed, so the flag
        // keeps it from being called twice.
        if (!component.IsScheduled)
            Components.Add(component);
        component.IsScheduled = true;
        if (!component.HasBegun)
            Unbegun.Enqueue(component);
    }

    public static void Add(Timer timer) => Timers.Add(timer);

    public static void Add(Routine routine) => Routines.Add(routine);

    public static void CancelTimers(Component owner, Action? only)
    {
        foreach (var timer in Timers)
            timer.CancelIf(owner, only);
    }

    public static void Begin()
    {
        // Components queued by a BeginOnce are begun in this same call.
        while (Unbegun.TryDequeue(out var component))
            component.BeginOnce();
    }

    public static void Step(Callback callback)
    {
        bool isCovered = Scene.IsCovered;
        // The count is taken first: with 3 listed, a fourth added by a callback waits for the next
        // Step.
        for (int i = 0, count = Components.Count; i < count; i++)
        {
            if (Components[i] is { IsRunning: true, HasBegun: true } component && (!isCovered || component.Object.IsOutside))
                component.Call(callback);
        }
    }

    public static void Broadcast(Callback callback)
    {
        for (int i = 0, count = Components.Count; i < count; i++)
        {
            if (Components[i] is { IsRunning: true, Object.IsOutside: false } component)
                component.Call(callback);
        }
    }

    public static void DrawOverlays(Painter painter)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].IsRunning)
                Components[i].DrawOverlay(painter);
        }
    }

    public static void RunTimersAndRoutines()
    {
        // Count is read anew each turn, so a timer started by a tick, or a routine started by a
        // timer, ticks in this pass; a timer started by a routine waits for the next.
        for (int i = 0; i < Timers.Count; i++)
            Timers[i].Tick();
        for (int i = 0; i < Routines.Count; i++)
            Routines[i].Tick();
    }

    public static void Sweep()
    {
        // The assignment inside the test clears the flag of each component dropped, so that a
        // later Add lists it again, at the end.
        Components.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
        Timers.RemoveAll(static timer => !timer.IsRunning);
        Routines.RemoveAll(static routine => !routine.IsRunning);
        Frame++;
    }
}

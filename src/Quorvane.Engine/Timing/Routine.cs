/*
 * Runs an iterator piece by piece: Tick counts the time of the current wait, and Advance asks its
 * condition and then fetches the next wait.
 */
namespace Quorvane.Engine;

/// <summary>A running iterator. It stops when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int era;
    Wait wait;
    float waited;
    long steppedInFrame;
    bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // A later change of the owner's era ends this routine, even if the object is live again by
        // the next Tick.
        era = owner.RoutineEra;
    }

    public bool IsRunning => !hasEnded && era == owner.RoutineEra && owner.Object.IsLive;

    public void Stop() => hasEnded = true;

    internal void Tick()
    {
        if (!IsRunning || owner.IsFrozen || steppedInFrame == Scheduler.Frame)
            return;
        waited += Clock.Delta;
        if (waited >= wait.Time)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // A false condition leaves the waited time standing, so the next Tick that gets this
            // far asks again.
            if (wait.Condition?.Invoke() == false)
                return;
            (waited, steppedInFrame) = (0, Scheduler.Frame);
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
            Stop();
        }
    }
}

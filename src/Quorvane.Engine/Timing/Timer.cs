/*
 * Counts a delay down by Clock.Delta and runs the action at most once a Tick, then ends or begins
 * the next period.
 */
namespace Quorvane.Engine;

/// <summary>A delayed or repeating call. It runs on while its object is hidden, until cancelled or destroyed.</summary>
sealed class Timer(Component owner, Action action, float delay, float? period)
{
    readonly long startedInFrame = Scheduler.Frame;
    float remaining = delay;
    bool hasEnded;

    public bool IsRunning => !hasEnded && !owner.Object.IsDestroyed;

    public void CancelIf(Component component, Action? only) => hasEnded |= component == owner && (only is null || only == action);

    public void Tick()
    {
        // The subtraction stands last, so frozen frames and the starting frame use up no delay.
        if (!IsRunning || owner.IsFrozen || startedInFrame == Scheduler.Frame || (remaining -= Clock.Delta) > 0)
            return;
        hasEnded = period is null;
        // Overshoot shortens the next wait: 0.25 late with a period of 1 leaves 0.75. Periods
        // missed entirely are dropped.
        remaining = Math.Max(remaining + period.GetValueOrDefault(), 0);
        try
        {
            action();
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }
}

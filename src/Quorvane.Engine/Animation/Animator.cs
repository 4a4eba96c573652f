namespace Quorvane.Engine;

/// <summary>
/// Plays one <see cref="AnimationState"/> at a time on frame time, drawn or not. It starts in its first state, and returns
/// there with its parameters cleared when its object is hidden.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimationState> states = [];
    readonly Dictionary<string, int> parameters = [];
    int nextEvent;

    /// <summary>Counts the changes of state, so that the step notices one made from inside an event.</summary>
    int changes;

    public AnimationState? Current { get; private set; }

    /// <summary>Seconds into the current state.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public AnimationState State(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        states.Add(new(name, length, loops));
        Current ??= states[0];
        return states[^1];
    }

    /// <summary>Starts a state at a share of its length, skipping the events before that.</summary>
    public void Play(string name, float from = 0)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;
            Enter(state, Math.Clamp(from, 0, 1) * state.Length);
            return;
        }
        Runtime.ReportMissing($"animation '{name}' on {Object.Path}");
    }

    public int Get(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    protected override void OnBecomeActive() => Current?.Pose(Time);

    protected override void OnBecomeInactive()
    {
        parameters.Clear();
        if (states.Count > 0)
            Enter(states[0], 0);
    }

    protected override void OnFrame()
    {
        if (Current is null)
            return;
        TakeExit(Current);
        float remaining = Clock.Delta * Speed;
        while (Advance(Current, ref remaining))
        {
            if (Current.Next is { } next)
                Play(next);
            else
                (Time, nextEvent) = (0, 0);
        }
    }

    void TakeExit(AnimationState state)
    {
        foreach (var (parameter, value, next) in state.Exits)
        {
            if (Get(parameter) != value)
                continue;
            Play(next);
            return;
        }
    }

    /// <summary>Plays up to the state's end, and tells whether the rest of the time belongs to another round or state.</summary>
    bool Advance(AnimationState state, ref float remaining)
    {
        float reached = Time + remaining;
        (Time, remaining) = (Math.Min(reached, state.Length), reached - state.Length);
        state.Pose(Time);
        int before = changes;
        while (nextEvent < state.Events.Count && state.Events[nextEvent].Time <= Time)
        {
            state.Events[nextEvent++].Raise();
            if (changes != before)
                return false;
        }
        return remaining >= 0 && (state.Loops || state.Next is not null);
    }

    void Enter(AnimationState state, float time)
    {
        Current?.Rest();
        (Current, Time, nextEvent) = (state, time, 0);
        changes++;
        while (nextEvent < state.Events.Count && state.Events[nextEvent].Time < time)
            nextEvent++;
        state.Pose(time);
    }
}

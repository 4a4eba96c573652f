namespace Quorvane.Engine;

/// <summary>One named state of an <see cref="Animator"/>: keyframed tracks, events, and the ways out of it.</summary>
public sealed class AnimationState(string name, float length, bool loops)
{
    readonly List<(Action<float> Set, float AtRest, Key[] Keys)> tracks = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<(float Time, Action Raise)> Events { get; } = [];
    internal List<(string Parameter, int Value, string State)> Exits { get; } = [];
    internal string? Next { get; private set; }

    /// <summary>Animates any value; <paramref name="rest"/> is put back when the state is left.</summary>
    public AnimationState Track(Action<float> set, float rest, params Key[] keys)
    {
        tracks.Add((set, rest, keys));
        return this;
    }

    public AnimationState X(SceneObject target, params Key[] keys) => Track(x => target.X = x, target.X, keys);

    public AnimationState Y(SceneObject target, params Key[] keys) => Track(y => target.Y = y, target.Y, keys);

    public AnimationState Scale(SceneObject target, params Key[] keys) => Track(scale => target.Scale = new(scale), target.Scale.X, keys);

    public AnimationState ScaleX(SceneObject target, params Key[] keys) => Track(x => target.Scale = target.Scale with { X = x }, target.Scale.X, keys);

    public AnimationState ScaleY(SceneObject target, params Key[] keys) => Track(y => target.Scale = target.Scale with { Y = y }, target.Scale.Y, keys);

    public AnimationState Rotation(SceneObject target, params Key[] keys) => Track(angle => target.Rotation = angle, target.Rotation, keys);

    public AnimationState Opacity(SceneObject target, params Key[] keys) => Track(opacity => target.Opacity = opacity, target.Opacity, keys);

    /// <summary>Raised exactly once each time play passes <paramref name="time"/>, however long the frame.</summary>
    public AnimationState Event(float time, Action raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), raise));
        return this;
    }

    /// <summary>Moves on to another state at the end. Without one, the last pose is held.</summary>
    public AnimationState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Leaves for another state as soon as a parameter has a value.</summary>
    public AnimationState When(string parameter, int value, string state)
    {
        Exits.Add((parameter, value, state));
        return this;
    }

    public AnimationState When(string flag, bool value, string state) => When(flag, value ? 1 : 0, state);

    internal void Pose(float time)
    {
        foreach (var (set, _, keys) in tracks)
            set(Sample(keys, time));
    }

    internal void Rest()
    {
        foreach (var (set, rest, _) in tracks)
            set(rest);
    }

    static float Sample(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

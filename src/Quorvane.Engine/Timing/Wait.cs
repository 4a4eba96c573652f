namespace Quorvane.Engine;

/// <summary>What a routine yields. It goes on in a later frame, however short the wait.</summary>
public readonly record struct Wait(float Time, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}

namespace Quorvane.Engine;

/// <summary>The game's only source of time. Spans are in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;
    const float LongestFrame = 0.25f;
    const float Smoothing = 0.2f;

    static long started;

    public static DateTime UtcNow => Runtime.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>Since the boot, pauses included.</summary>
    public static double RealTime => Runtime.Host.Time.GetElapsedTime(started).TotalSeconds;

    /// <summary>The sum of every frame's <see cref="Delta"/>.</summary>
    public static double Time { get; private set; }

    /// <summary>This frame's time as it passed.</summary>
    public static float PlainDelta { get; private set; }

    /// <summary>This frame's time, capped so that a hitch does not throw things across the screen.</summary>
    public static float Delta { get; private set; }

    /// <summary>A running average of <see cref="Delta"/>.</summary>
    public static float SmoothDelta { get; private set; }

    internal static void Start(TimeProvider time)
    {
        started = time.GetTimestamp();
        Time = PlainDelta = Delta = SmoothDelta = 0;
    }

    internal static void Advance(float seconds)
    {
        PlainDelta = seconds;
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        SmoothDelta = SmoothDelta == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        Time += Delta;
    }
}

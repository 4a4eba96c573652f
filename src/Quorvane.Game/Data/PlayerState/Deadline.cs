namespace Quorvane.Game;

/// <summary>
/// A clock that stands for the server's: the moment it runs out, so that what it shows is the time from now to then and
/// never drifts, whatever the frame rate, minimised, asleep or playing. A clock put back holds it still.
/// </summary>
public readonly record struct Deadline(DateTime End)
{
    /// <summary>Not until the server says otherwise.</summary>
    public static readonly Deadline Never = new(DateTime.MaxValue);

    /// <summary>The latest moment that any deadline was read at, in this run.</summary>
    static DateTime s_latest;

    static Deadline() => FreshStart.OnBoot(() => s_latest = default);

    /// <summary>Runs out at the latest at the end of the calendar, however far a clock was put forward.</summary>
    public static Deadline In(double seconds)
    {
        long now = Now.Ticks, ticks = long.CreateSaturating(Math.Max(seconds, 0) * TimeSpan.TicksPerSecond);
        return new(new DateTime(ticks > DateTime.MaxValue.Ticks - now ? DateTime.MaxValue.Ticks : now + ticks, DateTimeKind.Utc));
    }

    public double SecondsLeft => Math.Max((End - Now).TotalSeconds, 0);

    static DateTime Now => s_latest = Define.GetCurrentTime() is var now && now > s_latest ? now : s_latest;
}

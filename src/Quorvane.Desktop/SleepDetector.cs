namespace Quorvane.Desktop;

/// <summary>A machine that sleeps gives no warning, only a long gap between frames. To the game that is time spent away.</summary>
sealed class SleepDetector(DesktopTime time)
{
    static readonly TimeSpan LongestAwakeGap = TimeSpan.FromMinutes(1);

    // By the calendar, since the monotonic clock stands still during sleep on some systems.
    DateTimeOffset lastSeen = time.GetUtcNow();

    /// <summary>After a gap since the last call, pauses the game as of then and resumes it now.</summary>
    public void ReportGap()
    {
        if (time.GetUtcNow() - lastSeen > LongestAwakeGap)
        {
            time.RunAsOf(lastSeen, Runtime.Pause);
            Runtime.Resume();
        }
        Forget();
    }

    /// <summary>For a gap that the game already knows of.</summary>
    public void Forget() => lastSeen = time.GetUtcNow();
}

namespace Quorvane.Desktop;

/// <summary>Measures frames and spaces them evenly. Oversleeping is made up for in the next frame; a hitch is not.</summary>
sealed class FramePacer(TimeProvider time)
{
    readonly long start = time.GetTimestamp();
    TimeSpan lastFrame, due;

    TimeSpan Now => time.GetElapsedTime(start);

    /// <summary>Gives the seconds since the frame before.</summary>
    public float BeginFrame()
    {
        var before = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - before).TotalSeconds;
    }

    public TimeSpan TimeUntilNextFrame(int framesPerSecond)
    {
        var now = Now;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
            due = now;
        return due - now;
    }
}

namespace Quorvane.Desktop;

/// <summary>Measures frames and spaces them evenly. Oversleeping is made up for in the next frame; a hitch is not.</summary>
sealed class FramePacer(TimeProvider time)
{
    readonly long _start = time.GetTimestamp();
    TimeSpan _lastFrame, _due;

    TimeSpan Now => time.GetElapsedTime(_start);

    /// <summary>Gives the seconds since the frame before.</summary>
    public float BeginFrame()
    {
        var before = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - before).TotalSeconds;
    }

    public TimeSpan TimeUntilNextFrame(int framesPerSecond)
    {
        var now = Now;
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}

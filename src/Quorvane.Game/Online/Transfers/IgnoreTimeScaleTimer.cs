namespace Quorvane.Game;

/// <summary>A stopwatch on real time that stands still while the game is paused.</summary>
public sealed class IgnoreTimeScaleTimer : Component
{
    double? m_fStartTime, m_fLastPauseTime;

    public bool IsPlaying => m_fStartTime is not null;

    /// <summary>Seconds since the start; 0 when stopped.</summary>
    public double time => Clock.RealTime - m_fStartTime ?? 0;

    public void Play() => (m_fStartTime, m_fLastPauseTime) = (Clock.RealTime, null);

    public void Stop() => (m_fStartTime, m_fLastPauseTime) = (null, null);

    public void Pause() => m_fLastPauseTime = Clock.RealTime;

    public void Resume()
    {
        m_fStartTime += Clock.RealTime - m_fLastPauseTime ?? 0;
        m_fLastPauseTime = null;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Pause();
        else
            Resume();
    }
}

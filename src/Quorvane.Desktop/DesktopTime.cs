namespace Quorvane.Desktop;

/// <summary>The system's clock, which can be wound back for a moment to tell the game of something noticed only afterwards.</summary>
sealed class DesktopTime(TimeProvider system) : TimeProvider
{
    DateTimeOffset? heldAt;

    public override DateTimeOffset GetUtcNow() => heldAt ?? system.GetUtcNow();

    public override long GetTimestamp() => system.GetTimestamp();

    public override long TimestampFrequency => system.TimestampFrequency;

    public void RunAsOf(DateTimeOffset moment, Action action)
    {
        heldAt = moment;
        try
        {
            action();
        }
        finally
        {
            heldAt = null;
        }
    }
}

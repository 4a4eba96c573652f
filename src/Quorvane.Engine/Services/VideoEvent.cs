namespace Quorvane.Engine;

/// <summary>What an ad network reports about rewarded videos.</summary>
public enum VideoEvent
{
    AvailabilityChanged,
    Opened,
    Started,
    Ended,
    Rewarded,
    ShowFailed,
    Closed,
}

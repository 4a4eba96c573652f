using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Tools;

/// <summary>Time that passes only when told to, with a calendar that can be set either way, as a machine's can.</summary>
sealed class VirtualTime(DateTimeOffset start) : FakeTimeProvider(start)
{
    TimeSpan shift;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;

    /// <summary>Changes the date and the time of day. No time passes.</summary>
    public void ShiftCalendar(double seconds) => shift += TimeSpan.FromSeconds(seconds);
}

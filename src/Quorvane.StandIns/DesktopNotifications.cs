namespace Quorvane.StandIns;

/// <summary>Shows each notice on the desktop when it falls due, as long as the game is still running.</summary>
sealed class DesktopNotifications(IDesktop desktop, TimeProvider time) : INotifications
{
    static readonly TimeSpan LongestTimer = TimeSpan.FromDays(49);

    readonly List<ITimer> timers = [];

    public void Schedule(TimeSpan delay, string title, string message)
    {
        if (delay <= LongestTimer) timers.Add(time.CreateTimer(_ => Show(title, message), null, delay, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    void Show(string title, string message)
    {
        if (!desktop.Notify(title, message)) Log.Warning($"This desktop shows no notifications. {title}: {message}");
    }
}

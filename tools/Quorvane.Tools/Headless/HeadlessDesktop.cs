namespace Quorvane.Tools;

/// <summary>A desktop that only takes note of what it is asked to show.</summary>
sealed class HeadlessDesktop : IDesktop
{
    public List<(string Title, string Message)> Notifications { get; } = [];
    public List<Uri> Opened { get; } = [];

    public bool Notify(string title, string message)
    {
        Notifications.Add((title, message));
        return true;
    }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}

namespace Quorvane.Engine;

/// <summary>Notices that reach the player while the game is in the background.</summary>
public interface INotifications
{
    void Schedule(TimeSpan delay, string title, string message);

    void CancelAll();
}

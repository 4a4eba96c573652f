namespace Quorvane.Engine;

/// <summary>Everything outside the game that it talks to.</summary>
public interface IServices : IDisposable
{
    IWeb Web { get; }

    IGamesService Games { get; }

    IAdNetwork Ads { get; }

    INotifications Notifications { get; }

    ILinks Links { get; }
}

namespace Quorvane.Engine;

/// <summary>What a host borrows from the desktop around its window. Each call answers false where the desktop cannot do it.</summary>
public interface IDesktop
{
    /// <summary>Shows a notification now. Called from a timer's thread, since no frames run while the window is minimised.</summary>
    bool Notify(string title, string message);

    /// <summary>Hands an https or mailto address to the system, never through a shell.</summary>
    bool Open(Uri address);
}

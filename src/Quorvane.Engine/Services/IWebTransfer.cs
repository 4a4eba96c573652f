namespace Quorvane.Engine;

/// <summary>One web request under way. Disposing it abandons the request.</summary>
public interface IWebTransfer : IDisposable
{
    bool IsDone { get; }

    /// <summary>Why the finished transfer failed (no connection, an error status); empty when it succeeded.</summary>
    string Error { get; }

    /// <summary>The body of the reply; empty until the transfer has succeeded.</summary>
    string Text { get; }
}

namespace Quorvane.Engine;

/// <summary>Web requests. A transfer runs by itself, and its owner polls it once a frame.</summary>
public interface IWeb
{
    /// <summary>Whether a request has any chance of arriving.</summary>
    bool IsReachable { get; }

    IWebTransfer Get(string address);

    IWebTransfer Post(string address, byte[] body, string contentType);
}

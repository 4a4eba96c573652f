namespace Quorvane.Engine;

/// <summary>Opens pages and mails outside the game.</summary>
public interface ILinks
{
    /// <returns>False when the address is neither https nor mailto, or the system cannot open it.</returns>
    bool Open(string address);
}

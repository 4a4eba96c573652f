namespace Quorvane.StandIns;

/// <summary>
/// A request that never leaves the process. From the next frame on it is served at the moment its sender looks for the
/// answer, so that the game cannot be closed between a gift being marked as taken and its arrival.
/// </summary>
sealed class LocalTransfer : IWebTransfer
{
    readonly Lazy<(string Text, string Error)> reply;
    bool isDue, isAbandoned;

    public LocalTransfer(Func<(string Text, string Error)> answer, float delay = 0)
    {
        reply = new(answer);
        NextFrame.Run(() => isDue = true, delay);
    }

    public bool IsDone => reply.IsValueCreated || (isDue && !isAbandoned);

    public string Error => IsDone ? reply.Value.Error : "";

    public string Text => IsDone ? reply.Value.Text : "";

    public void Dispose() => isAbandoned = true;
}

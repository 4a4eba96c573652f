namespace Quorvane.StandIns;

/// <summary>
/// A request that never leaves the process. From the next frame on, the built-in server does its work on the store's thread
/// and keeps it open until the sender reads the answer, which is when it is kept: so the game cannot be closed between a
/// gift being marked as taken and its arrival, and a frame never waits for the disk.
/// </summary>
sealed class LocalTransfer : IWebTransfer
{
    readonly Func<string> failure;
    HeldWork<string>? work;
    readonly string error = "";
    (string Text, string Error)? reply;
    bool isDue, isAbandoned;

    /// <param name="start">Gives the work to the store.</param>
    /// <param name="failure">The reply when the work fails or cannot be kept.</param>
    public LocalTransfer(Func<HeldWork<string>> start, Func<string> failure, float delay = 0)
    {
        this.failure = failure;
        NextFrame.Run(() =>
        {
            if (!isAbandoned)
                work = start();
            isDue = true;
        }, delay);
    }

    /// <summary>A transfer that fails with the error on the next frame.</summary>
    public LocalTransfer(string error)
    {
        this.error = error;
        failure = () => "";
        NextFrame.Run(() => isDue = true);
    }

    public bool IsDone => reply is not null || (!isAbandoned && isDue && (work?.IsReady ?? true));

    public string Error => IsDone ? Reply.Error : "";

    public string Text => IsDone ? Reply.Text : "";

    (string Text, string Error) Reply => reply ??= Take();

    public void Dispose()
    {
        isAbandoned = true;
        if (reply is null)
            work?.Abandon();
    }

    (string, string) Take()
    {
        if (work is null)
            return ("", error);
        try
        {
            return (work.Take(), "");
        }
        catch (Exception fault)
        {
            Log.Warning($"The built-in server's work was not kept: {fault.Message}");
            return (failure(), "");
        }
    }
}

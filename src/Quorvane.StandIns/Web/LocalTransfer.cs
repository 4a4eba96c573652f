namespace Quorvane.StandIns;

/// <summary>A request that never leaves the process. It is answered on the next frame, unless it has been abandoned.</summary>
sealed class LocalTransfer : IWebTransfer
{
    bool isAbandoned;

    public LocalTransfer(Func<(string Text, string Error)> answer) => NextFrame.Run(() =>
    {
        if (isAbandoned) return;
        (Text, Error) = answer();
        IsDone = true;
    });

    public bool IsDone { get; private set; }

    public string Error { get; private set; } = "";

    public string Text { get; private set; } = "";

    public void Dispose() => isAbandoned = true;
}

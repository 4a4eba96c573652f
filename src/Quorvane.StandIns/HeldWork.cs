namespace Quorvane.StandIns;

/// <summary>Work done on the store's thread whose transaction waits for its sender's word: take the result, or abandon it.</summary>
sealed class HeldWork<T>(Action settled, CancellationToken closing)
{
    /// <summary>Longer than the game waits for any answer: by then its sender has given up on it.</summary>
    static readonly TimeSpan WordLimit = TimeSpan.FromSeconds(45);

    /// <summary>A commit to the write-ahead log takes microseconds; a frame does not wait longer than this for one.</summary>
    static readonly TimeSpan CommitLimit = TimeSpan.FromMilliseconds(50);

    readonly ManualResetEventSlim ready = new(), worded = new(), done = new();
    T result = default!;
    Exception? fault;
    volatile bool isTaken, isSettled;

    /// <summary>The work is done, or has failed, and waits for the word.</summary>
    public bool IsReady => ready.IsSet;

    /// <summary>Commits the work and gives its result.</summary>
    /// <exception cref="Exception">The fault that ended the work or its commit; nothing of it was kept.</exception>
    public T Take()
    {
        if (!IsReady)
            throw new InvalidOperationException("The work is not ready.");
        isTaken = true;
        worded.Set();
        if (fault is null && !done.Wait(CommitLimit))
            throw new TimeoutException("The store took too long to commit.");
        return fault is null ? result : throw fault;
    }

    public void Abandon() => worded.Set();

    /// <summary>On the store's thread: does the work, which ends in <see cref="AwaitWord"/>.</summary>
    internal void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failed)
        {
            fault = failed;
        }
        finally
        {
            Settle();
            ready.Set();
            done.Set();
        }
    }

    /// <summary>On the store's thread, before the commit: a word other than "take" takes the work back.</summary>
    internal void AwaitWord(T prepared)
    {
        result = prepared;
        Settle();
        ready.Set();
        try
        {
            worded.Wait(WordLimit, closing);
        }
        catch (OperationCanceledException)
        {
        }
        if (!isTaken)
            throw new OperationCanceledException("Nobody took the work.");
    }

    void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        settled();
    }
}

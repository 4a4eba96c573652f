using System.Collections.Concurrent;

namespace Quorvane.StandIns;

// The store's thread: one piece of work at a time, in the order given.
sealed partial class Store
{
    /// <summary>A close does not wait longer for the work in hand: the save is already written, and the work is taken back.</summary>
    static readonly TimeSpan CloseLimit = TimeSpan.FromMilliseconds(200);

    /// <summary>How many commits the write-ahead log takes before the thread folds it into the file, between two pieces of work.</summary>
    const int CommitsPerCheckpoint = 200;

    readonly BlockingCollection<Action> jobs = [];
    readonly CancellationTokenSource closing = new();
    Thread? worker;

    /// <summary>Work given and neither done nor waiting for its sender's word.</summary>
    int unsettled;

    /// <summary>The thread waits for a sender's word, which only a frame can give.</summary>
    volatile bool isWaitingForWord;

    int commitsSinceCheckpoint;

    /// <summary>Told on a frame, once, when the file could not be used.</summary>
    public event Action<StoreNews>? Told;

    /// <summary>Whether the store is busy with work that a frame could soon hear of.</summary>
    public bool IsWorking => Volatile.Read(ref unsettled) > 0 && !isWaitingForWord;

    /// <summary>Does the work in a transaction on the store's thread.</summary>
    /// <returns>Its result, or the fault that ended it and took its changes back.</returns>
    public Task<T> Run<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Give(() =>
        {
            try
            {
                outcome.SetResult(InTransaction(work));
            }
            catch (Exception fault)
            {
                outcome.SetException(fault);
            }
            finally
            {
                Settled();
            }
        });
        return outcome.Task;
    }

    /// <summary>
    /// Does the work in a transaction on the store's thread, and keeps it open until the sender takes the result, which
    /// commits it, or abandons it, which takes it back. So what the work grants is kept only if its sender heard of it.
    /// </summary>
    public HeldWork<T> Hold<T>(Func<T> work)
    {
        var held = new HeldWork<T>(Settled, closing.Token);
        Give(() => held.Run(() => InTransaction(work, prepared =>
        {
            isWaitingForWord = true;
            try
            {
                held.AwaitWord(prepared);
            }
            finally
            {
                isWaitingForWord = false;
            }
        })));
        return held;
    }

    void Settled() => Interlocked.Decrement(ref unsettled);

    void Give(Action job)
    {
        Interlocked.Increment(ref unsettled);
        if (worker is null)
        {
            worker = new Thread(Work) { IsBackground = true, Name = "Server store" };
            worker.Start();
            NextFrame.When(() => News is not null, () => Told?.Invoke(News!));
        }
        if (!jobs.IsAddingCompleted)
            jobs.Add(job);
    }

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job();
            Checkpoint();
        }
    }

    /// <summary>
    /// SQLite would fold the log into the file inside a commit, which a frame may be waiting for; so it is done here, where
    /// only the next piece of work waits.
    /// </summary>
    void Checkpoint()
    {
        if (commitsSinceCheckpoint < CommitsPerCheckpoint || isImage || connection is null)
            return;
        commitsSinceCheckpoint = 0;
        Try(() => Execute("PRAGMA wal_checkpoint(PASSIVE)"), 0);
    }

    /// <returns>False when the thread is still at work, and the connection is not the caller's to close.</returns>
    bool StopWorker()
    {
        jobs.CompleteAdding();
        closing.Cancel();
        return worker?.Join(CloseLimit) ?? true;
    }
}

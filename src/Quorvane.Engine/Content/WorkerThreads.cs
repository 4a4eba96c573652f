namespace Quorvane.Engine;

/// <summary>
/// The thread pool's size, fixed at a thread for each core. Rasterising nests loops over sprites, layers and bands, and a pool
/// without a limit makes up for every thread that waits on an inner loop with a new one, which keeps its stack and its share of
/// the C heap for good. The loops also run their work on the threads that wait, so a thread for each core is all they need.
/// </summary>
public static class WorkerThreads
{
    /// <summary>Enough for a transfer to the server to find a thread while pictures are being made, even on a small machine.</summary>
    const int Fewest = 4;

    /// <summary>Sets the pool's limit, as the process starts.</summary>
    internal static void Configure()
    {
        ThreadPool.GetMaxThreads(out _, out int completionThreads);
        ThreadPool.SetMaxThreads(Math.Max(Environment.ProcessorCount, Fewest), completionThreads);
    }
}

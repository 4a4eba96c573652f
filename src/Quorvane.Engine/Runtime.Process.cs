namespace Quorvane.Engine;

// What the engine asks of the process it runs in.
public static partial class Runtime
{
    /// <summary>Sets the C heap's rules and the thread pool's size. A host calls this first thing, before any other thread allocates.</summary>
    public static void ConfigureProcess()
    {
        NativeHeap.Configure();
        WorkerThreads.Configure();
    }
}

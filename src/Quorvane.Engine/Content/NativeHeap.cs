using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// The C library's heap, where pixels, shapes and the drawing driver's textures live. On Linux it would keep freed memory
/// resident: in a heap for every thread that ever drew, up to eight for each core, and in the holes between long-lived blocks.
/// On other systems this does nothing.
/// </summary>
public static class NativeHeap
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3, MostHeapsOption = -8;

    /// <summary>A busy frame frees and takes back about this much, which is not worth handing back at every frame.</summary>
    const int MostSpareBytes = 16 << 20;

    /// <summary>
    /// Blocks from here up, such as a picture's pixels or a text's, are mapped on their own and go back to the system the moment
    /// they are freed. Setting it also stops the library from raising it after every large block freed, which would soon put
    /// whole backdrops among the small blocks, where a single shape left behind keeps their pages.
    /// </summary>
    const int LargestHeapedBytes = 128 << 10;

    /// <summary>
    /// The thread pool grows and shrinks, and each new thread would otherwise get a heap of its own, for good. The threads that the
    /// runtime starts before the program's first line have made theirs already, so the heaps stay at that count.
    /// </summary>
    const int MostHeaps = 4;

    static readonly MallocTrim? TrimHeaps = Find<MallocTrim>("malloc_trim");
    static readonly ReadHeapInfo? HeapInfoOf = Find<ReadHeapInfo>("mallinfo2");

    static NativeHeap()
    {
        var setOption = Find<Mallopt>("mallopt");
        setOption?.Invoke(MostHeapsOption, MostHeaps);
        setOption?.Invoke(TrimThresholdOption, MostSpareBytes);
        setOption?.Invoke(MmapThresholdOption, LargestHeapedBytes);
    }

    delegate int MallocTrim(nuint bytesKept);

    delegate int Mallopt(int option, int value);

    delegate HeapInfo ReadHeapInfo();

    /// <summary>The library's account of its heaps, field for field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, MappedBytes, MostAllocated, SmallFreeBytes, UsedBytes, FreeBytes, TopFreeBytes;
    }

    /// <summary>
    /// Sets the heap's rules. The limit on heaps holds only if it comes before the process has more than a few threads that
    /// allocate, which is why <see cref="Runtime.ConfigureProcess"/> is the host's first call.
    /// </summary>
    internal static void Configure() => _ = TrimHeaps;

    /// <summary>
    /// Hands what has been freed back to the system, but for the free end of each heap other than the first thread's: the library
    /// gives that back only when a free leaves more than <see cref="MostSpareBytes"/> there.
    /// </summary>
    public static void Trim() => TrimHeaps?.Invoke(0);

    /// <summary>In use, the large blocks' own mappings included, and free but kept.</summary>
    internal static (long InUse, long Free)? Usage() =>
        HeapInfoOf?.Invoke() is { } info ? ((long)(info.UsedBytes + info.MappedBytes), (long)info.FreeBytes) : null;

    static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}

using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// The C library's heap, where the pixels of every raster live. Linux's has one for each thread that has rasterised, and left to
/// itself keeps tens of megabytes of freed pixels resident in them. On other systems this does nothing.
/// </summary>
static class NativeHeap
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3, MostHeapsOption = -8;
    const int MostSpareBytes = 16 << 20, LargestBlockBytes = 8 << 20, MostHeaps = 4;

    static readonly MallocTrim? TrimHeaps = Find<MallocTrim>("malloc_trim");

    static NativeHeap()
    {
        var setOption = Find<Mallopt>("mallopt");
        setOption?.Invoke(TrimThresholdOption, MostSpareBytes);
        setOption?.Invoke(MmapThresholdOption, LargestBlockBytes);
        setOption?.Invoke(MostHeapsOption, MostHeaps);
    }

    delegate int MallocTrim(nuint bytesKept);

    delegate int Mallopt(int option, int value);

    /// <summary>Hands what has been freed back to the system.</summary>
    public static void Trim() => TrimHeaps?.Invoke(0);

    static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}

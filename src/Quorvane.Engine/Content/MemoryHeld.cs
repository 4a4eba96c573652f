using Quorvane.Engine.UI;

namespace Quorvane.Engine;

/// <summary>What the engine's owners of memory hold at this moment, as a census from outside the engine reads it.</summary>
public static class MemoryHeld
{
    /// <summary>The rasters that sprites keep, their halved copies included.</summary>
    public static long SpriteRasterBytes => Sprite.Rasters.Sum(image => (long)image.Info.BytesSize);

    /// <summary>The pictures of the texts in the scene.</summary>
    public static long TextImageBytes =>
        Scene.Root.Tree().SelectMany(item => item.Components).OfType<Label>().Sum(label => (long?)label.Image?.Info.BytesSize ?? 0);

    /// <summary>The C library's heap: the bytes in use, its large blocks' own mappings included, and the bytes free but kept. None where the library does not tell.</summary>
    public static (long InUse, long Free)? CHeap => NativeHeap.Usage();
}

/*
 * Renders the sprite named AppIcon once for each listed size and packs the PNG pictures into two
 * icon containers, one for Windows and one for macOS. Run finds the sprite, has Windows or Mac
 * build a whole container in memory from what Picture encodes, and passes the bytes to Write. The
 * Windows file is on disk before the Mac one is built, so a failure in the second leaves the first
 * in place.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>Draws the game's icon into the files that Windows and macOS show for the program.</summary>
static class IconsVerb
{
    public const string WindowsFile = "Quorvane.ico", MacFile = "Quorvane.icns";

    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each size has its own four letters in the Mac's format.
    static readonly (string Kind, int Size)[] MacSizes = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Run(Arguments arguments)
    {
        string folder = arguments.Operand("DIR");
        arguments.Finish();
        var icon = Sprite.Find("AppIcon") ?? throw new ToolException("The art has no AppIcon.");
        Write(Path.Combine(folder, WindowsFile), Windows(icon));
        Write(Path.Combine(folder, MacFile), Mac(icon));
        Console.WriteLine($"Drew {WindowsFile} and {MacFile} into {folder}.");
    }

    /// <summary>An icon directory of PNG pictures, smallest first.</summary>
    static byte[] Windows(Sprite icon)
    {
        var pictures = WindowsSizes.Select(size => Picture(icon, size)).ToList();
        const int HeaderBytes = 6, EntryBytes = 16;
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        // BinaryWriter is little-endian, as this format needs. The header is a reserved zero, type
        // 1 for icons, and the picture count.
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        // Pictures start after the whole directory: with seven sizes, the first lies at 6 + 16 * 7
        // = 118.
        int offset = HeaderBytes + EntryBytes * pictures.Count;
        foreach (var (size, picture) in WindowsSizes.Zip(pictures))
        {
            // Width and height have one byte each, and the format reads 0 as 256, so 256 % 256
            // gives the right value.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        // Must keep the order of the entries above, or their offsets point at the wrong pictures.
        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>A list of PNG pictures, each behind its kind and length, all big-endian.</summary>
    static byte[] Mac(Sprite icon)
    {
        var entries = MacSizes.Select(entry => (entry.Kind, Picture: Picture(icon, entry.Size))).ToList();
        var file = new List<byte>();
        // A length counts its own eight bytes of kind and length, so a 100-byte picture is stated
        // as 108. This outer one covers the whole file, though its body is passed empty because
        // the entries follow separately.
        Chunk("icns", 8 + entries.Sum(entry => 8 + entry.Picture.Length), []);
        foreach (var (kind, picture) in entries)
            Chunk(kind, 8 + picture.Length, picture);
        return [.. file];

        void Chunk(string kind, int length, byte[] body)
        {
            file.AddRange(kind.Select(letter => (byte)letter));
            var bytes = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(bytes, length);
            file.AddRange(bytes);
            file.AddRange(body);
        }
    }

    static byte[] Picture(Sprite icon, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.Canvas.Clear();
        icon.Trace(surface.Canvas, SKRect.Create(size, size));
        using var image = surface.Snapshot();
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    static void Write(string file, byte[] bytes)
    {
        try
        {
            // The full path is taken first so that a relative folder also yields a directory to
            // create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ToolException($"Cannot write \"{file}\": {fault.Message}");
        }
    }
}

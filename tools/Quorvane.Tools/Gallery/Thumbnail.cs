using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>
/// A screen at half its size in a fixed palette of six shades to a channel, small enough to keep with the source. Two are alike
/// where no pixel differs by more than a shade in a channel: drawing that drifts a little moves an edge by one shade, while a
/// figure, a label or a button that is not where it was changes a patch of pixels by several.
/// </summary>
sealed class Thumbnail
{
    public const int Reduction = 2;
    const int Shades = 6, ShadeStep = 255 / (Shades - 1);

    readonly byte[] shades;

    Thumbnail(int width, int height, byte[] shades) => (Width, Height, this.shades) = (width, height, shades);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Averages each square of pixels, and takes the nearest shade of each channel.</summary>
    public static Thumbnail Of(SKBitmap screen)
    {
        int width = screen.Width / Reduction, height = screen.Height / Reduction;
        var shades = new byte[width * height * 3];
        var pixels = screen.GetPixelSpan();
        int bytesPerPixel = screen.BytesPerPixel, rowBytes = screen.RowBytes;
        var (red, green, blue) = screen.ColorType == SKColorType.Rgba8888 ? (0, 1, 2) : (2, 1, 0);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int r = 0, g = 0, b = 0;
                for (int dy = 0; dy < Reduction; dy++)
                {
                    for (int dx = 0; dx < Reduction; dx++)
                    {
                        int at = (y * Reduction + dy) * rowBytes + (x * Reduction + dx) * bytesPerPixel;
                        (r, g, b) = (r + pixels[at + red], g + pixels[at + green], b + pixels[at + blue]);
                    }
                }
                int cell = (y * width + x) * 3, count = Reduction * Reduction;
                (shades[cell], shades[cell + 1], shades[cell + 2]) = (Shade(r, count), Shade(g, count), Shade(b, count));
            }
        }
        return new(width, height, shades);
    }

    /// <summary>Reads a thumbnail written by <see cref="Write"/>, or gives null if the file is missing or not one.</summary>
    public static Thumbnail? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return null;
        using var picture = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = picture.GetPixelSpan();
        var shades = new byte[picture.Width * picture.Height * 3];
        for (int i = 0; i < picture.Width * picture.Height; i++)
        {
            for (int channel = 0; channel < 3; channel++)
                shades[i * 3 + channel] = (byte)((pixels[i * 4 + channel] + ShadeStep / 2) / ShadeStep);
        }
        return new(picture.Width, picture.Height, shades);
    }

    static byte Shade(int sum, int count) => (byte)((sum + count * ShadeStep / 2) / (count * ShadeStep));

    /// <summary>The pixels that differ by more than a shade in some channel, in this thumbnail's pixels.</summary>
    public List<(int X, int Y)> Differences(Thumbnail other)
    {
        if ((other.Width, other.Height) != (Width, Height))
            return [.. Enumerable.Range(0, Width * Height).Select(i => (i % Width, i / Width))];
        List<(int, int)> differences = [];
        for (int i = 0; i < Width * Height; i++)
        {
            int cell = i * 3;
            if (Math.Abs(shades[cell] - other.shades[cell]) > 1 || Math.Abs(shades[cell + 1] - other.shades[cell + 1]) > 1
                || Math.Abs(shades[cell + 2] - other.shades[cell + 2]) > 1)
            {
                differences.Add((i % Width, i / Width));
            }
        }
        return differences;
    }

    public SKColor ColourAt(int x, int y)
    {
        int cell = (y * Width + x) * 3;
        return new((byte)(shades[cell] * ShadeStep), (byte)(shades[cell + 1] * ShadeStep), (byte)(shades[cell + 2] * ShadeStep));
    }

    /// <summary>Writes an indexed PNG, which the drawing library can read but not write.</summary>
    public void Write(string file)
    {
        var palette = new byte[Shades * Shades * Shades * 3];
        for (int index = 0; index < palette.Length / 3; index++)
            (palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2]) = ((byte)(index / 36 * ShadeStep), (byte)(index / 6 % 6 * ShadeStep), (byte)(index % 6 * ShadeStep));

        using var rows = new MemoryStream();
        using (var packed = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[Width + 1];
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    int cell = (y * Width + x) * 3;
                    row[x + 1] = (byte)(shades[cell] * 36 + shades[cell + 1] * 6 + shades[cell + 2]);
                }
                packed.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, 3);

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        Chunk(png, "IHDR", header);
        Chunk(png, "PLTE", palette);
        Chunk(png, "IDAT", rows.ToArray());
        Chunk(png, "IEND", []);
        Png.Save(file, png.ToArray());
    }

    static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        byte[] typed = [.. type.Select(letter => (byte)letter), .. data];
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
        return c;
    })];

    static uint Crc(byte[] bytes)
    {
        uint c = 0xffffffff;
        foreach (byte b in bytes)
            c = CrcTable[(c ^ b) & 0xff] ^ (c >> 8);
        return c ^ 0xffffffff;
    }
}

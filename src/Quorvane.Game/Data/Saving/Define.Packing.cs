using System.Buffers.Binary;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Quorvane.Game;

public sealed partial class Define
{
    const int PackingBlockSize = 9;

    /// <summary>A real document is a few thousand characters long.</summary>
    const int MaxDocumentLength = 1 << 20;

    /// <summary>Packs a cloud document: Base64 of its length (32 bits, little-endian) and a bzip2 stream of its text.</summary>
    public static string GetCompressed(string text)
    {
        using var packed = new MemoryStream();
        using (var header = new BinaryWriter(packed, Encoding.ASCII, leaveOpen: true))
            header.Write(text.Length);
        using (var body = new BZip2OutputStream(packed, PackingBlockSize))
            body.Write(Encoding.ASCII.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>The text of a packed document; empty when there is none or it is unreadable.</summary>
    public static string GetUnCompressed(string? packed)
    {
        if (string.IsNullOrEmpty(packed))
            return "";
        try
        {
            return Unpack(Convert.FromBase64String(packed));
        }
        catch (Exception fault) // The decoder reports damaged input with exceptions of many kinds.
        {
            Log.Warning($"A cloud document cannot be unpacked ({fault.GetType().Name}).");
            return "";
        }
    }

    static string Unpack(byte[] packed)
    {
        int length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        using var body = new BZip2InputStream(new MemoryStream(packed[sizeof(int)..]));

        // Reading on to the stream's end has its checksum tested.
        byte[] text = new byte[MaxDocumentLength + 1];
        int unpacked = body.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
        if (length < 0 || length > unpacked || unpacked > MaxDocumentLength)
            throw new InvalidDataException("The document's length is absurd.");
        return Encoding.ASCII.GetString(text, 0, length);
    }
}

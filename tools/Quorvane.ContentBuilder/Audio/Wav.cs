/*
 * Encodes frames as a WAV file in memory, and defines the sample rate and the rounding from
 * seconds to frames that the other audio code shares. The header is written through a stream over
 * the result's own array, and the samples go straight into the rest of it.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>The one format that the engine reads: a plain 44-byte header, then 16-bit samples at the mixer's rate.</summary>
static class Wav
{
    public const int SampleRate = 32000;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>With one channel, only the left is kept.</summary>
    public static byte[] Encode(Vector2[] frames, short channels)
    {
        const int headerBytes = 44, formatBytes = 16;
        const short pcm = 1, bitsPerSample = 16;
        var bytes = new byte[headerBytes + frames.Length * channels * sizeof(short)];

        using var header = new BinaryWriter(new MemoryStream(bytes));
        header.Write("RIFF"u8);
        // RIFF counts the bytes after this field, hence 8 less than the whole.
        header.Write(bytes.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(formatBytes);
        header.Write(pcm);
        header.Write(channels);
        header.Write(SampleRate);
        header.Write(SampleRate * channels * sizeof(short));
        header.Write((short)(channels * sizeof(short)));
        header.Write(bitsPerSample);
        header.Write("data"u8);
        header.Write(bytes.Length - headerBytes);

        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(headerBytes));
        for (int i = 0; i < frames.Length; i++)
        {
            // A value of 1 would become 32767. Samples must lie within -1 to 1, which Tape.Master
            // sees to by refusing a peak of 1 or more.
            for (int channel = 0; channel < channels; channel++)
                samples[i * channels + channel] = (short)MathF.Round(frames[i][channel] * short.MaxValue);
        }
        return bytes;
    }
}

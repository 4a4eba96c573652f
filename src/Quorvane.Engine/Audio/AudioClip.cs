using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Engine;

/// <summary>
/// A sound from Content/Audio, as the content builder writes it: 16-bit mono or stereo at the mixer's rate.
/// An effect is read into memory when first heard; music is read from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    const int HeaderBytes = 44, ChannelsOffset = 22;
    const int LongestKeptInMemory = 5 * Mixer.SampleRate;

    static readonly Lazy<Dictionary<string, Lazy<AudioClip>>> Shipped = new(() =>
        Directory.GetFiles(Path.Combine(Assets.Folder, "Audio"), "*.wav")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Lazy<AudioClip>(() => new AudioClip(file))));

    readonly SafeFileHandle? file;
    short[]? samples;

    AudioClip(string path)
    {
        file = File.OpenHandle(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        RandomAccess.Read(file, header, 0);
        Name = Path.GetFileNameWithoutExtension(path);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]) == 2 ? 2 : 1;
        Frames = (int)(Math.Max(RandomAccess.GetLength(file) - HeaderBytes, 0) / (Channels * sizeof(short)));
    }

    internal AudioClip(string name, short[] mono) => (Name, Channels, Frames, samples) = (name, 1, mono.Length, mono);

    public static IReadOnlyCollection<string> Names => Shipped.Value.Keys;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    /// <summary>The shipped clip of that name, or null when there is none.</summary>
    public static AudioClip? Find(string name) => Shipped.Value.GetValueOrDefault(name)?.Value;

    /// <summary>Fills the span with interleaved samples, starting at a frame.</summary>
    internal void Read(int frame, Span<short> into)
    {
        if (samples is null && Frames <= LongestKeptInMemory)
            ReadFile(0, samples = new short[Frames * Channels]);

        if (samples is null)
            ReadFile(frame, into);
        else
            samples.AsSpan(frame * Channels, into.Length).CopyTo(into);
    }

    void ReadFile(int frame, Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        int read = RandomAccess.Read(file!, bytes, HeaderBytes + (long)frame * Channels * sizeof(short));
        bytes[read..].Clear();
    }
}

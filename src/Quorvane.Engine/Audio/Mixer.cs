using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Sums the playing sources. Each frame a host either pulls samples with <see cref="Mix"/> or, with nothing to
/// play them on, calls <see cref="Advance"/> so that sounds still end. Main thread only.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>The limiter leaves everything below the knee alone and squeezes the rest in under the ceiling.</summary>
    const float Knee = 0.6f, Ceiling = 0.92f;

    const float PeakDecay = 1 - 1 / (0.15f * SampleRate);
    const float CutDecay = 1 - 1 / (0.003f * SampleRate);
    const float Inaudible = 1e-6f;

    static readonly List<AudioSource> Playing = new(capacity: 32);
    static float peak;

    /// <summary>Where the sources that were cut off left the signal. It eases to zero, since a jump would click.</summary>
    static Vector2 cut;

    static Mixer() => FreshStart.OnBoot(Reset);

    /// <summary>Raised when a source starts a clip from its beginning.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>Fills the span with the next samples, left and right in turn, each within -1 to 1.</summary>
    public static void Mix(Span<float> stereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(stereo);
        foreach (ref var frame in output)
            frame = cut = cut.Length() > Inaudible ? cut * CutDecay : Vector2.Zero;

        for (int i = 0; i < Playing.Count; i++)
        {
            if (!DoublesEarlierSource(i))
                Playing[i].MixInto(output);
        }
        Limit(output);
        AdvanceFrames(output.Length);
    }

    public static void Advance(float seconds) => AdvanceFrames((long)MathF.Round(seconds * SampleRate));

    /// <summary>Stops every source and forgets the listeners.</summary>
    internal static void Reset()
    {
        while (Playing.Count > 0)
            Playing[^1].Stop();
        (peak, cut, ClipStarted) = (0, Vector2.Zero, null);
    }

    internal static void Add(AudioSource source, bool fromStart)
    {
        Playing.Add(source);
        if (fromStart)
            ClipStarted?.Invoke(source.Clip!);
    }

    internal static void Remove(AudioSource source, Vector2 lastOutput)
    {
        Playing.Remove(source);
        cut += lastOutput;
    }

    /// <summary>Ten hits in one frame would add up to one hit ten times as loud, so they are heard as one.</summary>
    static bool DoublesEarlierSource(int index)
    {
        for (int i = 0; i < index; i++)
        {
            if (Playing[index].Doubles(Playing[i]))
                return true;
        }
        return false;
    }

    static void AdvanceFrames(long frames)
    {
        // Backwards, because a source that ends leaves the list.
        for (int i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Advance(frames);
    }

    static void Limit(Span<Vector2> output)
    {
        const float room = Ceiling - Knee;
        foreach (ref var frame in output)
        {
            peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), peak > Knee ? peak * PeakDecay : 0);
            if (peak > Knee)
                frame *= (Knee + room * MathF.Tanh((peak - Knee) / room)) / peak;
        }
    }
}

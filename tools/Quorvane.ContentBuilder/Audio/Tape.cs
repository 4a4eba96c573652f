using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>Where notes are laid down and mixed. On a loop, whatever rings past the end sounds at the start, so there is no seam.</summary>
sealed class Tape(float seconds, bool loops)
{
    /// <summary>How long the reverb takes to fall by 60 dB.</summary>
    public const float RoomSeconds = 1.5f;

    const float RumbleHertz = 25, LoudnessWindow = 0.1f, FadeSeconds = 0.06f;
    const float QuietEnoughToEnd = 0.01f;

    readonly Vector2[] mix = new Vector2[Wav.Frames(seconds)];
    readonly float[] room = new float[Wav.Frames(seconds)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(float[] note, float time, float level, float pan, float reverb)
    {
        var gain = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
        int at = Wav.Frames(time) % mix.Length;
        foreach (float sample in note)
        {
            mix[at] += gain * sample;
            room[at] += level * reverb * sample;
            if (++at == mix.Length)
                at = 0;
        }
    }

    /// <summary>The finished sound, scaled so that its loudest tenth of a second has the heading's "loudness" in dB.</summary>
    public Vector2[] Master(Line heading)
    {
        AddRoom();
        var (loudest, peak) = Measure();
        float gain = MathF.Pow(10, heading.Number("loudness") / 20) / loudest;
        if (!(peak * gain < 1))
            throw heading.Fault($"'{heading.Name}' is silent, or would clip at this loudness.");
        foreach (ref var frame in mix.AsSpan())
            frame *= gain;
        return loops ? mix : Trimmed(peak * gain * QuietEnoughToEnd);
    }

    /// <summary>Adds the reverb, and takes out any offset and rumble. A loop's end is played in first, to ring on into its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddRoom()
    {
        var reverb = new Reverb(RoomSeconds);
        var rumble = Vector2.Zero;
        for (int i = loops ? -Wav.Frames(2 * RoomSeconds) : 0; i < mix.Length; i++)
        {
            int at = i >= 0 ? i : (i % mix.Length + mix.Length) % mix.Length;
            var frame = mix[at] + reverb.Step(room[at]) - rumble;
            rumble += frame * (MathF.Tau * RumbleHertz / Wav.SampleRate);
            if (i >= 0)
                mix[at] = frame;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (float Loudest, float Peak) Measure()
    {
        int window = Wav.Frames(LoudnessWindow);
        double energy = 0, most = 0;
        var peak = Vector2.Zero;
        for (int i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= window ? mix[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
            peak = Vector2.Max(peak, Vector2.Abs(mix[i]));
        }
        return ((float)Math.Sqrt(most / (2 * window)), Math.Max(peak.X, peak.Y));
    }

    Vector2[] Trimmed(float silence)
    {
        var sound = mix[..(Array.FindLastIndex(mix, frame => frame.Length() > silence) + 1)];
        int fade = Math.Min(Wav.Frames(FadeSeconds), sound.Length / 2);
        for (int i = 0; i < fade; i++)
            sound[^(i + 1)] *= (float)i / fade;
        return sound;
    }
}

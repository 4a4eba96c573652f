/*
 * Adds one voice of a note to a buffer that the instrument's other layers share. AddTo walks the
 * buffer in strides: for each it works out pitch, cutoff and gain, then makes the samples from a
 * wavetable or noise and filters them if a cutoff is set. The settings are read when the layer is
 * constructed, so its line can be checked for unknown ones right after.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>One oscillator or noise with its filter and envelope. docs/sound.md explains the settings.</summary>
sealed class Layer(Line line)
{
    const string Noise = "noise";

    /// <summary>Pitch, cutoff and envelope are worked out once for this many samples.</summary>
    const int Stride = 16;

    /// <summary>After this many time constants a decay is 60 dB down.</summary>
    const float DecaysToSilence = 7;

    const float VibratoHertz = 5.2f, VibratoOnset = 0.35f;

    readonly string wave = IsWave(line.Name) ? line.Name : throw line.Fault($"'{line.Name}' is neither a wave nor an instrument.");
    readonly float level = line.Number("level", 1);
    readonly float hertz = line.Number("hz", 0), ratio = line.Number("ratio", 1);
    readonly float bend = line.Number("bend", 1), sweep = line.Number("sweep", 1), glide = line.Number("glide", 0.1f);
    readonly float lowpass = line.Number("lowpass", 0), band = line.Number("band", 0), resonance = line.Number("q", 0.7f);
    readonly float attack = line.Number("attack", 0.003f), decay = line.Number("decay", 0.1f);
    readonly float sustain = line.Number("sustain", 0), release = line.Number("release", 0);
    readonly float vibrato = line.Number("vibrato", 0), flutter = line.Number("flutter", 0);

    public static bool IsWave(string name) => name == Noise || Wavetable.Exists(name);

    /// <summary>How long the layer sounds when its note is held for so many seconds.</summary>
    public float Seconds(float held)
    {
        // Without sustain the layer dies away by itself: the default attack and decay give 0.003 +
        // 0.1 * 7 = 0.703 seconds. With release=0.2 and a note held for 0.1, that is cut to 0.3.
        float ringing = sustain > 0 ? float.MaxValue : attack + decay * DecaysToSilence;
        return release > 0 || sustain > 0 ? Math.Min(ringing, held + release) : ringing;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> output, float notePitch, float held)
    {
        float pitch = hertz > 0 ? hertz : notePitch * ratio, seconds = Seconds(held), cutoff = Math.Max(lowpass, band);
        // A bend above 1 carries the pitch up towards pitch * bend, so the table is chosen for
        // that.
        var table = wave == Noise ? null : Wavetable.For(wave, pitch * Math.Max(bend, 1));
        var filter = new Filter();
        // The low bit keeps the state from being zero, which the shifts could never leave.
        uint noise = BitConverter.SingleToUInt32Bits(cutoff + decay) | 1;
        float phase = 0, gain = 0;

        // The buffer is as long as the instrument's longest layer, and this one may end sooner.
        output = output[..Wav.Frames(seconds)];
        for (int start = 0; start < output.Length; start += Stride)
        {
            float time = (float)(start + Stride) / Wav.SampleRate;
            // Runs from 0 towards 1: with bend=0.5, a pitch of 200 Hz has reached 200 * 0.5^0.632
            // = 129 Hz after one glide time.
            float glided = 1 - MathF.Exp(-time / glide);
            float wobble = vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            float phaseStep = pitch * MathF.Pow(bend, glided) * (1 + wobble) / Wav.SampleRate;
            // The gain moves in a straight line to its value at the stride's end, as jumps in
            // level would be heard as clicks.
            float gainStep = (Envelope(time, seconds) - gain) / Stride;
            if (cutoff > 0)
                filter.Tune(cutoff * MathF.Pow(sweep, glided), resonance);

            foreach (ref float sample in output.Slice(start, Math.Min(Stride, output.Length - start)))
            {
                float value = table?.At(phase) ?? NextNoise(ref noise);
                if (cutoff > 0)
                    value = band > 0 ? filter.Step(value).Band : filter.Step(value).Low;
                sample += value * (gain += gainStep);
                phase += phaseStep;
                // Keeps the phase below 1, as the table lookup needs.
                phase -= (int)phase;
            }
        }
    }

    float Envelope(float time, float seconds)
    {
        float body = time < attack ? Ease(time / attack) : sustain + (1 - sustain) * MathF.Exp((attack - time) / decay);
        // Fades to zero at the layer's end over the release, raised to at least 5 ms but never
        // more than half the layer's length.
        float ending = Ease(Math.Clamp((seconds - time) / Math.Min(Math.Max(release, 0.005f), seconds / 2), 0, 1));
        return level * body * ending * (0.65f + 0.35f * MathF.Cos(MathF.Tau * flutter * time));
    }

    static float Ease(float x) => x * x * (3 - 2 * x);

    /// <summary>A shift-register generator, so that every build makes the same noise.</summary>
    static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}

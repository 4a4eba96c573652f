/*
 * Builds waves by adding up sines, and reads them back by interpolation. For picks the number of
 * harmonics from the highest pitch its caller names, and requests that come to the same wave and
 * number share one table, across tasks too.
 */
using System.Collections.Concurrent;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>One cycle of a wave, summed from only those harmonics that the sample rate can carry, so nothing aliases.</summary>
sealed class Wavetable
{
    const int Size = 1024, MostHarmonics = 48;
    const float HighestHertz = 0.42f * Wav.SampleRate;

    static readonly Dictionary<string, Func<int, float>> Spectra = new()
    {
        ["sine"] = n => n == 1 ? 1 : 0,
        ["triangle"] = n => (n % 4) switch { 1 => 1f, 3 => -1f, _ => 0f } / (n * n),
        ["square"] = n => n % 2 / (float)n,
        ["saw"] = n => 1f / n,
    };

    static readonly ConcurrentDictionary<(string Wave, int Harmonics), Wavetable> Made = [];

    /// <summary>
    /// The extra entry closes the cycle where it began, so that At can read index + 1 without
    /// wrapping.
    /// </summary>
    readonly float[] cycle = new float[Size + 1];

    Wavetable(Func<int, float> spectrum, int harmonics)
    {
        foreach (int n in Enumerable.Range(1, harmonics).Where(n => spectrum(n) != 0))
        {
            float strength = spectrum(n);
            for (int i = 0; i <= Size; i++)
                cycle[i] += strength * MathF.Sin(MathF.Tau * n * i / Size);
        }
    }

    public static bool Exists(string wave) => Spectra.ContainsKey(wave);

    /// <summary>
    /// At 440 Hz, 13440 / 440 gives 30 harmonics; at 100 Hz the 134 that would fit are cut to 48.
    /// </summary>
    public static Wavetable For(string wave, float highestPitch) =>
        Made.GetOrAdd((wave, Math.Min((int)(HighestHertz / highestPitch), MostHarmonics)), key => new Wavetable(Spectra[key.Wave], key.Harmonics));

    /// <summary>The value at a phase from 0 up to 1.</summary>
    public float At(float phase)
    {
        float place = phase * Size;
        int index = (int)place;
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (place - index);
    }
}

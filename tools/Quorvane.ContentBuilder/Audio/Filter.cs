/*
 * Filters one sample per Step and carries its state in band and low. Tune must come before the
 * first Step, and may be called again between steps because it leaves that state alone.
 */
namespace Quorvane.ContentBuilder.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    float gain, scale, band, low;

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent finite, as it would blow up at half the sample rate.
        gain = MathF.Tan(MathF.PI * Math.Min(hertz / Wav.SampleRate, 0.45f));
        scale = 1 / (1 + gain * (gain + 1 / resonance));
    }

    public (float Low, float Band) Step(float input)
    {
        float bandOut = scale * (band + gain * (input - low));
        float lowOut = low + gain * bandOut;
        (band, low) = (2 * bandOut - band, 2 * lowOut - low);
        return (lowOut, bandOut);
    }
}

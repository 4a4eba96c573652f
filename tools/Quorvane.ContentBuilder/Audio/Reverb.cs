using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>A warm room: eight delay lines that feed each other and lose their highs on every round.</summary>
sealed class Reverb(float seconds)
{
    const int Lines = 8, RingFrames = 4096;
    const float Brightness = 0.55f;

    static readonly int[] Delays = [601, 773, 947, 1153, 1381, 1627, 1907, 2203];

    readonly float[] feedback = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Wav.SampleRate)))];
    readonly float[] ring = new float[RingFrames * Lines], echoes = new float[Lines];
    int now;

    /// <summary>Takes in one sample and returns the room's left and right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Step(float input)
    {
        float sum = 0;
        for (int i = 0; i < Lines; i++)
            sum += echoes[i] += Brightness * (ring[((now - Delays[i]) & (RingFrames - 1)) * Lines + i] * feedback[i] - echoes[i]);

        // A reflection about the mean scatters each echo into every line without adding energy.
        for (int i = 0; i < Lines; i++)
            ring[now * Lines + i] = echoes[(i + 1) % Lines] - sum * 2 / Lines + (i % 2 == 0 ? input : -input);
        now = (now + 1) % RingFrames;
        return new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 2;
    }
}

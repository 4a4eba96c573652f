namespace Quorvane.Engine;

/// <summary>Plays one clip at a time through the <see cref="Mixer"/>.</summary>
public sealed class AudioSource
{
    const int BlockFrames = 1024;

    int position;
    Vector2 lastOutput;

    /// <summary>Setting it stops whatever the source was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Held within 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>False while paused, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip, or carries on from where it was paused. Does nothing while it plays.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is not { Frames: > 0 })
            return;
        IsPlaying = true;
        Mixer.Add(this, fromStart: position == 0);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Mixer.Remove(this, lastOutput);
        lastOutput = Vector2.Zero;
    }

    public void Stop()
    {
        Pause();
        position = 0;
    }

    /// <summary>Whether the two would put out the very same samples.</summary>
    internal bool Doubles(AudioSource other) =>
        Clip == other.Clip && position == other.position && Volume == other.Volume && Pan == other.Pan;

    /// <summary>Adds what comes next to the output, without moving on.</summary>
    internal void MixInto(Span<Vector2> output)
    {
        var clip = Clip!;
        var gain = new Vector2(Math.Min(1 - Pan, 1), Math.Min(1 + Pan, 1)) * (Volume / short.MaxValue);
        Span<short> block = stackalloc short[BlockFrames * 2];
        int channels = clip.Channels;
        for (int at = position; !output.IsEmpty && (Loop || at < clip.Frames);)
        {
            at %= clip.Frames;
            int frames = Math.Min(Math.Min(output.Length, BlockFrames), clip.Frames - at);
            clip.Read(at, block[..(frames * channels)]);
            for (int i = 0; i < frames; i++)
                output[i] += lastOutput = new Vector2(block[i * channels], block[(i + 1) * channels - 1]) * gain;
            output = output[frames..];
            at += frames;
        }
        if (!output.IsEmpty)
            lastOutput = Vector2.Zero;
    }

    internal void Advance(long frames)
    {
        long next = position + frames;
        if (Loop || next < Clip!.Frames)
            position = (int)(next % Clip!.Frames);
        else
            Stop();
    }
}

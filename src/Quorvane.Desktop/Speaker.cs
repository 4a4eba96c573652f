namespace Quorvane.Desktop;

/// <summary>Plays the mixer's output on a sound device, closed while the window is minimised. Without one the game runs silent.</summary>
sealed class Speaker : IDisposable
{
    /// <summary>The sound kept queued, 90 ms: two of the slowest frames, yet too little for a click to feel late.</summary>
    const int QueuedFrames = Mixer.SampleRate * 90 / 1000;

    readonly ISoundDevice device;
    readonly float[] samples = new float[QueuedFrames * Mixer.Channels];

    public Speaker()
        : this(new SystemSoundDevice())
    {
    }

    public Speaker(ISoundDevice device)
    {
        this.device = device;
        Resume();
    }

    /// <summary>Tops up the device's queue, once a frame.</summary>
    public void Play(float seconds)
    {
        if (!device.IsOpen)
        {
            Mixer.Advance(seconds);
            return;
        }

        int frames = Math.Clamp(QueuedFrames - device.QueuedFrames, 0, QueuedFrames);
        var fresh = samples.AsSpan(0, frames * Mixer.Channels);
        Mixer.Mix(fresh);
        device.Write(fresh);
    }

    /// <summary>Closes the device: one that is only paused keeps waking to be fed silence.</summary>
    public void Pause() => device.Close();

    public void Resume()
    {
        if (!device.TryOpen(out string fault))
            Log.Warning($"There is no audio device, so the game runs silent. {fault}");
    }

    public void Dispose() => device.Close();
}

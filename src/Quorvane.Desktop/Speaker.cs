using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Plays the mixer's output on the default audio device. Without one the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>The sound kept queued, 90 ms: two of the slowest frames, yet too little for a click to feel late.</summary>
    const int QueuedFrames = Mixer.SampleRate * 90 / 1000;

    const int BytesPerFrame = Mixer.Channels * sizeof(float);

    readonly float[] samples = new float[QueuedFrames * Mixer.Channels];
    SDL_AudioStream* stream;

    public Speaker()
    {
        // Asked for a sound card that is not there, the ALSA library complains on the terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        Resume();
    }

    /// <summary>Tops up the device's queue, once a frame.</summary>
    public void Play(float seconds)
    {
        if (stream is null)
        {
            Mixer.Advance(seconds);
            return;
        }

        int frames = Math.Clamp(QueuedFrames - SDL_GetAudioStreamQueued(stream) / BytesPerFrame, 0, QueuedFrames);
        Mixer.Mix(samples.AsSpan(0, frames * Mixer.Channels));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, frames * BytesPerFrame);
    }

    /// <summary>Closes the device: one that is only paused keeps waking to be fed silence.</summary>
    public void Pause()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Resume()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Warning($"There is no audio device, so the game runs silent. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => Pause();
}

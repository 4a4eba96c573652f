using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Where the speaker's samples go: the system's default playback device, or a test's.</summary>
interface ISoundDevice
{
    bool IsOpen { get; }

    /// <summary>Stereo frames given and not yet played.</summary>
    int QueuedFrames { get; }

    /// <summary>Opens the device and sets it playing. False, with the reason, when there is none.</summary>
    bool TryOpen(out string fault);

    /// <summary>Queues samples, left and right in turn.</summary>
    void Write(ReadOnlySpan<float> stereo);

    /// <summary>Closes the device, dropping what it has not played.</summary>
    void Close();
}

sealed unsafe class SystemSoundDevice : ISoundDevice
{
    const int BytesPerFrame = Mixer.Channels * sizeof(float);

    SDL_AudioStream* stream;

    public SystemSoundDevice()
    {
        // Asked for a sound card that is not there, the ALSA library complains on the terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }

    public bool IsOpen => stream is not null;

    public int QueuedFrames => SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    public bool TryOpen(out string fault)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        fault = stream is null ? SDL_GetError() ?? "" : "";
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        fixed (float* first = stereo)
            SDL_PutAudioStreamData(stream, (nint)first, stereo.Length * sizeof(float));
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}

namespace Quorvane.Game;

/// <summary>Plays the music and the effects on a fixed set of sources, and outlives every scene. A sound that finds no free source is dropped.</summary>
public sealed class AudioManager : Component
{
    const int sameTimePlayBgaCount = 2, sameTimePlayEffectCount = 20;

    static AudioManager? m_instance;

    readonly List<AudioSource> m_vBgaAudioSource = Sources(sameTimePlayBgaCount);
    readonly List<AudioSource> m_vEffectAudioSources = Sources(sameTimePlayEffectCount);
    float m_volumeBgm = 1, m_volumeEffect = 1;

    static AudioManager() => FreshStart.OnBoot(() => (m_instance, m_isApplicationQuit) = (null, false));

    /// <summary>Made on first use. Quitting tears nothing down, so it is there to the end.</summary>
    public static AudioManager Instance => m_instance ??= Scene.Lasting.Child("_AudioManager").Add<AudioManager>();

    public static bool m_isApplicationQuit { get; private set; }

    public float volumeBGM => m_volumeBgm;

    public float volumeEffect => m_volumeEffect;

    public void BGAOnOff(float volume)
    {
        m_volumeBgm = volume;
        m_vBgaAudioSource.ForEach(source => source.Volume = volume);
    }

    public void EffectOnOff(float volume)
    {
        m_volumeEffect = volume;
        m_vEffectAudioSources.ForEach(source => source.Volume = volume);
    }

    public void PlayBGAClip(AudioClip? clip, bool isLoop) => PlayAudioClip(clip, isLoop, isEffect: false);

    /// <summary>Music starts even at volume 0, so that it is there when the player turns it up.</summary>
    public void PlayAudioClip(AudioClip? clip, bool isLoop = false, bool isEffect = true) => Load(clip, isLoop, isEffect)?.Play();

    /// <summary>The volume stays on the source until the option next changes.</summary>
    public void PlayAudioClip(AudioClip? clip, bool isLoop, bool isEffect, float volume, float pan)
    {
        int optionStep = isEffect ? Define._enablesound : Define._enablemusic;
        if (optionStep == 0 || Load(clip, isLoop, isEffect) is not { } source)
            return;
        (source.Volume, source.Pan) = (volume, pan);
        source.Play();
    }

    public void StopBGA() => m_vBgaAudioSource.ForEach(source => source.Stop());

    public void PauseBGA() => m_vBgaAudioSource.ForEach(source => source.Pause());

    public void ResumeBGA() => m_vBgaAudioSource.ForEach(source => source.Play());

    public void PauseBGA(AudioClip clip) => MusicHolding(clip).ForEach(source => source.Pause());

    public void ResumeBGA(AudioClip clip) => MusicHolding(clip).ForEach(source => source.Play());

    public bool IsPlaying(AudioClip? clip) => SourcePlaying(clip) is not null;

    public void StopAudioClip(AudioClip? clip) => SourcePlaying(clip)?.Stop();

    public static void StopClipAudio(AudioClip? clip)
    {
        if (!m_isApplicationQuit)
            Instance.StopAudioClip(clip);
    }

    protected override void OnCreate()
    {
        BGAOnOff(Define._enablemusic);
        EffectOnOff(Define._enablesound);
    }

    protected override void OnQuit() => m_isApplicationQuit = true;

    protected override void OnTeardown()
    {
        StopBGA();
        m_vEffectAudioSources.ForEach(source => source.Stop());
        m_instance = null;
    }

    static List<AudioSource> Sources(int count) => [.. Enumerable.Range(0, count).Select(_ => new AudioSource())];

    /// <summary>Puts the clip on the first free source of its kind.</summary>
    AudioSource? Load(AudioClip? clip, bool isLoop, bool isEffect)
    {
        if (clip is null || (isEffect && m_volumeEffect <= 0))
            return null;
        var source = (isEffect ? m_vEffectAudioSources : m_vBgaAudioSource).Find(source => !source.IsPlaying);
        if (source is not null)
            (source.Clip, source.Loop) = (clip, isLoop);
        return source;
    }

    List<AudioSource> MusicHolding(AudioClip clip) => m_vBgaAudioSource.FindAll(source => source.Clip == clip);

    AudioSource? SourcePlaying(AudioClip? clip) =>
        m_vBgaAudioSource.Concat(m_vEffectAudioSources).FirstOrDefault(source => source.IsPlaying && source.Clip == clip);
}

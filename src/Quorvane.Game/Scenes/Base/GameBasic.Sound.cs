namespace Quorvane.Game;

public abstract partial class GameBasic
{
    /// <summary>By the step of the effects option.</summary>
    static readonly float[] m_volume = [0, 0.33f, 0.66f, 1];

    public AudioClip? m_bgm;

    /// <summary>Plays a sound at the player's effect volume.</summary>
    public AudioClip? play_wave(string name, bool isLoop = false)
    {
        var clip = FindClip(name);
        AudioManager.Instance.PlayAudioClip(clip, isLoop, isEffect: true, m_volume[Math.Clamp(Define._enablesound, 0, m_volume.Length - 1)], pan: 0);
        return clip;
    }

    public void PlayWaveForSceond(string name, float fTime) => After(fTime, () => play_wave(name));

    /// <summary>Replaces whatever music is playing with the scene's own.</summary>
    public void PlayBGM()
    {
        AudioManager.Instance.StopBGA();
        AudioManager.Instance.PlayBGAClip(m_bgm, isLoop: true);
    }

    public static AudioClip? FindClip(string name)
    {
        var clip = AudioClip.Find(name);
        if (clip is null)
            Runtime.ReportMissing($"sound '{name}'");
        return clip;
    }

    /// <summary>One frame of a fade that takes a second from full volume, and stops the music at its end.</summary>
    public static void FadeOutMusic(AudioSource source)
    {
        if ((source.Volume -= Clock.Delta) <= 0)
            source.Stop();
    }
}

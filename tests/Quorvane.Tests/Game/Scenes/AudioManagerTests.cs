/*
 * Plays clips through the shared AudioManager and checks them in two ways: game.Sounds lists the
 * clips that were started, and Loudest measures what the mixer really puts out. The options are
 * read before each test because playback depends on them, and a test that changes them saves and
 * reads them again.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class AudioManagerTests : IDisposable
{
    static readonly AudioClip Music = AudioClip.Find("bgm_lobby")!, Click = AudioClip.Find("button_normal")!, Finger = AudioClip.Find("tutorial00")!;

    readonly HeadlessGame game = TestGame.OnEmptyScene();

    public AudioManagerTests() => Define.read_option();

    static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_twenty_first_effect_is_dropped_until_a_source_is_free_and_music_has_its_own()
    {
        // Twenty effects fill the sources, so the twenty-first leaves no entry.
        for (int i = 0; i < 21; i++)
            Audio.PlayAudioClip(Click);
        Assert.Equal(20, game.Sounds.Count);

        Audio.PlayBGAClip(Music, isLoop: true);
        game.Wait(1);
        Audio.PlayAudioClip(Click);
        Assert.Equal([Music.Name, Click.Name], game.Sounds.Skip(20));
    }

    [Fact]
    public void With_the_options_at_zero_effects_are_dropped_and_music_runs_silent_until_turned_up()
    {
        (Define._enablesound, Define._enablemusic) = (0, 0);
        Define.save_option();
        Define.read_option();

        Audio.PlayAudioClip(Click);
        Audio.PlayAudioClip(Click, isLoop: false, isEffect: true, volume: 1, pan: 0);
        Audio.PlayBGAClip(Music, isLoop: true);
        // Silent music still counts as started, so turning it up later needs no new start.
        Assert.Equal([Music.Name], game.Sounds);
        Assert.Equal(0, Loudest());

        Audio.BGAOnOff(1 / 3f);
        Assert.True(Loudest() > 0.01f);
    }

    [Fact]
    public void Music_outlives_its_scene_and_resumes_after_a_pause_without_starting_again()
    {
        Audio.PlayBGAClip(Music, isLoop: true);
        Scene.Load("Empty");
        // Waiting past the clip's length shows that the music loops.
        game.Wait(Music.Length + 1);
        Audio.PauseBGA();
        Assert.False(Audio.IsPlaying(Music));

        Audio.ResumeBGA();
        Assert.True(Audio.IsPlaying(Music));
        // Still one entry: resuming continued the old playback.
        Assert.Equal([Music.Name], game.Sounds);

        Audio.StopBGA();
        Assert.False(Audio.IsPlaying(Music));
    }

    [Fact]
    public void A_looped_effect_plays_until_it_is_stopped_by_its_own_clip()
    {
        Audio.PlayAudioClip(Finger, isLoop: true);
        game.Wait(5);
        Audio.StopAudioClip(Click);
        // Stopping another clip or null must leave the looped one alone.
        Audio.StopAudioClip(null);
        Assert.Equal((true, false, false), (Audio.IsPlaying(Finger), Audio.IsPlaying(Click), Audio.IsPlaying(null)));

        Audio.StopAudioClip(Finger);
        Assert.False(Audio.IsPlaying(Finger));
    }

    static float Loudest()
    {
        // One second of samples for all channels; its peak is zero only if the whole second is
        // silent.
        var second = new float[Mixer.SampleRate * Mixer.Channels];
        Mixer.Mix(second);
        return second.Max(Math.Abs);
    }
}

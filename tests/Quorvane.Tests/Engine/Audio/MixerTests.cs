/*
 * Checks the mixer by ear, so to speak: each test starts sources, draws stereo samples out of the
 * static Mixer and compares them with the levels put in. Time passes only when a test calls
 * Mixer.Mix, which yields sound, or Mixer.Advance, which moves playback on without any. As the
 * mixer is shared state, it is reset before and after each test.
 */
namespace Quorvane.Tests;

public sealed class MixerTests : IDisposable
{
    public MixerTests() => Mixer.Reset();

    public void Dispose() => Mixer.Reset();

    /// <summary>
    /// The percentages are interleaved left, right, for five frames. In the last row a volume of 3
    /// leaves 0.1 at 10 rather than 30, so volume stops at 1, and a pan of -1 silences the right
    /// side without raising the left.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, new[] { 10, 10, 20, 20, 30, 30, 0, 0, 0, 0 })]
    [InlineData(true, 1, 0, new[] { 10, 10, 20, 20, 30, 30, 10, 10, 20, 20 })]
    [InlineData(true, 0.5f, 0, new[] { 5, 5, 10, 10, 15, 15, 5, 5, 10, 10 })]
    [InlineData(false, 3, -1, new[] { 10, 0, 20, 0, 30, 0, 0, 0, 0, 0 })]
    public void A_source_is_heard_with_its_loop_volume_and_pan(bool loop, float volume, float pan, int[] percent)
    {
        var source = new AudioSource { Clip = Clip(0.1f, 0.2f, 0.3f), Loop = loop, Volume = volume, Pan = pan };
        source.Play();

        // Pulling two frames and then three puts the end of the three-sample clip inside the
        // second call, so the place in the clip must carry over between calls.
        Assert.Equal(percent, Pull(2).Concat(Pull(3)).Select(sample => (int)MathF.Round(sample * 100)));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void Without_a_device_a_clip_ends_on_time_and_a_pause_keeps_its_place()
    {
        int starts = 0;
        Mixer.ClipStarted += _ => starts++;
        var source = Play(Steady(0.1f));
        Mixer.Advance(0.6f);
        source.Pause();
        Mixer.Advance(5);
        source.Play();
        // This brings the one-second clip to 0.9 s, as the 5 s of pause do not count. The next 0.2
        // s carry it past its end. Resuming must not raise ClipStarted again.
        Mixer.Advance(0.3f);
        Assert.True(source.IsPlaying);

        Mixer.Advance(0.2f);
        Assert.Equal((false, 1), (source.IsPlaying, starts));
    }

    [Fact]
    public void Twenty_loud_effects_do_not_clip_and_the_level_recovers()
    {
        Play(Steady(0.2f));
        // Each pass makes a clip of its own, because one clip started twice at once is heard once.
        // Added up plainly, the first frame would reach 20 × 0.9 + 0.2 = 18.2.
        for (int i = 0; i < 20; i++)
            Play(Clip(0.9f, -0.9f, 0.4f, 0));

        float[] heard = Pull(Mixer.SampleRate);
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);
        Assert.Equal(0.2f, heard[^1], precision: 3);
    }

    [Fact]
    public void The_same_sound_started_twice_at_once_is_heard_once()
    {
        var clip = Steady(0.1f);
        Play(clip);
        Play(clip);
        Assert.Equal(0.1f, Pull(1)[0], precision: 3);

        // The pull above moved the mixer on by a frame, so this start no longer coincides with the
        // others and adds its own 0.1.
        Play(clip);
        Assert.Equal(0.2f, Pull(1)[0], precision: 3);
    }

    [Fact]
    public void A_stopped_sound_dies_away_without_a_click()
    {
        var source = Play(Steady(0.5f));
        Pull(10);
        source.Stop();

        float[] heard = Pull(Mixer.SampleRate / 10);
        // The first sample after the stop is still near 0.5, since a drop straight to 0 would be
        // the click. Within a tenth of a second the fade must reach exactly 0.
        Assert.InRange(heard[0], 0.45f, 0.5f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Music_streams_across_its_seam_without_a_jump_and_without_allocating()
    {
        var music = AudioClip.Names.Where(name => name.StartsWith("bgm_", StringComparison.Ordinal)).Select(AudioClip.Find).ToList();
        Assert.NotEmpty(music);
        foreach (var clip in music)
        {
            Mixer.Reset();
            new AudioSource { Clip = clip, Loop = true }.Play();
            Mixer.Advance(clip!.Length - 0.05f);
            // Mixing once before the count begins keeps allocations of a first mix out of it. The
            // seam now lies just before the middle of the tenth of a second that follows.
            Pull(1);
            var heard = new float[Mixer.SampleRate / 10 * Mixer.Channels];

            long before = GC.GetAllocatedBytesForCurrentThread();
            Mixer.Mix(heard);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            // A click shows as a sharp bend in the wave.
            float[] left = [.. heard.Chunk(Mixer.Channels).Select(frame => frame[0])];
            // The second difference is 0 on a straight line: 0.1, 0.2, 0.3 gives 0, while 0.1,
            // 0.2, 0.1 gives 0.2. The lower bound below fails on silence, which would otherwise
            // pass as smooth.
            float Bend(int i) => Math.Abs(left[i - 1] - 2 * left[i] + left[i + 1]);
            Assert.InRange(Enumerable.Range(left.Length / 2 - 4, 6).Max(Bend), 1e-6f, 0.004f);
        }
    }

    /// <summary>
    /// The cast to short cuts off the fraction, so 0.1 becomes 3276 and comes back slightly below
    /// 0.1. That is why the tests round or compare to three decimals.
    /// </summary>
    static AudioClip Clip(params float[] samples) => new("test", [.. samples.Select(sample => (short)(sample * short.MaxValue))]);

    static AudioClip Steady(float level) => Clip([.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    static AudioSource Play(AudioClip clip)
    {
        var source = new AudioSource { Clip = clip };
        source.Play();
        return source;
    }

    static float[] Pull(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        Mixer.Mix(stereo);
        return stereo;
    }
}

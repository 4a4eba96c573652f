/*
 * Drives the game through its real frame loop with SDL events in place of a user. Each test builds
 * a WindowRig, queues events on it and plays some seconds, which lets the loop take them in; then
 * it checks what came of them in list offsets, open panels, captured sound or the saved file.
 * Where times matter, a Witness in the scene notes frames, pauses and the quit on the game's own
 * clock, so they can be compared exactly with times the test took.
 */
using System.Text.Json;
using SDL;
using static SDL.SDL_EventType;

namespace Quorvane.Tests;

/// <summary>The window's events, as SDL gives them, through the desktop's frame loop to the game, and the game's sound to the device.</summary>
public sealed class FrameLoopTests
{
    /// <summary>A list on the treasure tab, long enough to scroll, and a point on it.</summary>
    static readonly Vector2 OnTheList = new(320, 700);

    /// <summary>Quieter than this is silence: the limiter's tail, not a sound.</summary>
    const float Audible = 0.01f;

    [Fact]
    public void The_wheel_moves_a_list_as_its_turn_goes_and_a_drag_moves_it_with_the_pointer()
    {
        using var rig = new WindowRig(save => save.BestStage(5000));
        rig.Click(rig.Game.PointOf("m_btnTab3"));
        var list = ListAt(OnTheList);

        float Offset() => list.Offset;
        // The starting offset goes in first, so that the five gestures give six readings and thus
        // five moves.
        var seen = new List<float> { Offset() };
        void See(SDL_Event happened)
        {
            rig.Events.Send(happened);
            rig.Play(1);
            seen.Add(Offset());
        }
        See(rig.Wheel(OnTheList, -2));
        See(rig.Wheel(OnTheList, 1));
        See(rig.Wheel(OnTheList, 0, sideways: 1));
        rig.Drag(OnTheList, OnTheList - new Vector2(0, 200));
        rig.Play(1);
        seen.Add(Offset());
        rig.Drag(OnTheList, OnTheList + new Vector2(0, 100));
        rig.Play(1);
        seen.Add(Offset());

        // Down the list by two notches, back by one, and a stroke to the right is one more down; then on by a drag up, and back.
        var moves = seen.Zip(seen.Skip(1), (before, after) => after - before).ToList();
        Assert.True(moves is [> 0, < 0, > 0, > 0, < 0], $"the list moved by {string.Join(", ", moves)}");
        // Two notches down must go twice as far as one notch back, so the distance follows the
        // size of the turn and not just its direction. If one notch back gives -50, the first move
        // must be 100, to within 0.5.
        Assert.Equal(moves[0], -2 * moves[1], 0.5);
    }

    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, true)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, false)]
    [InlineData(SDLButton.SDL_BUTTON_MIDDLE, false)]
    public void A_click_of_the_left_button_taps_where_the_pointer_is_through_the_letterbox(SDLButton button, bool taps)
    {
        using var rig = new WindowRig();
        // A margin at the left is what gives the test its worth: without one, a click that ignored
        // the letterbox would still hit the button.
        Assert.True(rig.PixelOf(Vector2.Zero).X > 100, "the window is wider than the game");

        rig.Click(rig.Game.PointOf("m_btnOption"), button);

        Assert.Equal(taps, rig.Game.Panels.Contains("PanelOption"));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, false, true)]
    [InlineData(SDL_Keycode.SDLK_Q, SDL_Keymod.SDL_KMOD_NONE, false, true)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, true, false)]
    [InlineData(SDL_Keycode.SDLK_Q, SDL_Keymod.SDL_KMOD_LCTRL, false, false)]
    [InlineData(SDL_Keycode.SDLK_Q, SDL_Keymod.SDL_KMOD_GUI, false, false)]
    [InlineData(SDL_Keycode.SDLK_SPACE, SDL_Keymod.SDL_KMOD_NONE, false, false)]
    public void Escape_and_Q_go_back_unless_held_down_or_a_shortcut(SDL_Keycode key, SDL_Keymod held, bool isRepeat, bool goesBack)
    {
        using var rig = new WindowRig();
        rig.Click(rig.Game.PointOf("m_btnOption"));
        // Makes sure that the panel did open; otherwise its absence at the end would pass for
        // going back.
        Assert.Contains("PanelOption", rig.Game.Panels);

        rig.Events.Send(WindowRig.Key(key, held, isRepeat));
        rig.Play(1);

        Assert.Equal(goesBack, !rig.Game.Panels.Contains("PanelOption"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_minimised_game_is_paused_and_silent_and_after_the_restore_it_plays_and_sounds_again(bool isMusicOn)
    {
        using var rig = new WindowRig(save => save.Preference("enablemusic", isMusicOn ? 3 : 0));
        var witness = Scene.Lasting.Add(new Witness(rig.Game.Time));
        var loudness = new List<float>();
        void Listen()
        {
            // Without music, only a tap makes a sound.
            if (!isMusicOn)
            {
                // The tap opens the options and Escape closes them, so the button is in reach
                // again for the next call.
                rig.Click(rig.Game.PointOf("m_btnOption"));
                rig.Events.Send(WindowRig.Key(SDL_Keycode.SDLK_ESCAPE));
            }
            rig.Play(2);
            loudness.Add(rig.Sound.Take().Peak);
        }

        Listen();
        var minimised = rig.Game.Time.GetUtcNow();
        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_MINIMIZED));
        // The delay puts the restore at 50 seconds after the minimise on the game's clock, which
        // is why the expected time below can be computed and not measured.
        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_RESTORED), delay: TimeSpan.FromSeconds(50));
        rig.Play(0.1);
        var restored = minimised.AddSeconds(50);
        Listen();
        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_MINIMIZED));
        // The second time the window comes back maximised, without a restore event, and that must
        // wake the game too.
        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_MAXIMIZED), delay: TimeSpan.FromSeconds(20));
        rig.Play(0.1);
        Listen();

        Assert.True(loudness.All(peak => peak > Audible), $"the peaks were {string.Join(", ", loudness)}");
        Assert.Equal([(true, minimised), (false, restored)], witness.Pauses.Take(2));
        // Two rounds of minimising, each with one pause and one resume, make four; a doubled or
        // lost notice would change the count.
        Assert.Equal(4, witness.Pauses.Count);
        // The bounds are left out, since a frame may fall on the very moment of the minimise or
        // the restore.
        Assert.DoesNotContain(witness.Frames, frame => frame > minimised && frame < restored);
        // The first change dates from before the minimise, so it is skipped. The sound must stop
        // and start at the same moments as the game.
        Assert.Equal([(false, minimised), (true, restored)], rig.Sound.Changes.Skip(1).Take(2));
    }

    [Fact]
    public void Losing_the_focus_changes_nothing_and_an_idle_game_plays_on_aloud()
    {
        using var rig = new WindowRig();
        var witness = Scene.Lasting.Add(new Witness(rig.Game.Time));
        rig.Play(1);
        // Throws away the sound of the first second, so that the next Take covers only the two
        // seconds without focus.
        rig.Sound.Take();

        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_FOCUS_LOST));
        rig.Play(2);
        var (seconds, peak) = rig.Sound.Take();
        rig.Events.Send(WindowRig.Of(SDL_EVENT_WINDOW_FOCUS_GAINED));
        rig.Play(1);

        Assert.Empty(witness.Pauses);
        // The three stretches of 1, 2 and 1 seconds make four seconds of frames, with two to spare
        // either way. A loop that slowed down without focus would fall short.
        Assert.InRange(witness.Frames.Count, 4 * Runtime.TargetFrameRate - 2, 4 * Runtime.TargetFrameRate + 2);
        Assert.InRange(seconds, 1.9, 2.1);
        Assert.True(peak > Audible, $"the peak was {peak}");
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_CLOSE_REQUESTED)]
    [InlineData(SDL_EVENT_QUIT)]
    public void The_close_button_and_a_stop_signal_end_the_loop_and_save(SDL_EventType happened)
    {
        using var rig = new WindowRig();
        var witness = Scene.Lasting.Add(new Witness(rig.Game.Time));
        rig.Play(1);
        // The test never asks for a save, so the value reaches the file only if ending the loop,
        // or the wait for writes after it, puts it there.
        Runtime.Preferences.SetInt("Witness", 7);

        rig.Events.Send(WindowRig.Of(happened));
        // Run is given no length, unlike Play: the test goes on only when the event has ended the
        // loop.
        rig.Run();

        // As the program does before it ends, when it lets go of the profile.
        Assert.True(Runtime.Preferences.AwaitWrites());
        Assert.True(witness.HasQuit);
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(rig.Game.Folder, PreferenceFile.Name)));
        Assert.Equal(7, saved.RootElement.GetProperty("Witness").GetInt32());
    }

    /// <summary>The list that the wheel would move at a point of the screen.</summary>
    static ScrollView ListAt(Vector2 point)
    {
        // The topmost object at the point may be a row or a button inside the list, so the search
        // climbs through the parents, and the innermost list wins. If nothing is hit or no parent
        // scrolls, it throws, and the test stops with a clear reason.
        for (var item = Pointer.HitTest(Screen.ToInterface(point))?.Object; item is not null; item = item.Parent)
        {
            if (item.Get<ScrollView>() is { } list)
                return list;
        }
        throw new InvalidOperationException($"There is no list at {point}.");
    }

    /// <summary>
    /// Takes the game's clock from the test, so that its notes and the test's own readings share
    /// one time.
    /// </summary>
    sealed class Witness(TimeProvider time) : Component
    {
        public List<(bool IsPaused, DateTimeOffset At)> Pauses { get; } = [];
        public List<DateTimeOffset> Frames { get; } = [];
        public bool HasQuit { get; private set; }

        protected override void OnPause(bool isPaused) => Pauses.Add((isPaused, time.GetUtcNow()));

        protected override void OnFrame() => Frames.Add(time.GetUtcNow());

        protected override void OnQuit() => HasQuit = true;
    }
}

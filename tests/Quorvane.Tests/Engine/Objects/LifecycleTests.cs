/*
 * Pins down the order in which scene objects get their callbacks, and how timers, routines, scene
 * changes, outside screens and animation events behave around them. Probes write each callback
 * into the shared list of calls, the tests play frames in virtual time, and the list is then
 * compared with the expected order. Since the list only grows, some tests clear it after their
 * set-up.
 */
namespace Quorvane.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessGame game = TestGame.OnEmptyScene();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_is_created_parents_first_then_activated_and_begins_before_its_first_frame()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Probe(calls));
        parent.Child("child").Add(new Probe(calls));
        parent.Child("hidden").Add(new Probe(calls)).SetActive(false);
        // Building a tree runs no callback as long as it does not hang under Scene.Root.
        Assert.Empty(calls);

        parent.SetParent(Scene.Root);
        game.Step();
        parent.Destroy();

        // Each stage passes through the whole tree, parents first, before the next stage starts,
        // and teardown keeps that order too. The hidden child was never active and leaves no entry
        // at all, not even for create or teardown.
        Assert.Equal(
        [
            "parent create", "child create", "parent active", "child active", "parent begin", "child begin", "parent frame", "child frame",
            "parent inactive", "child inactive", "parent teardown", "child teardown",
        ], calls);
    }

    [Fact]
    public void An_object_may_destroy_one_neighbour_and_make_another_from_inside_its_frame()
    {
        var first = Spawn("first");
        var doomed = Spawn("doomed");
        Spawn("last");
        // In the first step, first notes its frame, then destroys doomed before its turn, so only
        // last still follows. The new object waits for the second step, in which first is hidden
        // and only last and new run.
        first.Frame = () =>
        {
            doomed.Object.Destroy();
            Spawn("new");
            first.SetActive(false);
        };
        game.Step();
        game.Step();

        Assert.Equal(["first frame", "last frame", "last frame", "new frame"], calls.Where(call => call.EndsWith("frame", StringComparison.Ordinal)));
        Assert.False(doomed.Exists());
    }

    [Fact]
    public void Hiding_stops_routines_for_good_but_timers_run_until_the_object_is_destroyed()
    {
        var probe = Spawn("probe");
        int steps = 0, ticks = 0;
        probe.Run(Count());
        probe.Every(1, () => ticks++, firstAfter: 1);

        game.Wait(2.5);
        probe.SetActive(false);
        game.Wait(1);
        probe.SetActive(true);
        game.Wait(1);
        probe.Object.Destroy();
        game.Wait(2);

        // The routine counts at 0, 1 and 2 s and ends when the probe is hidden at 2.5 s; showing
        // it again does not revive it. The timer ticks at 1, 2, 3 and 4 s, once of these while
        // hidden, until the destruction at 4.5 s.
        Assert.Equal((3, 4), (steps, ticks));

        IEnumerable<Wait> Count()
        {
            for (steps++; ; steps++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_scene_is_replaced_between_frames_and_lasting_objects_survive()
    {
        Resources.Register("Scenes/Next", () => new SceneObject("Next"));
        var mortal = Spawn("mortal");
        var lasting = Scene.Lasting.Child("lasting");

        Scene.Load("Next");
        // Load only asks for the change. The old scene stays whole until the next step, so code
        // that calls Load may go on using its objects.
        Assert.True(mortal.Exists());
        game.Step();

        Assert.Equal(("Next", false, true), (Scene.Name, mortal.Exists(), lasting.Exists()));
    }

    [Fact]
    public void An_outside_screen_pauses_and_freezes_the_game_until_it_closes()
    {
        Spawn("game").After(0.5f, () => calls.Add("timer"));
        var video = Scene.Outside.Child("video");
        game.Step();
        calls.Clear();
        game.Away(10);
        game.Wait(1);
        // Neither the ten seconds away nor the second of waiting may reach the game: no frame
        // runs, and the half-second timer does not fire.
        Assert.Empty(calls);

        video.Destroy();
        game.Wait(1);
        // Frames are filtered out because their number depends on the frame rate. The resume must
        // come before the timer.
        Assert.Equal(["game resume", "timer"], calls.Where(call => call != "game frame"));
    }

    [Fact]
    public void After_an_outside_screen_is_tapped_away_the_game_resumes_before_it_steps()
    {
        Spawn("game");
        var video = Scene.Outside.Child("video");
        video.Size = Screen.Size;
        video.Add(new Panel(0));
        // The screen destroys itself from inside its own click handler, so the resume has to be
        // delivered before the game's next frame.
        video.Add<UIEventListener>().Clicked += video.Destroy;
        game.Step();
        calls.Clear();

        game.Tap("video");

        Assert.Equal(["game resume", "game frame"], calls);
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.04)]
    [InlineData(0.25)]
    public void Animation_events_fire_once_each_and_in_order_at_any_frame_rate(double frame)
    {
        var animator = Scene.Root.Child("animated").Add<Animator>();
        animator.State("Idle", 1).When("digs", true, "Dig");
        // The events are added latest first but must fire by their time. At 0.25 s a frame, one
        // step passes over the whole 0.1 s state, and both must still fire.
        animator.State("Dig", 0.1f).Event(0.1f, () => calls.Add("end")).Event(0, () => calls.Add("start")).Then("Rest");
        animator.State("Rest", 0.2f, loops: true).Event(0.1f, () => calls.Add("breath"));

        animator.Set("digs", true);
        for (int i = 0; i < Math.Round(1 / frame); i++)
            game.Step(TimeSpan.FromSeconds(frame));

        Assert.Equal(["start", "end", "breath", "breath", "breath", "breath"], calls.Take(6));
        // Rest starts at 0.1 s and breathes at 0.2, 0.4, 0.6, 0.8 and 1.0 s. The last falls on the
        // very end of the second played, where rounding decides, so six or seven calls are right.
        Assert.InRange(calls.Count, 6, 7);
    }

    Probe Spawn(string name) => Scene.Root.Child(name).Add(new Probe(calls));

    sealed class Probe(List<string> calls) : Component
    {
        public Action? Frame { get; set; }

        protected override void OnCreate() => Note("create");
        protected override void OnBecomeActive() => Note("active");
        protected override void OnBegin() => Note("begin");
        protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");
        protected override void OnBecomeInactive() => Note("inactive");
        protected override void OnTeardown() => Note("teardown");

        protected override void OnFrame()
        {
            // The note comes before the test's own action, so the frame is on record even if that
            // action hides or destroys the object.
            Note("frame");
            Frame?.Invoke();
        }

        void Note(string call) => calls.Add($"{Object.Name} {call}");
    }
}

/*
 * Exercises what scenes have in common: message boxes, scene changes, object pools, the panel
 * cache and the shake effect. xUnit creates the class anew for every test case, so each starts in
 * a fresh lobby and disposes it. Lobby follows the current scene; tests that change scenes
 * therefore keep the old one in a local variable to examine it afterwards.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class SceneBaseTests : IDisposable
{
    readonly HeadlessGame game = TestGame.InLobby();

    static GameBasic Lobby => GameBasic.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("m_btnOK", "yes")]
    [InlineData("m_btnCancel", "no")]
    [InlineData("PanelMessagebox/Body/Corner/m_btnExit", "no")]
    [InlineData("m_btnExitBack", "no")]
    public void A_question_is_answered_once_and_closes(string button, string answer)
    {
        // A list and not a flag, so that a callback that ran twice would show.
        var answers = new List<string>();
        Lobby.ShowTwoButtonMessagebox("Well?", () => answers.Add("yes"), () => answers.Add("no"));
        game.Tap(button);

        Assert.Equal([answer], answers);
        Assert.False(game.IsOpen("PanelMessagebox"));
    }

    [Fact]
    public void A_notice_shown_in_answer_to_a_question_stays_up()
    {
        // The notice opens from within the answer's callback, while the question is being closed.
        // Closing must not take the new message down with it.
        Lobby.ShowTwoButtonMessagebox("Buy?", () => Lobby.ShowNoticMessagebox("Too dear."));
        game.Tap("m_btnOK");

        Assert.Contains("Too dear.", game.Labels);
    }

    [Fact]
    public void A_scene_change_drops_other_requests_and_taps_until_the_new_scene_is_ready()
    {
        var old = Lobby;
        old.ShowOneButtonMessagebox("Stay?", null);
        AutoFade.LoadBehindSpinner(SceneNames.Lobby);
        // Asked for while the first change is under way, so it has to be ignored, as must the
        // attempt to stop the progress on the next line.
        AutoFade.LoadSimpleLevel(SceneNames.Logo);
        AutoFade.Instance.StopLoadingProgress();
        game.Wait(0.5);
        Assert.True(AutoFade.Instance.isLoadScreen);
        Assert.False(game.CanTap("m_btnCenterOK"));

        game.WaitUntil(() => !AutoFade.Fading);
        // The new scene has the same name as the old one, so only the old object's end proves that
        // a change took place.
        Assert.Equal((SceneNames.Lobby, false), (Scene.Name, old.Exists()));
        Assert.Null(old.GetPanel("PanelMessagebox"));
    }

    [Fact]
    public void A_scene_change_gives_back_the_managed_memory_that_the_last_scene_grew_and_freed()
    {
        const long Spare = 64 << 20;
        // Memory the runtime has committed but does not use: with 100 committed and a heap of 60,
        // of which 20 are gaps, 40 are live and 60 unused. The figures are those of the latest
        // collection.
        static long Unused() => GC.GetGCMemoryInfo() is var heap ? heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes) : 0;
        MakeGarbage(Spare);
        GC.Collect();
        // Checks the premise: if a plain collection already gave the memory back, the scene change
        // would have nothing to prove.
        Assert.True(Unused() > Spare / 2, "a plain collection keeps most of what it freed");

        AutoFade.LoadBehindSpinner(SceneNames.Lobby);
        game.WaitUntil(() => !AutoFade.Fading);
        Assert.InRange(Unused(), 0, Spare / 4);
    }

    /// <summary>Blocks that live long enough to be promoted, as a busy scene's do, then die with it.</summary>
    static void MakeGarbage(long bytes)
    {
        var blocks = new List<byte[]>();
        // Small arrays stay below the large-object limit of 85,000 bytes and so take the usual
        // path through the generations.
        for (long made = 0; made < bytes; made += 1000)
            blocks.Add(new byte[1000]);
        // Collecting while the list is still referenced promotes the blocks; KeepAlive holds them
        // until then. They become garbage when the method returns.
        GC.Collect();
        GC.KeepAlive(blocks);
    }

    [Fact]
    public void A_pool_grows_by_half_its_reserve_and_takes_finished_effects_back()
    {
        var pool = Scene.Root.Child("Pool").Add(new GObjectEffect(() => EffectParts.Flourish(Colour.White, 100, seconds: 0.5f)));
        game.Step();
        int ends = 0;
        for (int i = 0; i < 12; i++)
            pool.Play2DEffect(default)!.onEndAnimation = _ => ends++;
        // Outlasts the effects' half second, so the twelve are free again. The next fifteen plays
        // then fit into fifteen objects; without reuse more would be needed.
        game.Wait(1);
        for (int i = 0; i < 15; i++)
            pool.Play2DEffect(default);

        Assert.Equal((12, 15), (ends, pool.Object.Children.Count));

        game.Wait(1);
        pool.RemoveLongTimePrefabs(1.5f);
        Assert.Equal(15, pool.Object.Children.Count);
        // Objects idle for longer than the given seconds go, but only those beyond the ten in
        // reserve. The longer limit above removes none.
        pool.RemoveLongTimePrefabs(0.5f);
        Assert.Equal(10, pool.Object.Children.Count);
    }

    [Fact]
    public void The_scene_s_pool_reuses_a_free_object_until_it_is_swept_away()
    {
        Catalog.AddPrefab("Number", HitEffects.Number);
        // The short name and the full path lead to the same pool, which is why the number created
        // below by its short name lands in the second object.
        var (busy, free) = (Lobby.CreateObjectOfPool("Number")!, Lobby.CreateObjectOfPool("Prefabs/Gen/Number")!);
        free.SetActive(false);
        Lobby.CreateDamageFont("Number", Vector2.One, "77");
        Assert.Equal("77", free.Get<OnceAnimation>()!.strNumber!.Text);
        Assert.Equal(1, Lobby.ConvertUIPositionToEasy2DPosition(free.WorldPosition).X, 0.001);

        free.SetActive(false);
        // The limit is an idle time, so an object freed just now survives 1 but not 0. The one in
        // use is kept in both cases.
        Lobby.RemoveObjectOfPool(1);
        Assert.False(free.IsDestroyed);
        Lobby.RemoveObjectOfPool(0);
        Assert.Equal((false, true), (busy.IsDestroyed, free.IsDestroyed));
    }

    [Fact]
    public void A_closed_panel_is_kept_and_a_destroyed_one_is_built_afresh()
    {
        var box = Lobby.GetPanel<UIPanelMessagebox>();
        Lobby.ClosePanelAll();
        // A state of 0 means that the panel is closed but kept, -1 that there is none.
        Assert.Equal((0, 0), (Lobby.GetEnablePanelCount(), Lobby.GetPanelActiveState(GameBasic.MessagePanel)));
        Assert.Same(box, Lobby.GetPanel<UIPanelMessagebox>());

        box.OnOut(true);
        Assert.Equal(-1, Lobby.GetPanelActiveState(GameBasic.MessagePanel));
        Assert.NotSame(box, Lobby.GetPanel<UIPanelMessagebox>());
    }

    [Fact]
    public void A_change_that_is_given_up_leaves_the_scene_as_it_was()
    {
        var old = Lobby;
        AutoFade.LoadBehindSpinner(SceneNames.Logo);
        game.Wait(0.5);
        AutoFade.Instance.ForcedStopLoading();
        // Waits long enough for a change that was merely delayed to show itself.
        game.Wait(3);

        Assert.Equal((true, true), (old.Exists(), game.CanTap("m_btnOption")));
    }

    [Fact]
    public void A_shake_moves_its_object_and_ends_exactly_at_the_origin()
    {
        var shaken = Scene.Root.Child("Shaken").At(1, 2);
        var shake = shaken.Add<ObjectShake>();
        shake.SetShakeObject(shaken);
        shake.PlayObjectShake(0.4f, 40, 3);
        // Early in the 0.4 seconds of the shake, so the object must be off its place.
        game.Wait(0.05);
        Assert.NotEqual(2, shaken.Y);

        game.Wait(1);
        // Compared without tolerance: the end must restore the position itself, as a small
        // remainder would add up over many shakes.
        Assert.Equal(new(1, 2), shaken.LocalPosition);
    }
}

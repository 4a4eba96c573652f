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
        var answers = new List<string>();
        Lobby.ShowTwoButtonMessagebox("Well?", () => answers.Add("yes"), () => answers.Add("no"));
        game.Tap(button);

        Assert.Equal([answer], answers);
        Assert.False(game.IsOpen("PanelMessagebox"));
    }

    [Fact]
    public void A_notice_shown_in_answer_to_a_question_stays_up()
    {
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
        AutoFade.LoadSimpleLevel(SceneNames.Logo);
        AutoFade.Instance.StopLoadingProgress();
        game.Wait(0.5);
        Assert.True(AutoFade.Instance.isLoadScreen);
        Assert.False(game.CanTap("m_btnCenterOK"));

        game.WaitUntil(() => !AutoFade.Fading);
        Assert.Equal((SceneNames.Lobby, false), (Scene.Name, old.Exists()));
        Assert.Null(old.GetPanel("PanelMessagebox"));
    }

    [Fact]
    public void A_pool_grows_by_half_its_reserve_and_takes_finished_effects_back()
    {
        var pool = Scene.Root.Child("Pool").Add(new GObjectEffect(() => EffectParts.Flourish(Colour.White, 100, seconds: 0.5f)));
        game.Step();
        int ends = 0;
        for (int i = 0; i < 12; i++)
            pool.Play2DEffect(default)!.onEndAnimation = _ => ends++;
        game.Wait(1);
        for (int i = 0; i < 15; i++)
            pool.Play2DEffect(default);

        Assert.Equal((12, 15), (ends, pool.Object.Children.Count));
    }

    [Fact]
    public void A_shake_moves_its_object_and_ends_exactly_at_the_origin()
    {
        var shaken = Scene.Root.Child("Shaken").At(1, 2);
        var shake = shaken.Add<ObjectShake>();
        shake.SetShakeObject(shaken);
        shake.PlayObjectShake(0.4f, 40, 3);
        game.Wait(0.05);
        Assert.NotEqual(2, shaken.Y);

        game.Wait(1);
        Assert.Equal(new(1, 2), shaken.LocalPosition);
    }
}

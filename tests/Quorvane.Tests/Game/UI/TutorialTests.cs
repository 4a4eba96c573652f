/*
 * Plays the tutorial through a headless game and checks that interruptions neither strand the
 * player nor cost progress. A test first leads the lesson to the step it needs, then disturbs it
 * with a restart, time away, a message or a stray tap. UIPanelTutorial._step tells which step is
 * showing, while Position reads what the preferences have stored.
 */
using Quorvane.Game;
using Step = Quorvane.Game.UIPanelTutorial.Step;

namespace Quorvane.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The second argument of Range is a count, so the numbers run from Welcome to Welcome +
    /// AboutBattle - 1, which ends on AboutBattle when Welcome is 1.
    /// </summary>
    public static TheoryData<int> FirstLessonSteps => [.. Enumerable.Range((int)Step.Welcome, (int)Step.AboutBattle)];

    static int Position => Runtime.Preferences.GetInt(Define.Key_TutorialComplete);

    [Theory]
    [MemberData(nameof(FirstLessonSteps))]
    public void The_first_lesson_survives_random_input_minimising_and_quitting_at_step(int number)
    {
        var step = (Step)number;
        var random = new Chance(number);
        // The step number seeds both the game and the fumbling, so a failing case can be repeated.
        // Even steps run online and odd ones offline.
        using var game = TestGame.Launch(new() { Seed = number, IsNetworkOn = number % 2 == 0 });

        game.FollowLessonTo(step);
        game.Restart(closedSeconds: 3600);
        game.FollowLessonTo(step);
        game.WaitUntil(() => !AutoFade.Fading);
        // Time away beyond the offline limit sends the game through the logo scene, and the
        // unfinished lesson begins again at Welcome with no dragons.
        game.Away(Define.MaxOfflineTime + 1);
        game.WaitUntil(() => Scene.Name == SceneNames.Logo);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((Step.Welcome, 0), (UIPanelTutorial._step, Define._dragonCount));

        game.FollowLessonTo(step);
        game.Back();
        game.Away(300);
        game.Wait(1);
        // Random input may or may not finish the lesson within 80 tries; FollowLesson then
        // completes whatever is left, so both outcomes reach the same checks.
        for (int i = 0; i < 80 && !Lesson.IsFirstDone; i++)
            Fumble(game, random);
        game.FollowLesson(() => Lesson.IsFirstDone);

        Assert.Equal((SceneNames.Play, UIPanelTutorial.FirstLessonDone, 3), (Scene.Name, Position, Define._dragonCount));
        Assert.False(UIEventListener._HookObject.Exists() || AudioManager.Instance.IsPlaying(AudioClip.Find("tutorial00")));
    }

    [Fact]
    public void Only_the_button_under_the_finger_answers_and_notices_wait()
    {
        using var game = TestGame.Launch();
        game.FollowLessonTo(Step.OpenField);
        GameLobby.get.CreateGameNotic(eGameNoticPopup.MessageBox, 0, "news");
        game.Away(600);
        game.Wait(2);
        Assert.Equal(["m_btnField"], Buttons.Reachable().Select(found => found.Button.Object.Name));
    }

    [Fact]
    public void A_message_over_the_pointed_button_can_be_closed()
    {
        using var game = TestGame.Launch();
        game.FollowLessonTo(Step.HarvestFirstFood);
        GameLobby.get.ShowNoticMessagebox("The server is in trouble.");
        game.Tap("PanelMessagebox/m_btnExit");
        game.Step();
        Assert.Equal(["m_obFoods0"], Buttons.Reachable().Select(found => found.Button.Object.Name));
    }

    [Fact]
    public void The_lesson_waits_when_the_field_refuses_to_be_left()
    {
        using var game = TestGame.Launch();
        game.FollowLessonTo(Step.HarvestSecondFood);
        game.Tap("m_obFoods1");
        // With this count set, the first tap on the exit leaves the field open and the step
        // unchanged. The same tap works two seconds later.
        Define._foodCount.SetAt(1, 1);
        game.Tap("m_btnToLobby");
        Assert.Equal((Step.LeaveField, true), (UIPanelTutorial._step, game.IsOpen("PanelField")));

        game.Wait(2);
        game.Tap("m_btnToLobby");
        Assert.Equal(Step.ReopenDragons, UIPanelTutorial._step);
    }

    [Theory]
    [InlineData(UIPanelTutorial.MineLessonDue, UIPanelTutorial.MineLessonDone, "PanelMine")]
    [InlineData(UIPanelTutorial.FarewellDue, UIPanelTutorial.Finished, "PanelLobby")]
    public void A_later_lesson_is_given_once_and_costs_no_progress(int due, int done, string endsIn)
    {
        using var game = TestGame.InLobby(save => save.BestStage(101).Tutorial(due));
        game.FollowLesson(() => !game.IsOpen("PanelTutorial"));
        Assert.True(game.IsOpen(endsIn));

        // The restart shows that the lesson's end was stored: it must not open again, and stage
        // 101 must still be there.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((done, 101, false), (Position, Define._stageNo, game.IsOpen("PanelTutorial")));
    }

    /// <summary>An impatient tap anywhere or on anything that shows, or the back key.</summary>
    static void Fumble(HeadlessGame game, Chance random)
    {
        var shown = Sight.LiveObjects().Where(item => item.Get<Button>() is not null).ToList();
        var point = random.Range(0, 2) == 0 && shown.Count > 0
            ? Screen.FromInterface(random.Pick(shown).WorldPosition)
            : new Vector2(random.Range(0, Screen.Width), random.Range(0, Screen.Height));
        // The back key comes on top of the tap, not instead of it, since press and release follow
        // either way.
        if (random.Range(0, 6) == 0)
            Input.Back();
        game.Press(point);
        game.Release(point);
        game.Wait(random.Range(0f, 0.5f));
    }
}

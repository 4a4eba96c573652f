/*
 * Checks the order of the lobby's notices and how time away turns into gold. An absence is
 * simulated either by Away, with the game still running, or by Restart, which closes and reopens
 * it; the lobby then offers the reward in a panel, and a tap on a button pays it. Between the two,
 * the time lives in the preferences under Key_OfflineGold, and the tests check that the key goes
 * once it is paid or found unusable. WithOffer brings a game to the point where ten minutes are on
 * offer.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The lobby's queue of notices, and the offline gold that comes through it.</summary>
public sealed class NoticeTests
{
    const string Rest = "PanelRestReward";

    [Fact]
    public void The_news_of_a_run_is_told_one_box_at_a_time_after_the_review_prompt()
    {
        using var game = TestGame.WithSave(save => save.BestStage(51), new() { Settings = new() { ["storeUrl"] = "https://store.example/{0}" } });
        // The flags are static and are read by the lobby, so they are set before the game gets
        // there.
        GameLobby._isReviewWindow = GameLobby._isRandomboxEnable = GameLobby._isRedPotionAdd = GameLobby._isRouletteEnable = true;
        // This is the order in which the boxes must appear, with the review first although all
        // four flags are set together.
        foreach (string key in new[] { "ReviewContent", "UnlockRandomboxNotic", "TutorialPotion", "UnlockRouletteNotic" })
        {
            game.WaitUntil(() => game.IsOpen("PanelMessagebox"));
            // Long enough for a second box to push in. The label checked next proves that the
            // first one is still up.
            game.Wait(2);
            Assert.Contains(Localization.Get(key), game.Labels);
            game.Tap(key == "ReviewContent" ? "m_btnOK" : "PanelMessagebox/m_btnExit");
        }
        Assert.Equal((100, 1), (Define._isReviewed, game.Desktop.Opened.Count));
        Assert.NotEqual(0, Define._autoSortieTime.At(1));
        // Telling a notice clears its flag, so it is not told again on the next visit.
        Assert.False(GameLobby._isReviewWindow || GameLobby._isRandomboxEnable || GameLobby._isRedPotionAdd || GameLobby._isRouletteEnable);
    }

    /// <summary>
    /// The limits are 60 seconds for earning anything and 1800 for keeping the lobby: 1800 still
    /// returns to it, 1801 restarts the game.
    /// </summary>
    [Theory]
    [InlineData(58, false)]
    [InlineData(1800, false)]
    [InlineData(1801, true)]
    [InlineData(1_000_000, true)]
    public void A_minute_away_earns_gold_up_to_a_limit_and_a_long_absence_restarts_the_game(int seconds, bool restarts)
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        game.Wait(2);
        var lobby = GameLobby.get;
        game.Away(seconds);
        game.Wait(10);
        // A restart builds a new lobby, so a different instance is the sign of one.
        Assert.Equal(restarts, lobby != GameLobby.get);
        Assert.Equal(seconds >= 60, game.IsOpen(Rest));
        Assert.Equal(seconds >= 60, Absence.IsOwed);
        if (seconds < 60)
            return;

        // Going back must not lose the offer: the button still works afterwards and pays in full.
        game.Back();
        game.Tap("m_btnGet");
        // Time beyond maxRestCoinTime earns nothing more, which is what the row of a million
        // seconds tests.
        Assert.Equal(1, Define._coin / GoldFor(Math.Min(seconds, CommonDefine._setting.maxRestCoinTime)), tolerance: 0.01);
        Assert.False(Runtime.Preferences.HasKey(Define.Key_OfflineGold));
    }

    [Theory]
    [InlineData("not enciphered", false)]
    [InlineData("no number", true)]
    [InlineData("0", true)]
    [InlineData("5300000000000000000", true)]
    public void A_damaged_or_future_time_of_leaving_earns_nothing(string text, bool isEnciphered)
    {
        using var game = TestGame.WithSave(save => save.BestStage(45));
        // Written before the lobby is reached, where the time is evaluated. The first row is
        // stored as plain text and so fails at deciphering; the others decipher to something that
        // is no usable time.
        Runtime.Preferences.SetString(Define.Key_OfflineGold, isEnciphered ? Define.AES_Encrypt(text) : text);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(3);
        Assert.False(game.IsOpen(Rest) || Runtime.Preferences.HasKey(Define.Key_OfflineGold));
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("closed")]
    public void The_time_away_ends_when_the_game_comes_back_however_long_a_lesson_holds_the_offer(string secondAbsence)
    {
        using var game = TestGame.InLobby(save => save.BestStage(25).Tutorial(UIPanelTutorial.MineLessonDue));
        game.Restart(closedSeconds: 600);
        game.WaitUntil(() => game.IsOpen("PanelTutorial"));
        // These 900 seconds are spent in the game and must not count. The offer is 600 + 300 = 900
        // seconds, or 15:00; counting the wait would make it 30:00.
        game.Wait(900);
        if (secondAbsence == "closed")
            game.Restart(closedSeconds: 300);
        else
            game.Away(300);
        game.WaitUntil(() => game.IsOpen("PanelTutorial"));
        game.Wait(60);
        game.FollowLesson(() => !game.IsOpen("PanelTutorial"));
        game.WaitUntil(() => game.IsOpen(Rest));
        Assert.Equal("15:00", OfferedTime());
    }

    [Fact]
    public void The_first_lesson_s_battle_keeps_an_absence_that_waits_behind_the_lesson()
    {
        using var game = TestGame.Launch();
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(2);
        // The ten minutes are owed while the first lesson still has to be played. Leaving the
        // lesson's battle drops the time of that battle only, so 10:00 is still offered
        // afterwards.
        game.Restart(closedSeconds: 600);
        game.FollowLesson(() => Lesson.IsFirstDone);
        game.Tap("m_btnExit");
        game.Tap("m_btnOK");
        game.WaitForScene(SceneNames.Lobby);
        game.WaitUntil(() => game.IsOpen(Rest));
        Assert.Equal("10:00", OfferedTime());
    }

    [Fact]
    public void A_second_absence_waits_until_the_first_one_is_paid()
    {
        using var game = WithOffer();
        game.Away(120);
        game.Wait(1);
        // The first tap takes the 600 seconds, the second the 120 that were waiting. Both together
        // must equal the gold for 720.
        game.Tap("m_btnGet");
        game.Tap("m_btnGet");
        Assert.Equal(1, Define._coin / GoldFor(600 + 120), tolerance: 0.01);
    }

    [Theory]
    [InlineData("video", 2)]
    [InlineData("permission", 2)]
    [InlineData("video cut short", 1)]
    public void The_offline_gold_is_doubled_by(string means, int factor)
    {
        using var game = WithOffer(skipsVideos: means == "permission");
        game.Tap(means == "permission" ? "m_btnGet2xExt" : "m_btnGet2x");
        if (means == "video")
        {
            game.Wait(5.5);
            game.Tap("TipCard/Finish");
        }
        else if (means == "video cut short")
        {
            // Closing the video early brings a message and takes the doubling away, but the plain
            // reward can still be collected.
            game.Tap("TipCard/Close");
            game.Tap("PanelMessagebox/m_btnExit");
            Assert.False(game.CanTap("m_btnGet2x"));
            game.Tap("m_btnGet");
        }
        game.Wait(2);
        Assert.Equal(factor, Define._coin / GoldFor(600), tolerance: 0.01);
        // Whichever way was taken, the lobby must be usable again and the pause lifted.
        Assert.True(game.CanTap("m_btnBattle") && !Define._isPause);
    }

    [Fact]
    public void A_video_that_never_started_does_not_excuse_the_next_absence()
    {
        // Without a network the video cannot start. The attempt must leave nothing behind that
        // would make the game ignore the next real absence.
        using var game = WithOffer(setup: new() { IsNetworkOn = false });
        game.Tap("m_btnGet2x");
        game.Tap("PanelMessagebox/m_btnExit");
        game.Tap("m_btnGet");
        game.Away(600);
        game.WaitUntil(() => game.IsOpen(Rest));
    }

    /// <summary>
    /// Finds the one label in the reward panel that contains a colon. Single fails the test if
    /// there is none or more than one.
    /// </summary>
    static string OfferedTime() => Sight.Labels().Single(label => label.Object.Path.Contains(Rest, StringComparison.Ordinal) && label.Text.Contains(':', StringComparison.Ordinal)).Text;

    /// <summary>
    /// Each minute earns 8 % of the current stage's gold, so 600 seconds give 10 * 0.08 = 0.8 of
    /// it. The cap is left to the caller.
    /// </summary>
    static double GoldFor(double seconds) => seconds / 60 * CommonDefine.GetStageTotalCoin(Define._stageNo) * 0.08;

    /// <summary>
    /// The caller owns the returned game and must dispose it. Ten minutes stay below the restart
    /// limit, so the same lobby makes the offer.
    /// </summary>
    static HeadlessGame WithOffer(bool skipsVideos = false, GameSetup? setup = null)
    {
        var game = TestGame.InLobby(save => save.BestStage(45).With(() => Define._videoSkipPermission = skipsVideos ? RewardedVideo.SkipPermission : 0), setup);
        game.Wait(2);
        game.Away(600);
        game.WaitUntil(() => game.IsOpen(Rest));
        return game;
    }
}

/*
 * Checks the lobby's home screen: which places open at which stage, day and hour, how locks are
 * worded, where the back key leads and when the random box pays. A test builds a save with a
 * chosen best stage, and often a fixed moment, then taps buttons by name and looks at open panels
 * and labels. Best stage means the stage still to be cleared, so a lock at 20 gives way at 21. On
 * a tournament day a notice may cover the home screen and has to be closed before the buttons can
 * be tried.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class HomeTests
{
    /// <summary>The temple is open, and a tournament is on.</summary>
    static readonly DateTimeOffset ThursdayNoon = GameSetup.QuietDay.AddDays(1);

    [Theory]
    [InlineData("m_btnMine", 20, "PanelMine")]
    [InlineData("m_btnRoulette", 30, "PanelBigwheel")]
    [InlineData("m_btnForge", 100, "PanelForge")]
    [InlineData("m_btnStageWeek", 100, "PanelMapSelectTemple")]
    [InlineData("m_btnRankingTournament", 100, "PanelRankingBattleList")]
    [InlineData("m_btnMineralTree", 200, "PanelMineralTree")]
    [InlineData("m_btnPuzzle", 200, "PanelDragonPuzzle")]
    public void A_place_opens_once_its_stage_is_cleared(string button, int stage, string panel)
    {
        // Two games run one after the other; the first is disposed when Opens returns, which
        // matters because they share static state.
        Assert.Equal((false, true), (Opens(stage), Opens(stage + 1)));

        bool Opens(int bestStage)
        {
            using var game = TestGame.InLobby(save => save.BestStage(bestStage), new() { Now = ThursdayNoon });
            if (game.IsOpen("PanelMessagebox"))
                game.Back();
            // A closed place may offer no button at all, so it is tapped only if it can be, and
            // the missing panel then gives false.
            if (game.CanTap(button))
                game.Tap(button);
            game.Wait(1);
            return game.IsOpen(panel);
        }
    }

    [Theory]
    [InlineData("m_btnField", "PanelField")]
    [InlineData("m_btnRollbook", "PanelRollbook")]
    [InlineData("m_btnSpecialMineShop", "PanelSpecialShop")]
    [InlineData("m_btnBook", "PanelBook")]
    [InlineData("m_btnMission", "PanelMission")]
    [InlineData("m_btnOption", "PanelOption")]
    public void The_back_key_leads_home_from(string button, string panel)
    {
        // The special shop's button needs a running offer, here one begun a minute ago; the other
        // rows do not depend on it.
        using var game = TestGame.InLobby(save => save.With(() => Define._specialMineShopTime = SaveBuilder.SecondsAgo(60)));
        game.Tap(button);
        game.WaitUntil(() => game.IsOpen(panel));
        game.Back();
        Assert.True(game.CanTap("m_btnBattle"));
    }

    /// <summary>
    /// Counted from Thursday noon: -1440 is Wednesday noon, with both shut; -715 is five past
    /// midnight on Thursday, with the temple open alone; 0 finds both open.
    /// </summary>
    [Theory]
    [InlineData(-24 * 60, false, false)]
    [InlineData(-12 * 60 + 5, true, false)]
    [InlineData(0, true, true)]
    public void The_temple_and_the_arena_keep_their_hours(int minutesFromThursdayNoon, bool isTempleOpen, bool isArenaOpen)
    {
        using var game = TestGame.InLobby(save => save.BestStage(101), new() { Now = ThursdayNoon.AddMinutes(minutesFromThursdayNoon) });
        if (game.IsOpen("PanelMessagebox"))
            game.Back();
        Assert.Equal((isTempleOpen, isArenaOpen), (game.CanTap("m_btnStageWeek"), game.CanTap("m_btnRankingTournament")));
    }

    [Fact]
    public void An_event_day_refills_the_keys_and_announces_the_tournament_only_once()
    {
        using var game = TestGame.InLobby(save => save.BestStage(101).With(() => Define._stageWeek.SetAt([0, 0, 40, 2])), new() { Now = ThursdayNoon });
        // The first entry is skipped. The keys go from 0 to 3, the 40 hearts stay, and the last
        // entry falls from 2 to 0.
        Assert.Equal([3, 40, 0], Define._stageWeek.Skip(1));
        Assert.Contains(Localization.Get("txtRankingOpen"), game.Labels);

        // One key is left and saved by hand, because the restart reads the stored array. Thirty
        // seconds later it is still the same event day, so a second refill would show as 3.
        Define._stageWeek.SetAt(1, 1);
        Define.Save(Define.Key_StageWeek);
        game.Restart(closedSeconds: 30);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(1, Define._stageWeek.At(1));
        Assert.False(game.IsOpen("PanelMessagebox"));
    }

    /// <summary>
    /// Taps are separated by spaces, and an empty string means none. The pair 5000 and 5001 shows
    /// the boundary: clearing stage 5000 moves the lock on to the next one, at 7000.
    /// </summary>
    [Theory]
    [InlineData(20, "", "Clear 20")]
    [InlineData(5000, "m_btnTab3", "Clear 5000")]
    [InlineData(5001, "m_btnTab3 m_btnToggle1 scroll", "Clear 7000")]
    [InlineData(7001, "m_btnTab3 m_btnToggle1 scroll", "Clear 8000")]
    [InlineData(1000, "m_btnPuzzle", "Clear 1000")]
    public void Every_lock_names_the_stage_to_clear_in_the_same_words(int bestStage, string taps, string lockText)
    {
        using var game = TestGame.InLobby(save => save.BestStage(bestStage));
        foreach (string tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (tap == "scroll")
                game.Scroll(new(320, 800), -30);
            else
                game.Tap(tap);
            game.Wait(0.5);
        }
        Assert.Contains(lockText, game.Labels);
    }

    [Fact]
    public void A_place_that_is_far_off_names_its_stage_only_when_tapped()
    {
        using var game = TestGame.InLobby();
        // Built by the game's own method, so the check follows any change of wording.
        string plate = UIPanelBasic.StageToClear(200);
        Assert.DoesNotContain(plate, game.Labels);
        game.Tap("HomePuzzle/closed");
        Assert.Contains(plate, game.Labels);
        game.Wait(3);
        Assert.DoesNotContain(plate, game.Labels);
    }

    [Fact]
    public void The_random_box_pays_once_and_again_after_its_cool_down()
    {
        using var game = TestGame.InLobby(save => save.BestStage(11));
        game.Tap("m_btnRandomBox");
        // Relies on a profile that starts with no gold, gems or pieces, so that exactly one
        // positive amount means one reward.
        Assert.Single(new[] { Define._coin, Define._gemCount, Define._piecePoint }, amount => amount > 0);
        Assert.Equal(1, DayQuestTable.GetCount(DayQuestTable.RandomBoxes));

        // The cool-down must outlive a restart, or reopening the game would give a fresh box.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(2);
        Assert.False(game.CanTap("m_btnRandomBox"));
        // Moves the clock by the time the game itself reports, and the wait after it lets the
        // button come back.
        game.Step(TimeSpan.FromSeconds(CommonDefine.GetLastRandomBoxTime()));
        game.Wait(2);
        game.Tap("m_btnRandomBox");
        Assert.Equal(2, DayQuestTable.GetCount(DayQuestTable.RandomBoxes));
    }

    /// <summary>
    /// Each row breaks one condition: stage 10 is too low with the network on, and stage 11 is
    /// enough but offline.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_random_box_stays_shut_for_beginners_and_offline(int bestStage, bool isNetworkOn)
    {
        using var game = TestGame.InLobby(save => save.BestStage(bestStage), new() { IsNetworkOn = isNetworkOn });
        game.Tap("m_btnRandomBox");
        Assert.Equal(0, Define._randomBoxTime);
        // The row with the network on is also the beginner's, so the flag doubles as the
        // expectation that the unlock text appears.
        Assert.Equal(isNetworkOn, game.Labels.Contains(Localization.Format("UnlockRandombox", 10)));
    }
}

/*
 * Plays the daily quests and missions in a headless game: a test describes a save, opens the
 * window from the lobby, taps the reward buttons of numbered rows and compares Define's gems, gold
 * and levels with the quest and mission tables. Claimable reads the reward buttons now on screen,
 * so the window must be open on the right tab before it is used. After a restart the lobby must be
 * awaited and the window opened again before a row can be tapped.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MissionTests
{
    const string Open = "m_btnMission", DailyTab = "m_btnToggle0", MissionTab = "m_btnToggle1";
    const int Stage = 25, KillMission = 4, Recommendation = 13;

    static IReadOnlyList<iDayQuest> DayQuests => DayQuestTable.Instance.GetInfo;

    /// <summary>
    /// A row is known by the name of the object that holds its button, so a button under "04" gives
    /// 4. A parent whose name is not a number would make the parse throw.
    /// </summary>
    static int[] Claimable => [.. Buttons.Named("m_btnGetReward").Select(button => button.Object.Parent!.Name).Select(int.Parse)];

    [Fact]
    public void A_whole_day_of_quests_pays_each_once_and_the_last_opens_with_the_others_claimed()
    {
        using var game = TestGame.InLobby(save => EverythingDone(save.BestStage(Stage)));
        game.Tap(Open);
        foreach (int row in Enumerable.Range(0, DayQuests.Count))
        {
            // Checked before the tap, so on reaching AllOthers the rows before it have been
            // claimed, and on earlier rows its button must still be missing.
            Assert.Equal(row == DayQuestTable.AllOthers, Claimable.Contains(DayQuestTable.AllOthers));
            game.Tap(Claim(row));
        }

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        game.Tap(Open);
        Assert.Empty(Claimable);
        Assert.Equal(DayQuests.Where(quest => quest.RewardType == 0).Sum(quest => quest.Reward), Define._gemCount);
        // Rewards of a type other than 0 are percentages of the stage's total gold: a reward of 50
        // pays half of what stage 25 holds. The comparison is rounded to one decimal.
        Assert.Equal(DayQuests.Where(quest => quest.RewardType != 0).Sum(quest => quest.Reward), 100 * Define._coin / CommonDefine.GetStageTotalCoin(Stage), 1);
    }

    [Fact]
    public void A_quest_one_short_stays_shut_and_the_hour_of_play_opens_on_time()
    {
        using var game = TestGame.InLobby(save => save.With(() =>
        {
            Define._dayPlayTime = 3590;
            DayQuestTable.AddCount(DayQuestTable.Kills, DayQuests[DayQuestTable.Kills].Count - 1);
        }));
        game.Tap(Open);
        // Stops less than half a second before the full hour of 3600 seconds, so the one-second
        // wait below is certain to cross it.
        game.WaitUntil(() => Define._dayPlayTime > 3599.5);
        Assert.Equal([DayQuestTable.LogIn], Claimable);
        game.Wait(1);
        Assert.Equal([DayQuestTable.LogIn, DayQuestTable.PlayTime], Claimable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_starts_the_quests_afresh_whether_or_not_the_game_is_running(bool isRunning)
    {
        // The day turns 20 seconds after the start. From the "00:05" label, either 17 seconds of
        // play or 10 seconds closed carries the game past that point.
        using var game = TestGame.InLobby(EverythingDone, new() { Now = GameSetup.QuietDay.AddHours(12).AddSeconds(-20) });
        game.Tap(Open);
        game.Tap(Claim(DayQuestTable.LogIn));
        game.WaitUntil(() => game.Labels.Contains("00:05"));
        Assert.DoesNotContain(DayQuestTable.LogIn, Claimable);

        if (isRunning)
        {
            game.Wait(17);
        }
        else
        {
            game.Restart(closedSeconds: 10);
            game.WaitForScene(SceneNames.Lobby);
            game.Tap(Open);
        }
        // The counters filled by EverythingDone must be back below their targets, which leaves the
        // log-in row alone.
        Assert.Equal([DayQuestTable.LogIn], Claimable);
        game.Tap(Claim(DayQuestTable.LogIn));
        Assert.Equal(2 * DayQuests[DayQuestTable.LogIn].Reward, Define._gemCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_pays_level_by_level_until_its_target_is_out_of_reach_or_it_ends(bool isNearItsEnd)
    {
        static iMission Mission() => MissionTable.Instance.GetInfo[KillMission];
        int first = 0;
        using var game = TestGame.InLobby(save => save.With(() =>
        {
            // The kill count is set to the target of the second claim, so two levels can be paid.
            // From 0 that reaches level 2 with the third target unmet; from MaxLv - 2 it reaches
            // the last level, where the row reads "Claimed".
            first = isNearItsEnd ? Mission().MaxLv - 2 : 0;
            Define._missionLv.SetAt(KillMission, first);
            Define._enemyKilledCount = (int)Mission().Count[first + 1];
        }));
        game.Tap(Open);
        game.Tap(MissionTab);
        game.Tap(Claim(KillMission));
        game.Tap(Claim(KillMission));
        Assert.DoesNotContain(KillMission, Claimable);
        game.Scroll(new(320, 600), -2);
        game.Step();
        Assert.Equal(isNearItsEnd, game.Labels.Contains(Localization.Get("Claimed")));

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((first + 2, Mission().Reward.At(first) + Mission().Reward.At(first + 1)), (Define._missionLv.At(KillMission), Define._gemCount));
    }

    [Fact]
    public void The_recommendation_pays_once_and_only_on_a_yes()
    {
        using var game = TestGame.InLobby();
        game.Tap(Open);
        game.Tap(MissionTab);
        game.Tap(Claim(Recommendation));
        game.Tap("m_btnCancel");
        Assert.Equal(0, Define._gemCount);

        // The refusal must leave the row claimable, or this second attempt could not pay.
        game.Tap(Claim(Recommendation));
        game.Tap("m_btnOK");
        Assert.Equal(MissionTable.Instance.GetInfo[Recommendation].Reward.At(0), Define._gemCount);
        Assert.DoesNotContain(Recommendation, Claimable);
    }

    [Fact]
    public void The_window_reopens_where_it_was_left_and_the_other_tab_starts_at_its_top()
    {
        using var game = TestGame.InLobby();
        game.Tap(Open);
        game.Tap(MissionTab);
        game.PointOf(Claim(Recommendation));
        game.Back();
        game.Tap(Open);
        game.Wait(0.5);
        Assert.True(game.CanTap(Claim(Recommendation)));
        game.Tap(DailyTab);
        Assert.True(game.CanTap(Claim(DayQuestTable.LogIn)));
    }

    /// <summary>
    /// Rows are named with two digits, so 4 becomes "04/m_btnGetReward".
    /// </summary>
    static string Claim(int row) => $"{row:00}/m_btnGetReward";

    /// <summary>
    /// Brings the quests to their targets except two: LogIn needs no progress, and AllOthers opens
    /// through claims.
    /// </summary>
    static void EverythingDone(SaveBuilder save) => save.With(() =>
    {
        Define._dayPlayTime = 3600;
        foreach (int row in (int[])[DayQuestTable.Kills, DayQuestTable.RandomBoxes, DayQuestTable.Spins, DayQuestTable.Mining, DayQuestTable.Harvests, DayQuestTable.BonusFlies])
            DayQuestTable.AddCount(row, DayQuests[row].Count);
    });
}

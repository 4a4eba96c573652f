/*
 * Tests the chain of story quests, whose small lobby window shows one quest at a time and pays
 * gems on a claim. OnChain starts a game from a save and puts a short list of quests in place of
 * the shipped ones; Stories then supplies, for a kind of quest, a save just short of the target
 * and the taps or fights that close the gap. Progress is read from QuestManager, from the window's
 * labels and from whether Claim can be tapped. A further restart must go through Relaunch with the
 * same quests to keep the test's chain.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class QuestChainTests
{
    const string Claim = "Quest/m_btnReward";

    /// <summary>For each kind of quest: its target, a save one step short of it, and that step as a player takes it.</summary>
    static readonly Dictionary<eQuestType, (int Point, Action<SaveBuilder> Save, Action<HeadlessGame> Play)> Stories = new()
    {
        [eQuestType.Evolution] = (101, save => Rich(save).Dragons(1, 100, DragonTable.Instance.GetData(100).MaxLv), game => Taps(game, "m_btnTab0", "m_btnEvolution")),
        [eQuestType.DragonCount] = (4, save => Rich(save).Dragons(3, 139), game => Taps(game, "m_btnTab0", "m_btnBuy")),
        [eQuestType.SkillUp] = (1, save => Rich(save).Dragons(3, 110).Skill(0, 1), game => Taps(game, "m_btnTab1", "00/m_btnReinforce")),
        [eQuestType.PassiveUp] = (1, save => Rich(save), game => Taps(game, "m_btnTab2", "00/m_btnBuy")),
        [eQuestType.TreasureUp] = (1, save => Rich(save), game => Taps(game, "m_btnTab3", "00/m_btnBuy")),
        [eQuestType.RelicLv] = (1, save => Rich(save), game => Taps(game, "m_btnTab4", "m_btnAddRelicPiece")),
        [eQuestType.RandomBox] = (1, save => save.BestStage(11), game => game.Tap("m_btnRandomBox")),
        [eQuestType.StageClear] = (3, save => save.BestStage(3), game => Fight(game, until: () => Define._stageNo > 3)),
        [eQuestType.KillEnemy] = (5, save => save.Dragons(3, 110), game => Fight(game, until: () => Define._enemyKilledCount > 5)),
        [eQuestType.Roulette] = (1, save => save.BestStage(31), game => Taps(game, "m_btnRoulette", "m_btnSpin")),
        [eQuestType.MineCount] = (1, save => save.BestStage(21).MineEnergy(1), game => InMine(game, () => game.TapAndSettle("m_btnMineralGet"))),
        [eQuestType.MineralGet] = (901, save => save.BestStage(21).Minerals(1, 2), game => InMine(game, () => game.MergePair(1))),
        [eQuestType.MineralEquip] = (1, save => save.BestStage(21).Minerals(1, 1), game => InMine(game, () =>
        {
            // The card is opened before the mineral is looked up, and its position is where the
            // drag ends.
            var card = game.OpenCard(0);
            game.DragAndSettle(FloorPlay.PointsOf(1)[0], card);
        })),
    };

    /// <summary>
    /// Built from the enum, so a new kind without an entry in Stories fails its case with a missing
    /// key.
    /// </summary>
    public static TheoryData<eQuestType> Kinds => [.. Enum.GetValues<eQuestType>().Except([eQuestType.None])];

    static QuestManager Chain => QuestManager.get();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_quest_is_reached_by_playing_the_feature_that_it_names(eQuestType kind)
    {
        var (point, save, play) = Stories[kind];
        // The second quest shows what a claim moves on to. In the KillEnemy case it has the same
        // kind, so it also shows that earlier kills do not carry over.
        using var game = OnChain(save, (kind, point), (eQuestType.KillEnemy, 5));
        Assert.False(game.CanTap(Claim));
        play(game);
        game.Wait(2);

        Relaunch(game, (kind, point), (eQuestType.KillEnemy, 5));
        // Read after the relaunch, because playing the feature may itself have changed the gems.
        int gems = Define._gemCount;
        game.Tap(Claim);
        Assert.Equal((gems + QuestManager.RewardGems, 2, 0, false), (Define._gemCount, Chain.Number, Chain.Progress, game.CanTap(Claim)));
    }

    [Theory]
    [InlineData(eQuestType.KillEnemy, DayQuestTable.Kills)]
    [InlineData(eQuestType.MineralGet, DayQuestTable.Mining)]
    public void Battles_and_merges_also_count_for_their_daily_quests(eQuestType story, int dayQuest)
    {
        // The chain waits for a roulette spin, which neither story makes, so the count must reach
        // the daily quest without a matching story quest.
        using var game = OnChain(Stories[story].Save, (eQuestType.Roulette, 1));
        Stories[story].Play(game);
        Relaunch(game, (eQuestType.Roulette, 1));
        Assert.Equal([dayQuest], Enumerable.Range(0, DayQuestTable.AllOthers).Where(row => DayQuestTable.GetCount(row) > 0));
    }

    [Theory]
    [InlineData(eQuestType.DragonCount, 5, "3 / 5")]
    [InlineData(eQuestType.DragonCount, 2, "2 / 2")]
    [InlineData(eQuestType.StageClear, 21, "0 / 1")]
    [InlineData(eQuestType.StageClear, 20, "1 / 1")]
    [InlineData(eQuestType.RelicLv, 9, "7 / 9")]
    [InlineData(eQuestType.SkillUp, 1, "0 / 1")]
    public void The_window_shows_what_the_player_already_has(eQuestType kind, int point, string progress)
    {
        // Progress comes from what the save holds: relic levels 3 and 4 add up to "7 / 9". Stage
        // 21 is reached but not cleared, so a target of 21 shows "0 / 1" and 20 shows "1 / 1". A
        // skill at level 1 counts as no upgrade yet, and owning more dragons than asked is capped
        // at the target.
        using var game = OnChain(save => save.BestStage(21).Relic(800, level: 3).Relic(801, level: 4).Skill(0, 1), (kind, point));
        Assert.Contains(progress, game.Labels);
    }

    [Fact]
    public void Events_count_only_for_their_own_quest_and_only_up_to_its_target()
    {
        using var game = OnChain(null, (eQuestType.Roulette, 2), (eQuestType.KillEnemy, 2));
        Chain.ProgressStep(eQuestType.KillEnemy);
        Assert.Equal(0, Chain.Progress);
        // Three events against a target of 2, so the last one must be dropped. The next quest then
        // starts at "0 / 2", without the early kill either.
        for (int i = 0; i < 3; i++)
            Chain.ProgressStep(eQuestType.Roulette);
        Assert.Equal(2, Chain.Progress);
        game.Tap(Claim);
        Assert.Contains("0 / 2", game.Labels);
    }

    [Fact]
    public void After_the_last_quest_the_window_is_gone_for_good()
    {
        // The dragons of a plain save already meet this target, so it can be claimed without
        // playing.
        using var game = OnChain(null, (eQuestType.DragonCount, 1));
        game.Tap(Claim);
        Chain.ProgressStep(eQuestType.KillEnemy);
        Taps(game, "m_btnTab5", "m_btnTab5");
        game.Wait(1);
        // Number moves to 2, one past the single quest, and the late kill leaves Progress at 0.
        Assert.Equal((2, 0, QuestManager.RewardGems), (Chain.Number, Chain.Progress, Define._gemCount));
        Assert.DoesNotContain($"#j {QuestManager.RewardGems}", game.Labels);
    }

    [Fact]
    public void Every_shipped_quest_can_be_read_in_the_small_window()
    {
        using var game = TestGame.InLobby();
        // Looked up once and read again for every quest, so it relies on the window reusing the
        // same label. Single throws if the path matches none or several.
        var description = Sight.Labels().Single(label => label.Object.Path.EndsWith("Quest/m_strDesc", StringComparison.Ordinal));
        foreach (var quest in QuestTable.Instance.GetInfo)
        {
            Chain.SaveQuest(quest.ID, 0);
            // Gives the window time to show the new quest before its text is measured.
            game.Wait(0.35);
            Assert.True(description is { Overflows: false, FittedSize: >= 17 }, $"{description.Text} at {description.FittedSize} px");
        }
    }

    static HeadlessGame OnChain(Action<SaveBuilder>? save, params (eQuestType Kind, int Point)[] quests)
    {
        var game = TestGame.WithSave(save);
        Relaunch(game, quests);
        return game;
    }

    /// <summary>
    /// The rows go in after the restart and before the lobby appears, so the window opens on them.
    /// IDs count from 1 in the order given, which the checks on Chain.Number rely on.
    /// </summary>
    static void Relaunch(HeadlessGame game, params (eQuestType Kind, int Point)[] quests)
    {
        game.Restart();
        DataFixture.Rows("BDQuest", quests.Select((quest, row) => $"ID={row + 1} Type={(int)quest.Kind} TypePoint={quest.Point}"));
        game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// Funds far above any price in these stories, so that a purchase cannot fail for want of
    /// means.
    /// </summary>
    static SaveBuilder Rich(SaveBuilder save) => save.Gold(1e30).Pieces(9999).Gems(9999).With(() => Define._foodCount.Initialize(999));

    static void Taps(HeadlessGame game, params string[] buttons) => Array.ForEach(buttons, game.Tap);

    static void InMine(HeadlessGame game, Action work)
    {
        game.TapAndSettle("m_btnMine");
        work();
    }

    /// <summary>
    /// The condition should lie past the target, as in the KillEnemy story, which waits for a sixth
    /// kill when five are asked. Without it the wait gives up after 600 seconds.
    /// </summary>
    static void Fight(HeadlessGame game, Func<bool> until)
    {
        game.StartStageRun();
        game.WaitUntil(until, withinSeconds: 600);
    }
}

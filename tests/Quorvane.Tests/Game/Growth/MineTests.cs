/*
 * Plays the mine the way a player does: energy is spent on digging minerals, which are then
 * merged, worn, bought or looked up in the book. Tests go in through Mine.Enter, which takes the
 * tiers that lie on the floor and a callback that shapes the save; the tier roll alone is checked
 * on an empty scene. They act by taps and drags on the headless game, then read Mine.Held, the
 * labels and the counters in Define. Those counters are static, so each test starts a game of its
 * own and disposes of it. Where a result has to be saved, Mine.Relaunch comes before the last
 * check.
 */
using System.Text.RegularExpressions;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MineTests
{
    const string Dig = "m_btnMineralGet", MergeAll = "m_btnAtOnceMix";

    static readonly Workplace Mine = Workplace.Mine;

    /// <summary>
    /// The number dug is the smallest of the batch size (1, or 5 in batch mode), the energy and the
    /// room. With energy 3 and room 2 a batch digs 2. A room of -1 is a floor already over its
    /// limit, which must give 0 and not a negative count.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 9, 1)]
    [InlineData(false, 0, 9, 0)]
    [InlineData(true, 9, 9, 5)]
    [InlineData(true, 3, 9, 3)]
    [InlineData(true, 3, 2, 2)]
    [InlineData(true, 3, -1, 0)]
    public void A_dig_takes_what_the_energy_pays_for_and_the_floor_holds(bool isBatch, int energy, int room, int dug)
    {
        // The filler minerals are of tier 9, so the count at index 0, tier 1, holds only what the
        // dig brings.
        using var game = Mine.Enter([], save => save.BestStage(300).MineEnergy(energy).Minerals(9, CommonDefine.GetLastMaxMineralCount() - room));
        if (isBatch)
            game.Tap("m_btnBatchMineral0");
        game.TapAndSettle(Dig);
        Assert.Equal((dug, energy - dug, dug, dug), (Define._mineCount.At(0), Define._mineEnergy, Define._miningCount, Define._mineTotalPoint));
        // The energy clock must start with a dig that spends something and stay at zero when
        // nothing was dug.
        Assert.Equal(dug > 0, Define._mineEnergyTime != 0);
    }

    /// <summary>
    /// The chances stack from the best tier down: 5% gives tier 4 below 5, the next 10% gives tier
    /// 3 below 15, the next 20% gives tier 2 below 35, and the rest is tier 1. Each upper bound is
    /// exclusive, so a roll of exactly 5 is already tier 3.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(4.9f, 4)]
    [InlineData(5, 3)]
    [InlineData(15, 2)]
    [InlineData(34.9f, 2)]
    [InlineData(35, 1)]
    public void The_treasures_chances_of_a_higher_tier_add_up_from_the_best(float roll, int tier)
    {
        using var game = TestGame.OnEmptyScene();
        OnePercentPerLevel();
        Define._treasureLv.SetAt(TreasureTable.Tier4Chance, 5);
        Define._treasureLv.SetAt(TreasureTable.Tier3Chance, 10);
        Define._treasureLv.SetAt(TreasureTable.Tier2Chance, 20);
        Assert.Equal(tier, Mining.TierOfRoll(roll));
    }

    /// <summary>
    /// A Tier4Chance of 100 makes the dig a certain tier 4, and two levels of DigTier lift it to 6.
    /// The bought mineral keeps the tier on offer, which shows that neither treasure touches the
    /// shop.
    /// </summary>
    [Fact]
    public void Luck_and_the_pickaxe_raise_what_is_dug_but_not_what_is_bought()
    {
        using var game = Mine.Enter([], save => save.Gems(100_000).Treasure(TreasureTable.Tier4Chance, 100).Treasure(TreasureTable.DigTier, 2)
            .With(() => Define._highestMineral = 1), OnePercentPerLevel);
        // The second gem offer is one tier above the dragon's MineTier; the first offer is
        // MineTier itself.
        int offered = DragonTable.Instance.GetData(Define._highestDragon).MineTier + 1;
        game.Tap("m_btnMineShop");
        game.Tap("m_btnBuyGem2");
        Assert.Equal((offered, offered), (Mine.Held.Single(), Define._highestMineral));

        // The shop, and whatever the purchase opened, lies over the mine, so panels are closed
        // until the mine's own is on top and the dig button can be reached.
        game.Wait(2);
        while (game.Panels[^1] != Mine.Panel)
            game.Back();
        game.TapAndSettle(Dig);
        Assert.Equal([offered, 6], Mine.Held);
    }

    [Fact]
    public void Each_new_best_tier_from_the_third_is_announced_once()
    {
        // The first merge turns 1, 1 into a fourth 2, which leaves two pairs of 2 to reach tier 3
        // twice. Starting with a best of 1 makes tier 2 a new best as well, yet one too low to be
        // announced.
        using var game = Mine.Enter([1, 1, 2, 2, 2], save => save.With(() => Define._highestMineral = 1));
        game.MergePair(1);
        Assert.False(game.IsOpen("PanelMessageboxUnlock"));

        game.MergePair(2);
        game.WaitUntil(() => game.IsOpen("PanelMessageboxUnlock"));
        Assert.Contains($"{StoneDb.NameOf(3)} {Localization.Get("Obtain")}", game.Labels);
        // The first announcement has to be closed, or the last check would see it instead of the
        // second merge's silence.
        game.Back();
        game.MergePair(2);
        Assert.Equal((3, false), (Define._highestMineral, game.IsOpen("PanelMessageboxUnlock")));
    }

    /// <summary>
    /// One tap pairs only what lies there: 1, 1 become 2, and 2, 2 become 3, while the new 2 is not
    /// drawn into the same round. The second tap finds no pair but the two 90s, which do not merge.
    /// </summary>
    [Fact]
    public void Merge_all_joins_the_pairs_that_lie_there_but_not_their_results()
    {
        using var game = Mine.Enter([1, 1, 1, 2, 2, 90, 90]);
        game.TapAndSettle(MergeAll);
        game.TapAndSettle(MergeAll);
        Assert.Equal([1, 2, 3, 90, 90], Mine.Held);
        // Two merges earn the sum of the tiers they made, 2 + 3 points.
        Assert.Equal((2, 2, 2 + 3), (Define._mineMixCount, DayQuestTable.GetCount(DayQuestTable.Mining), Define._mineTotalPoint));
        // Both merges of one tap share a single sound.
        Assert.Single(game.Sounds, "merge00");
    }

    [Theory]
    [InlineData("equip")]
    [InlineData("pair")]
    [InlineData("merge all")]
    public void A_mineral_that_is_merging_is_out_of_reach(string attempt)
    {
        using var game = Mine.Enter([1, 1, 1]);
        // The card and the button's position are fetched before the merge starts, so that the
        // moment caught below is spent on the attempt alone.
        var card = game.OpenCard(0);
        var mergeAll = game.PointOf(MergeAll);
        game.Tap(MergeAll);
        // Long enough for the pair to have partners, too short for the merge to finish; the third
        // mineral stays without a partner.
        game.Wait(0.05);
        var merging = FloorPlay.PointOf(FloorPlay.Items.First(item => item.partner is not null));
        var spare = FloorPlay.PointOf(FloorPlay.Items.Single(item => item.partner is null));
        // Resets the time that holds back clicks, so that a refusal comes from the merge in
        // progress and not from the tap just made.
        UIEventListener._OnClickEnabledTime = 0;
        // Each attempt is a press and a release: the merging mineral onto the card, the spare one
        // onto a merging one, or a second tap on the button. All must end as if nothing had been
        // tried.
        var (from, to) = attempt switch { "equip" => (merging, card), "pair" => (spare, merging), _ => (mergeAll, mergeAll) };
        game.Press(from);
        game.Release(to);
        game.Wait(1);
        Assert.Equal([1, 2], Mine.Held);
        Assert.Equal(0, Mine.Worn(0));
    }

    /// <summary>
    /// The merge is broken off either by a relaunch straight after the tap or by leaving and
    /// re-entering the mine while it runs. In both cases the four minerals must come back unmerged.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_merge_all_that_is_cut_short_leaves_the_minerals_and_no_lock(bool quits)
    {
        using var game = Mine.Enter([1, 1, 2, 2]);
        game.Tap(MergeAll);
        if (quits)
            Mine.Relaunch(game);
        else
        {
            game.Wait(0.05);
            Input.Back();
            game.Tap(Mine.Door);
        }
        game.Wait(1);
        Assert.Equal([1, 1, 2, 2], FloorPlay.Tiers);
        // A second merge all proves that no mineral kept a partner from the broken one: 1, 1 and
        // 2, 2 must still give 2 and 3.
        game.TapAndSettle(MergeAll);
        Assert.Equal([2, 3], Mine.Held);
    }

    /// <summary>
    /// A super merge rises by two tiers where an ordinary one rises by one. From three below the
    /// shop's tier it lands one below and is allowed; from two below it would land on the shop's
    /// tier, so it falls back to one. With a best of 1 the result would pass the best found, so it
    /// falls back too.
    /// </summary>
    [Theory]
    [InlineData(-3, 90, 2)]
    [InlineData(-2, 90, 1)]
    [InlineData(-3, 1, 1)]
    public void A_super_merge_stays_below_the_shops_tier_and_the_best_one_found(int fromShopTier, int bestFound, int rise)
    {
        const int Dragon = 130;
        int tier = 0;
        using var game = Mine.Enter([], save =>
        {
            tier = DragonTable.Instance.GetData(Dragon).MineTier + fromShopTier;
            Define._highestMineral = bestFound;
            // At 100 levels of one percent the super merge is certain, so a rise of one can only
            // come from the limits.
            save.Dragons(3, Dragon).Treasure(TreasureTable.SuperBlendChance, 100).Minerals(tier, 2);
        }, OnePercentPerLevel);
        game.MergePair(tier);
        Assert.Equal([tier + rise], Mine.Held);
        Assert.Contains(rise == 2 ? "merge01" : "merge00", game.Sounds);
    }

    [Fact]
    public void Two_taps_on_the_floor_save_a_second_of_waiting_for_energy()
    {
        using var game = Mine.Enter([], save => save.MineEnergy(CommonDefine.GetLastMaxMineEnergy()));
        // At full energy no clock runs, and taps must not start one.
        TapFloor(2);
        Assert.Equal(0, Define._mineEnergyTime);

        game.TapAndSettle(Dig);
        long started = Define._mineEnergyTime;
        // Five taps make two whole pairs, so the stored time moves by 2 seconds and the odd tap
        // adds nothing yet.
        TapFloor(5);
        Assert.Equal(2, Define.DeltaTime(Define._mineEnergyTime, started).TotalSeconds);
        // Two taps for each second of the wait are enough to earn the one spent energy back, after
        // which the clock stops at zero.
        TapFloor(2 * (int)CommonDefine.GetLastMineTime());
        Assert.Equal((CommonDefine.GetLastMaxMineEnergy(), 0), (Define._mineEnergy, Define._mineEnergyTime));

        void TapFloor(int times)
        {
            for (int tap = 0; tap < times; tap++, game.Wait(0.05))
                game.Tap(320, 560);
        }
    }

    /// <summary>
    /// At stage 100 merge all answers with a message instead of merging; it works at 299, batch
    /// mode joins at 300, and the help page opens at 501.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, false)]
    [InlineData(299, true, false, false)]
    [InlineData(300, true, true, false)]
    [InlineData(501, true, true, true)]
    public void Merge_all_batch_mode_and_its_help_come_with_the_stages(int stage, bool merges, bool hasBatch, bool explains)
    {
        using var game = Mine.Enter([1, 1], save => save.BestStage(stage).HelpPagesUnseen());
        game.Wait(0.5);
        Assert.Equal(explains, game.IsOpen("PanelTutorialBatchFusion"));

        // The buttons are tried after a relaunch, apart from the session in which the help may
        // have opened.
        Mine.Relaunch(game);
        game.Wait(0.5);
        Assert.Equal(hasBatch, game.CanTap("m_btnBatchMineral0"));
        game.TapAndSettle(MergeAll);
        Assert.Equal((merges, !merges), (Mine.Held is [2], game.IsOpen("PanelMessagebox")));
    }

    /// <summary>
    /// Both cases play the same dig and the same drag onto a card, and the saved quest decides
    /// which of the two is counted. Progress must be exactly 1, so the other action must not count.
    /// </summary>
    [Theory]
    [InlineData(eQuestType.MineCount)]
    [InlineData(eQuestType.MineralEquip)]
    public void Digging_and_equipping_count_for_their_quests(eQuestType kind)
    {
        using var game = Mine.Enter([], _ => QuestManager.get().SaveQuest(QuestTable.Instance.GetInfo.First(quest => quest.Kind == kind).ID, 0));
        game.TapAndSettle(Dig);
        game.DragAndSettle(FloorPlay.PointsOf(1)[0], game.OpenCard(0));
        Assert.Equal(1, QuestManager.get().Progress);
    }

    [Fact]
    public void Without_the_server_the_wait_is_unknown_until_the_player_reconnects()
    {
        using var game = Mine.Enter([]);
        Define._isLogined = false;
        game.WaitUntil(() => game.Labels.Contains("Unknown"), 1);
        game.TapAndSettle("PanelMine/m_btnRefreshDisconnect");
        Assert.Equal((true, false), (Define._isLogined, game.CanTap("m_btnRefreshDisconnect")));
    }

    /// <summary>
    /// The three cases are the exact price, one gem short, and a full floor. Only the first sells.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(-1, 1, false)]
    [InlineData(0, 0, false)]
    public void The_shop_sells_for_gems_and_refills_the_energy_if_there_is_room(int spareGems, int room, bool sells)
    {
        iDragon best = null!;
        using var game = Mine.Enter([], save =>
        {
            best = DragonTable.Instance.GetData(120);
            save.Dragons(3, best.ID).Gems(best.MineCost1 + spareGems).MineEnergy(0).Minerals(1, CommonDefine.GetLastMaxMineralCount() - room);
        });
        // Raised by hand so that the check below can see the shop's opening clear it.
        UIPanelMine._isNewMineralShop = true;
        game.Tap("m_btnMineShop");
        game.Tap("m_btnBuyGem1");
        Assert.Equal((room == 0, false), (game.Labels.Contains(Localization.Get("eErrorCode_MaxMineral")), UIPanelMine._isNewMineralShop));

        Mine.Relaunch(game);
        // The index is the tier less one. A sale costs all the gems and fills the energy; a
        // refusal leaves the gems and the empty energy as they were. The filler is of tier 1 and
        // so stays out of this count.
        Assert.Equal(sells ? (1, 0, CommonDefine.GetLastMaxMineEnergy()) : (0, best.MineCost1 + spareGems, 0),
            (Define._mineCount.At(best.MineTier - 1), Define._gemCount, Define._mineEnergy));
    }

    /// <summary>
    /// The anchored patterns allow a single word as the name, so "NEXT: Transcended X" cannot pass
    /// for the plain hint of dragon 100.
    /// </summary>
    [Theory]
    [InlineData(100, @"^NEXT: \w+$")]
    [InlineData(140, @"^NEXT: Transcended \w+$")]
    [InlineData(459, "^COMMING SOON$")]
    public void The_shop_names_the_dragon_that_brings_better_minerals(int bestDragon, string hint)
    {
        using var game = Mine.Enter([], save => save.Dragons(1, bestDragon));
        game.Tap("m_btnMineShop");
        Assert.Contains(game.Labels, label => Regex.IsMatch(label, hint));
    }

    [Fact]
    public void The_book_shows_the_tiers_found_and_hides_the_rest()
    {
        using var game = Mine.Enter([], save => save.With(() => Define._highestMineral = 3));
        game.Tap("m_btnMineBook");
        Assert.Equal([.. Enumerable.Range(1, 3).Select(tier => $"{tier}. {StoneDb.NameOf(tier)}")], game.Labels.Where(label => label.Contains(". ")));
        Assert.Contains("???", game.Labels);
        // Critical is kept in hundredths of a percent: 150 reads as 1.5%.
        Assert.Equal("+1.5%", new StoneDb(DataFixture.Row("AttPoint=1 Critical=150")).CriticalText);
    }

    /// <summary>
    /// Gives the fourteen treasures, 700 to 713, one point a level up to level 100, so that a level
    /// reads directly as a percentage and 100 is a certainty.
    /// </summary>
    static void OnePercentPerLevel() => DataFixture.Rows("BDTreasure", Enumerable.Range(700, 14).Select(id => $"ID={id} Point=1 CostPoint=1 MaxLv=100"));
}

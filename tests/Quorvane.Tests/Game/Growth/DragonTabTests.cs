/*
 * Covers the lobby's dragon tab: levelling up singly and in bulk, evolving, hatching eggs, the
 * details of a row and the book. InTab starts a game from a described save, switches off lucky
 * level-ups and opens the tab; tests then tap or hold buttons and read Define and DragonTable.
 * Most work on the dragon in slot 0, whose kind also sets the prices that Price computes. Where a
 * result has to survive in the save, Relaunch restarts the game before it is checked.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class DragonTabTests
{
    /// <summary>
    /// The leading 00 is the row of slot 0, the same slot that Level reads.
    /// </summary>
    const string LevelUp = "00/m_btnReinforce", Bulk = "m_btnReinforceExt";
    const int Kind = 110;

    static int Level => DragonTable.GetLv(0);
    static int MaxLevel => Row(Kind).MaxLv;

    [Theory]
    [InlineData(0, 5, 4)]
    [InlineData(101, 2, 0)]
    [InlineData(101, 1, 0)]
    public void A_level_up_costs_one_level_and_by_luck_gives_two_where_there_is_room(float luck, int belowMaxBefore, int belowMaxAfter)
    {
        // The gold pays for one level and leaves half its price, so a second level can only come
        // from luck. From 5 below the maximum an unlucky tap leads to 4 below, from 2 below a
        // lucky one reaches the maximum, and from 1 below there is room for one level only.
        using var game = InTab(save => save.Dragons(1, Kind, MaxLevel - belowMaxBefore).Gold(1.5 * Price(MaxLevel - belowMaxBefore)));
        // Must follow InTab, which sets the luck to 0.
        CommonDefine._setting.superUpgradeProb = luck;
        double left = Define._coin - Price(Level);
        game.Tap(LevelUp);
        // The special sound belongs to the row that really gains two levels. With room for one it
        // stays silent, even at full luck.
        Assert.Equal(belowMaxBefore == 2, game.Sounds.Contains(Sounds.SuperUpgrade));

        Relaunch(game);
        Assert.Equal(MaxLevel - belowMaxAfter, Level);
        // Compares a ratio instead of a difference, so the precision does not depend on how large
        // the amounts are.
        Assert.Equal(1, Define._coin / left, 6);
    }

    [Fact]
    public void Without_the_gold_a_level_is_refused_and_nothing_is_offered()
    {
        using var game = InTab(save => save.Dragons(1, Kind).Gold(0.9 * Price(1)));
        game.Hold(LevelUp, 1);
        Assert.Equal((1, true, false), (Level, game.Sounds.Contains(Sounds.Refusal), game.CanTap(Bulk)));
    }

    [Fact]
    public void A_long_press_offers_every_level_that_the_gold_pays_for()
    {
        // The press buys level 2 for Price(1). The rest pays for three more levels, up to 5, and
        // leaves half of Price(4), which is too little for a fourth.
        using var game = InTab(save => save.Dragons(1, Kind).Gold(Price(1) + Price(2) + Price(3) + 1.5 * Price(4)));
        game.Hold(LevelUp, 0.7);
        Assert.Equal(2, Level);
        Assert.Contains("+Lv 3", game.Labels);

        game.Tap(Bulk);
        Assert.Equal((5, false), (Level, game.CanTap(Bulk)));
        Assert.Equal(0.5, Define._coin / Price(4), 4);
    }

    [Fact]
    public void The_bulk_offer_hides_none_of_the_figures_that_a_player_compares()
    {
        // The dragon wears a mineral and a claw, so those parts of the row exist and can be tested
        // for overlap.
        using var game = InTab(save => save.Team([]).Dragon(Kind, mineral: 3, claw: 2).Gold(1000 * Price(MaxLevel)));
        game.Hold(LevelUp, 0.7);
        var offer = Part(Bulk);
        Assert.True(offer.IsActive);
        foreach (string covered in new[] { "m_strName", "m_strAttPoint", "m_strMpPoint", "m_stone", "m_claw", "m_btnReinforce" })
            Assert.False(Overlaps(offer, Part(covered)), $"The offer covers {covered}.");

        static SceneObject Part(string name) => Sight.LiveObjects().Single(part => part.Path.Contains("Dragons/00/", StringComparison.Ordinal) && part.Name == name);

        static bool Overlaps(SceneObject one, SceneObject other)
        {
            // Takes two opposite corners half a size away from the centre. The comparison below is
            // strict, so parts that only touch do not overlap.
            var (a, b) = (one.ToWorld(-one.Size / 2), one.ToWorld(one.Size / 2));
            var (c, d) = (other.ToWorld(-other.Size / 2), other.ToWorld(other.Size / 2));
            return a.X < d.X && c.X < b.X && a.Y < d.Y && c.Y < b.Y;
        }
    }

    [Fact]
    public void A_button_that_has_just_become_another_waits_until_the_tapping_stops()
    {
        // The next kind is marked as already reached, so the evolution below brings no
        // announcement that would cover the row.
        using var game = InTab(save => Fed(save.Dragons(1, Kind, MaxLevel - 2).Gold(1000 * Price(MaxLevel)))
            .With(() => Define._highestDragon = Kind + 1));
        game.Wait(0.5);
        var row = Sight.LiveObjects().Single(part => part.Path.EndsWith("Dragons/00", StringComparison.Ordinal));
        // The position is noted while the level-up button is there, since the name would no longer
        // lead to this place once another button has taken it.
        var (place, finger) = (row.WorldPosition, game.PointOf(LevelUp));
        int food = Define._foodCount.Sum();

        // A quick player goes on tapping where Level up was, past the last level.
        for (int tap = 0; tap < 8; tap++)
        {
            game.Tap(finger.X, finger.Y);
            game.Wait(0.05);
            Assert.Equal(place, row.WorldPosition);
        }
        // Two taps reach the last level and the other six hit the evolution button in the same
        // place. They must be refused, with neither the kind nor the food changed.
        Assert.Equal((Kind, MaxLevel, food), (DragonTable.GetIdnr(0), Level, Define._foodCount.Sum()));
        Assert.Equal(Sounds.Refusal, game.Sounds[^1]);

        // Once the tapping has stopped, the new button does what it says, and so does the one after it.
        game.Tap("m_btnEvolution");
        Assert.Equal((Kind + 1, 1), (DragonTable.GetIdnr(0), Level));
        // Right after the evolution this place is the level-up button again, so a tap that follows
        // at once is ignored in the same way.
        game.Tap(finger.X, finger.Y);
        Assert.Equal(1, Level);
        game.Tap(LevelUp);
        Assert.Equal(2, Level);
    }

    [Theory]
    [InlineData(0.8, true)]
    [InlineData(1.1, false)]
    public void A_double_press_offers_the_rest_for_three_seconds(double gap, bool isOffered)
    {
        // There is gold for all the levels, so a double press offers the maximum. Taps 0.8 seconds
        // apart count as one, taps 1.1 seconds apart do not.
        using var game = InTab(save => save.Dragons(1, Kind).Gold(1000 * Price(MaxLevel)));
        game.Tap(LevelUp);
        game.Wait(gap);
        game.Tap(LevelUp);
        game.Wait(2.5);
        Assert.Equal(isOffered, game.Labels.Contains("+Lv Max"));
        // The offer is still there 2.5 seconds after the second tap and must be gone after 3.2. In
        // both rows the two taps have bought a level each, hence level 3.
        game.Wait(0.7);
        Assert.Equal((3, false), (Level, game.CanTap(Bulk)));
    }

    [Fact]
    public void An_offer_ends_when_a_single_level_up_has_overtaken_it()
    {
        // What is left after the first level lies halfway between the first two prices. With
        // prices of 10 and 12, the 11 left would pay for the old level but not for the next, so no
        // offer may remain.
        using var game = InTab(save => save.Dragons(1, Kind).Gold(Price(1) + (Price(1) + Price(2)) / 2));
        game.Hold(LevelUp, 0.7);
        Assert.Equal((2, false), (Level, game.CanTap(Bulk)));
    }

    [Theory]
    [InlineData(107, "m_btnEvolution", false, true)]
    [InlineData(108, "m_btnEvolution", true, true)]
    [InlineData(138, "m_btnEvolution", true, true)]
    [InlineData(139, "m_btnTranscend", true, false)]
    public void A_new_best_dragon_eats_its_food_keeps_its_gear_and_is_announced(int id, string button, bool startsBonus, bool isInBook)
    {
        // The dragon is at its highest level and all food is in store, so nothing but the button
        // stands between it and its evolution.
        using var game = InTab(save => Fed(save.Team([]).Dragon(id, Row(id).MaxLv, mineral: 3, claw: 2)));
        game.Tap(button);
        Assert.Equal(isInBook, UIPanelLobby.get.m_noticNewBook.IsActive);
        game.WaitUntil(() => game.IsOpen("PanelPopupDragon"), 3);
        Assert.Contains(DragonLooks.Description(id + 1), game.Labels);

        Relaunch(game);
        Assert.Equal((id + 1, 1, 3, 2), (DragonTable.GetIdnr(0), Level, DragonTable.GetStone(0), DragonTable.GetWeapon(0)));
        Assert.Equal((id + 1, 1, startsBonus), (Define._highestDragon, Define._evolutionCount, Define._evolutionBonusTime != 0));
        // The special mine offer starts only if the new kind belongs to a higher mine tier.
        Assert.Equal(Row(id).MineTier < Row(id + 1).MineTier, Define._specialMineShopTime != 0);
        // The number of unlocked foods equals the number of thresholds at or below the new kind.
        Assert.Equal(CommonDefine._setting.foodUnlock.Count(opener => opener <= id + 1), Define._foodUnlockLv);
        for (int need = 0; need < PackedPairs.Count; need++)
        {
            // Food numbers start at 1 and 0 marks an unused need, so unused ones are skipped and
            // the index is one lower.
            if (Row(id).GetNeedIdx(need) is > 0 and var food)
                Assert.Equal(Harvest.MaxHeld - Row(id).GetNeedCount(need), Define._foodCount.At(food - 1));
        }
    }

    [Fact]
    public void An_evolution_into_a_known_dragon_brings_no_news()
    {
        using var game = InTab(save => Fed(save.Dragons(1, Kind, MaxLevel).Dragon(Kind + 1)));
        game.Tap("m_btnEvolution");
        // As long as the announcement is given to appear in the test above, so its absence here
        // means something.
        game.Wait(3);
        Assert.Equal((Kind + 1, 1, 0L), (DragonTable.GetIdnr(0), Define._evolutionCount, Define._evolutionBonusTime));
        Assert.False(game.IsOpen("PanelPopupDragon"));
    }

    /// <summary>Three dragons of the best kind and one an evolution behind: a point short of the team bonus that enlarges the field.</summary>
    [Fact]
    public void An_evolution_that_raises_the_field_energy_starts_its_refill_when_it_was_full()
    {
        using var game = InTab(save => Fed(save.Dragons(1, Kind, MaxLevel).Dragon(Kind + 1).Dragon(Kind + 1).Dragon(Kind + 1)));
        game.Wait(1.1);
        // The old maximum becomes the current energy, with the refill time at 0, as in a field
        // that is full.
        int before = CommonDefine.GetLastMaxFoodEnergy();
        (Define._foodEnergy, Define._foodTime) = (before, 0);
        game.Tap("m_btnEvolution");
        game.Wait(2);
        Assert.True(CommonDefine.GetLastMaxFoodEnergy() > before);

        game.Wait(CommonDefine.GetLastMaxFoodEnergyTime() + 1);
        // One refill period under the new maximum must add exactly one. If the evolution did not
        // start the refill, the energy would stay at the old maximum.
        Assert.Equal(before + 1, Define._foodEnergy);
    }

    [Fact]
    public void Missing_food_is_listed_and_the_popup_leads_to_the_field_and_back()
    {
        using var game = InTab(save => save.Dragons(1, 100));
        // Replaces the price of the second egg, which has index 1 because one dragon is owned.
        CommonDefine._setting.needEggMat[1] = PackedPairs.Parse("1:2,2:5,4:3");
        Define._foodCount.SetArray([2, 1]);
        game.Tap("m_btnBuy");
        // Of food 1 two are needed and held, so it is not listed. Food 2 lacks 5 - 1 = 4 and food
        // 4 lacks all 3; the labels count foods from 0, hence #1 and #3.
        Assert.Equal(["#1 x4", "#3 x3"], game.Labels.Where(text => text.StartsWith('#') && text.Contains(" x")));
        // A refused purchase takes nothing: the 2 + 1 foods are still there.
        Assert.Equal((1, 3), (Define._dragonCount, Define._foodCount.Sum()));

        game.Tap("m_btnMoveToField");
        Assert.Equal((true, false), (game.IsOpen("PanelField"), game.IsOpen("PanelPopupCost")));
        game.Tap("m_btnToLobby");
        Assert.True(game.CanTap("m_btnBuy"));
    }

    [Theory]
    [InlineData(2, 100, 100)]
    [InlineData(13, 160, 157)]
    public void An_egg_hatches_into_the_next_slot_three_evolutions_behind_the_best(int owned, int best, int hatchling)
    {
        // With a best of 160 the egg holds 157. With a best of 100 it holds 100 and not 97.
        using var game = InTab(save => Fed(save.Dragons(owned, best)));
        // The price goes by the number of dragons owned before the purchase, so it is added up
        // before the tap.
        int price = Enumerable.Range(0, PackedPairs.Count).Sum(need => CommonDefine._setting.GetEggNeedCount(owned, need));
        int food = Define._foodCount.Sum();
        game.Tap("m_btnBuy");
        Assert.Contains(DragonLooks.Name(hatchling, 1), game.Labels);

        // The fourth egg waits for a better dragon, and there is no fifteenth.
        Assert.False(game.CanTap("m_btnBuy"));
        Assert.Equal(owned == 2, game.Labels.Contains(Localization.Get("Locked")));

        Relaunch(game);
        Assert.Equal((owned + 1, hatchling, 1, food - price), (Define._dragonCount, DragonTable.GetIdnr(owned), DragonTable.GetLv(owned), Define._foodCount.Sum()));
    }

    [Fact]
    public void The_last_dragon_at_its_highest_level_has_nothing_left_to_buy()
    {
        using var game = InTab(save => save.Dragons(1, DragonTable.Instance.GetDataLast().ID, DragonTable.Instance.GetDataLast().MaxLv));
        Assert.Contains(Localization.Get("Max"), game.Labels);
        Assert.DoesNotContain(game.Labels, text => text.Contains("#a"));
        // Passes the three button names through CanTap, so one button that still answers is enough
        // to fail.
        Assert.DoesNotContain([LevelUp, "m_btnEvolution", "m_btnTranscend"], game.CanTap);
    }

    [Fact]
    public void A_tap_on_a_row_shows_what_its_gear_adds()
    {
        using var game = InTab(save => save.Team([]).Dragon(Kind).Dragon(Kind, 4, mineral: 5, claw: 3));
        game.Tap("Dragons/00");
        // The popup's figures come last among the labels, so the row's own are left out. Without
        // gear the two percentages are zero, but the multiplier is 1, which changes nothing.
        Assert.Equal(["0.00%", "0.00%", "x1.00"], game.Labels.Where(text => text.Contains(".00")).TakeLast(3));

        game.Back();
        game.Tap("Dragons/01");
        Assert.Contains(BigInteger.DoubleToExpAlphabet(Row(Kind).GetAttPointWithWeapons(4, 5, 3)), game.Labels);
        Assert.DoesNotContain("x0.00", game.Labels);
    }

    [Fact]
    public void The_book_opens_only_the_dragons_that_were_reached()
    {
        using var game = TestGame.InLobby(save => save.Dragon(101));
        UIPanelLobby.get.m_noticNewBook.SetActive(true);
        game.Tap("m_btnBook");
        game.Tap("PanelBook/02");
        // Tapping the unreached dragon opens no details, while opening the book has already
        // cleared its notice.
        Assert.Equal((false, false), (game.IsOpen("PanelPopupDragon"), UIPanelLobby.get.m_noticNewBook.IsActive));
        Assert.DoesNotContain(DragonLooks.Name(102), game.Labels);

        game.Tap("PanelBook/01");
        Assert.Contains(DragonLooks.Description(101), game.Labels);
        game.Back();
        // Back closes only the details and returns to the book.
        Assert.Equal((false, true), (game.IsOpen("PanelPopupDragon"), game.IsOpen("PanelBook")));
    }

    /// <summary>With the tab open, and no luck in level-ups.</summary>
    static HeadlessGame InTab(Func<SaveBuilder, SaveBuilder> describe)
    {
        var game = TestGame.InLobby(save => describe(save));
        // Set once the lobby has loaded, so single level-ups are predictable. A test about luck
        // overrides it afterwards.
        CommonDefine._setting.superUpgradeProb = 0;
        game.Tap("m_btnTab0");
        return game;
    }

    static void Relaunch(HeadlessGame game)
    {
        // What is read after this comes from the saved game, not from what the last run left
        // behind.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>
    /// Fills each food to the most that can be held, so a later count is this maximum less what was
    /// eaten.
    /// </summary>
    static SaveBuilder Fed(SaveBuilder save) => save.With(() => Define._foodCount.Initialize(Harvest.MaxHeld));

    static iDragon Row(int id) => DragonTable.Instance.GetData(id);

    /// <summary>
    /// The cost of the step from this level to the next, for the kind under test only, after the
    /// game's own adjustments to the table's cost.
    /// </summary>
    static double Price(int level) => CommonDefine.GetLastDragonReinforceCost(Row(Kind).GetReinforceCost(level));
}

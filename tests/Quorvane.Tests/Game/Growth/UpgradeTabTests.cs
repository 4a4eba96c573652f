/*
 * Buys levels of skills, passives, treasures and runes in their lobby tabs, and checks the price,
 * the button states and the effect on the team. Upgrade describes what a row sells at its present
 * level, so the tests ask it for the price, let Hold or the save supply the money, and tap the
 * row. Effects are read from the game's own formulas or from damage dealt in battle, where a game
 * with purchases is compared with one without. Money and levels live in static fields of Define,
 * which tests also set directly while a game runs.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The skill, passive and treasure tabs, played through taps.</summary>
public sealed class UpgradeTabTests
{
    const string SkillTab = "m_btnTab1", PassiveTab = "m_btnTab2", TreasureTab = "m_btnTab3", RuneList = "m_btnToggle1";
    const int FirstTranscended = 140;

    static double TeamAttack => DragonTable.OwnedSlots.Sum(DragonTable.Instance.GetSlotAttack);

    /// <summary>The taps that lead to a row, what it sells, and a number of the game's that its levels raise.</summary>
    static Dictionary<string, (string[] Way, Func<Upgrade> Upgrade, Func<double> Effect)> Kinds => new()
    {
        ["skill"] = ([SkillTab], () => Upgrade.OfSkill(0), () => CommonDefine.GetLastSkillExecuteProb(0)),
        ["gold passive"] = ([PassiveTab], () => Upgrade.OfPassive(PassiveTable.Attack), () => CommonDefine.GetLastAttPoint(100, 0, 0)),
        ["gem passive"] = ([PassiveTab], () => Upgrade.OfPassive(PassiveTable.CriticalChance), () => CommonDefine.GetLastCriticalProb(0)),
        ["gold treasure"] = ([TreasureTab], () => Upgrade.OfTreasure(TreasureTable.SuperReinforceChance), () => CommonDefine.GetLastSuperReinforceProb()),
        ["gem treasure"] = ([TreasureTab], () => Upgrade.OfTreasure(TreasureTable.FoodEnergy), () => CommonDefine.GetLastMaxFoodEnergy()),
        ["rune"] = ([TreasureTab, RuneList], () => Upgrade.OfRune(RuneTable.Attack), () => TeamAttack),
    };

    /// <summary>
    /// Only the names are handed to the test runner; the entries hold delegates, which each case
    /// looks up again by its name.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    /// <summary>
    /// Climbs from the present level to the highest, one purchase at a time, and restarts at the
    /// end to see that the last level was saved.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindNames))]
    public void Every_level_up_to_the_highest_costs_its_price_raises_its_number_and_is_kept(string kind)
    {
        // The upgrade and the effect are functions, as both must be read afresh after each
        // purchase.
        var (way, upgrade, effect) = Kinds[kind];
        using var game = TestGame.InLobby(save => save.Dragon(130).BestStage(Define.RuneUnlockStage).With(() => Hold(upgrade().Price)));
        Array.ForEach(way, game.Tap);
        string row = $"{upgrade().Row:00}";

        // Takes the offer as it stands before the tap; the loop ends when the highest level leaves
        // nothing to grow.
        while (upgrade() is { CanGrow: true } next)
        {
            double before = effect();
            // The other two currencies are set to zero, so the tap succeeds only if the row
            // charges the one its price names.
            Hold(next.Price);
            game.Tap($"{row}/{(next.IsForSale ? "m_btnBuy" : "m_btnReinforce")}");

            // Hold rounds the price up and the shop charges its whole part, so up to 1 may be
            // left: a price of 99.7 puts 100 in the purse, and 99 is paid.
            Assert.InRange(Define._coin + Define._gemCount + Define._runePieceCount, 0, 1);
            Assert.True(effect() > before, $"Level {upgrade().Level} changed nothing.");
        }

        Assert.False(game.CanTap($"{row}/m_btnReinforce"));
        Assert.Contains(Sight.LiveObjects(), item => item.Name == "m_btnMaxLv" && item.Parent!.Name == row);
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(upgrade().MaxLv, upgrade().Level);
    }

    /// <summary>
    /// A row's purchase may take several taps, separated by spaces, and the whole sequence is
    /// repeated the given number of times.
    /// </summary>
    [Theory]
    [InlineData(SkillTab, "09/m_btnReinforce", 10)]
    [InlineData(PassiveTab, "00/m_btnReinforce", 15)]
    [InlineData($"{TreasureTab} {RuneList}", "00/m_btnReinforce", 8)]
    [InlineData("m_btnTab4", "m_btnAddRelicGem PanelRelicPopup/m_btnOK", 5)]
    public void Growth_bought_in_a_tab_shows_in_the_damage_of_the_next_battle(string way, string purchase, int times)
    {
        int FirstHitAfter(int purchases)
        {
            // The boosted skill and the passive start at level 1, so that their rows offer
            // m_btnReinforce, the button the cases tap.
            using var game = TestGame.InLobby(save => save.BestStage(Define.RuneUnlockStage).Gold(1e300).Gems(9999).RunePieces(9999)
                .Skill(0, 0).Skill(SkillTable.FirstAttackBoost, 1).Passive(PassiveTable.Attack, 1));
            // Rules out critical hits, which would blur the comparison of two first blows.
            CommonDefine._setting.critProb = -100;
            // Walks to the tab once, then makes all the purchases; with zero purchases the same
            // game serves as the yardstick.
            Array.ForEach([.. way.Split(), .. Enumerable.Repeat(purchase.Split(), purchases).SelectMany(taps => taps)], game.Tap);
            game.StartBattle(GamePlay.StageRun);

            static Label? Damage() => Sight.Labels().FirstOrDefault(label => label.Object.Path.Contains("DamageFont"));
            game.WaitUntil(() => Damage() is not null);
            return int.Parse(Damage()!.Text, BigInteger.NumberFormat);
        }

        // The elements alone can set two hits about a fifth apart.
        Assert.True(FirstHitAfter(times) > 1.3 * FirstHitAfter(0));
    }

    /// <summary>
    /// Each level of the pickaxe lifts the worn mineral by a tier, so nine levels turn tier 1 into
    /// tier 10. The damage must grow in the ratio of the two bonuses, each being 100 plus the
    /// mineral's AttPoint.
    /// </summary>
    [Fact]
    public void The_divine_pickaxe_shows_in_the_damage_of_a_dragon_that_wears_a_mineral()
    {
        const int Levels = 9;
        Assert.Equal(Bonus(Levels + 1) / Bonus(1), BlowAfter(Levels) / BlowAfter(0), 0.001);

        // The stone table counts from zero, so tier 1 is at index 0.
        static double Bonus(int tier) => 100 + StoneTable.Instance.GetData(tier - 1).AttPoint;

        static double BlowAfter(int levels)
        {
            // The team is emptied first, so that the blow measured comes from the dragon with the
            // mineral.
            using var game = TestGame.InLobby(save => save.Gold(1e300).Team([]).Dragon(FirstTranscended, mineral: 1));
            BuyTreasure(game, TreasureTable.DigTier, levels);
            return game.FirstBlow();
        }
    }

    [Theory]
    [InlineData(TreasureTable.ReinforceDiscount)]
    [InlineData(TreasureTable.SuperReinforceChance)]
    public void With_a_level_up_treasure_the_same_gold_makes_a_dragon_hit_harder(int treasure)
    {
        const int Paid = 40;
        Assert.True(BlowWith(hasTreasure: true) > BlowWith(hasTreasure: false));

        double BlowWith(bool hasTreasure)
        {
            using var game = TestGame.InLobby(save => save.Gold(1e300).Dragons(1, DragonTable.Instance.GetDataLast().ID));
            // With the base chance at zero, super level-ups can come only from the treasure.
            CommonDefine._setting.superUpgradeProb = 0;
            // Worth forty levels at the full price. It is summed before the treasure is bought, as
            // a discount would otherwise shrink the purse too.
            double purse = Enumerable.Range(1, Paid).Sum(level => DragonGrowth.LevelPrice(DragonGrowth.DragonIn(0), level));
            BuyTreasure(game, treasure, hasTreasure ? Upgrade.OfTreasure(treasure).MaxLv : 0);

            // Set after the treasure has been paid for, so both runs spend the same sum on levels.
            // The extra thousandth covers rounding in the sum.
            Define._coin = purse * 1.001;
            game.Tap("m_btnTab0");
            // Spends until the game refuses. The test relies on the taps before having played a
            // sound, since the last one is read at once.
            while (game.Sounds[^1] != Sounds.Refusal)
                game.Tap("00/m_btnReinforce");
            return game.FirstBlow();
        }
    }

    [Theory]
    [InlineData(PassiveTab, "00/m_btnBuy")]
    [InlineData("m_btnTab4", "m_btnAddRelicGem")]
    public void Money_that_arrives_while_a_tab_is_open_wakes_its_buttons(string tab, string name)
    {
        using var game = TestGame.InLobby(save => save.Gold(0).Gems(0));
        game.Tap(tab);
        Assert.False(IsAwake());

        (Define._coin, Define._gemCount) = (1e300, 9999);
        // Nothing is tapped here; the open tab has to notice the new money by itself within a
        // second.
        game.Wait(1);
        Assert.True(IsAwake());

        // The pattern asks for exactly one button, so a missing or doubled one counts as not
        // awake.
        bool IsAwake() => Buttons.Named(name) is [KitButton { IsGrey: false }];
    }

    [Fact]
    public void A_purchase_greys_the_rows_that_the_rest_no_longer_pays_for_and_they_refuse()
    {
        // The purse holds the higher of the two prices: enough for either row, but not for both.
        using var game = TestGame.InLobby(save => save.Skill(1, 1).With(() => Hold(new[] { 0, 1 }.Select(row => Upgrade.OfSkill(row).Price).MaxBy(price => price.Amount))));
        game.Tap(SkillTab);
        // Which row is dearer is read from the table, so the test does not depend on the order of
        // the prices.
        var (dear, cheap) = Upgrade.OfSkill(0).Price.Amount > Upgrade.OfSkill(1).Price.Amount ? (0, 1) : (1, 0);
        // The same button object is kept across the purchase, to see it turn grey in the open tab.
        var button = Buttons.Named($"{cheap:00}/m_btnReinforce").OfType<KitButton>().Single();
        Assert.False(button.IsGrey);

        game.Tap($"{dear:00}/m_btnReinforce");
        Assert.True(button.IsGrey);

        game.Tap($"{cheap:00}/m_btnReinforce");
        // The refused row keeps its level of 1, and the dear one has used up all the gold.
        Assert.Equal((Sounds.Refusal, 1, 0), (game.Sounds[^1], Define._skillLv.At(cheap), Define._coin));
    }

    /// <summary>
    /// A gem row that cannot be paid for still shows its price but takes no tap, whereas a gold row
    /// stays tappable, greys and refuses with a sound.
    /// </summary>
    [Fact]
    public void A_gem_short_buy_takes_no_tap()
    {
        const int Row = PassiveTable.CriticalChance;
        using var game = TestGame.InLobby(save => save.Dragon(130).Gems((int)Upgrade.OfPassive(Row).Price.Amount - 1));
        game.Tap(PassiveTab);
        game.Wait(0.5);

        Assert.Contains(Upgrade.OfPassive(Row).Price.Text, game.Labels);
        Assert.False(game.CanTap($"{Row:00}/m_btnBuy"));
    }

    [Theory]
    [InlineData(105, "")]
    [InlineData(150, "Transcended ")]
    [InlineData(190, "Transcended2 ")]
    public void A_locked_skill_names_the_dragon_that_opens_it_and_offers_nothing(int dragon, string rank)
    {
        using var game = TestGame.InLobby(save => save.Gold(1e300));
        // Moves the opening of the second skill to the dragon under test; the dragon's rank then
        // decides the prefix of its name.
        CommonDefine._setting.skillOpenLv.SetAt(1, dragon);
        game.Tap(SkillTab);
        game.Wait(0.5);

        Assert.Contains($"Opens with {rank}{DragonLooks.Name(dragon)}", game.Labels);
        Assert.False(game.CanTap("01/m_btnReinforce") || game.CanTap("01/m_btnInfo"));
    }

    [Fact]
    public void Every_skill_explains_itself_and_opening_the_tab_clears_its_badge()
    {
        using var game = TestGame.InLobby(save => save.EverythingAtMaximum());
        // The badge is lit by hand, as the check that opening the tab clears it would otherwise
        // prove nothing.
        UIPanelLobby.get.m_noticNewSkill.SetActive(true);
        game.Tap(SkillTab);
        Assert.False(UIPanelLobby.get.m_noticNewSkill.IsActive);

        foreach (var (row, skill) in SkillTable.Instance.GetInfo.Index())
        {
            game.Tap($"{row:00}/m_btnInfo");
            // The text carries the skill's figures at its highest level, which is where this save
            // has put it.
            Assert.Contains(Localization.Format($"SkillDesc{row:00}", skill.GetAttPoint(skill.MaxLv), skill.GetShockPoint(skill.MaxLv)), game.Labels);
            // The message has to be closed before the next row's info button is tapped.
            game.Tap("PanelMessagebox/m_btnExit");
        }
    }

    /// <summary>
    /// Only the fraction is dropped: 99.7 costs 99 and leaves 1.25 of 100.25. The second price,
    /// 5,000,000,000.5, is beyond the range of an int, so it fails if the price is ever narrowed to
    /// one.
    /// </summary>
    [Theory]
    [InlineData(99.7, 100.25, 1.25)]
    [InlineData(5e9 + 0.5, 6e9, 1e9)]
    public void A_treasure_is_bought_for_the_whole_part_of_its_price_however_large(double price, double gold, double left)
    {
        using var game = TestGame.InLobby(save => save.Gold(gold));
        TreasureTable.Instance.GetInfo[0].CostPoint[0] = price;
        game.Tap(TreasureTab);
        game.Tap("00/m_btnBuy");

        Assert.Equal((1, left), (Define._treasureLv.At(0), Define._coin));
    }

    /// <summary>
    /// Each level raises the lowest tier a mineral can have. After the first, the two loose 1s join
    /// the 2 to make three, and the worn 1 becomes 2; after the second, all of these are 3. The
    /// higher ones, 5 and 6, stay as they are, and an empty slot stays 0.
    /// </summary>
    [Fact]
    public void The_divine_pickaxe_raises_the_lowest_minerals_loose_or_worn_and_loses_none()
    {
        using var game = TestGame.InLobby(save => save.Gold(1e300).Minerals(1, 2).Minerals(2, 1).Minerals(6, 1)
            .Team([]).Dragon(FirstTranscended, mineral: 1).Dragon(100).Dragon(100, mineral: 5));
        game.Tap(TreasureTab);

        game.Tap("13/m_btnBuy");
        Assert.Equal([0, 3, 0, 0, 0, 1], Define._mineCount.Take(6));

        game.Tap("13/m_btnReinforce");
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal([0, 0, 3, 0, 0, 1], Define._mineCount.Take(6));
        Assert.Equal([3, 0, 5], DragonTable.OwnedSlots.Select(DragonTable.GetStone));
    }

    /// <summary>
    /// At full energy no clock runs. A higher maximum leaves room to refill, so the clock must
    /// start at the moment of purchase, which the check allows 0.2 seconds for.
    /// </summary>
    [Fact]
    public void More_room_for_energy_starts_the_clock_that_stood_still()
    {
        using var game = TestGame.InLobby(save => save.Gold(1e300).Gems(100_000)
            .FoodEnergy(CommonDefine.GetLastMaxFoodEnergy()).MineEnergy(CommonDefine.GetLastMaxMineEnergy()));
        game.Tap(TreasureTab);

        game.Tap($"{TreasureTable.FoodEnergy:00}/m_btnBuy");
        Assert.InRange(Define.SecondsSince(Define._foodTime), 0, 0.2);

        game.Tap($"{TreasureTable.MineEnergy:00}/m_btnBuy");
        Assert.InRange(Define.SecondsSince(Define._mineEnergyTime), 0, 0.2);
    }

    /// <summary>
    /// At stage 5000 the list itself is closed. It opens at 5001 with seven runes, and the eighth
    /// and ninth follow at 7001 and 8001.
    /// </summary>
    [Theory]
    [InlineData(5000, false, 0)]
    [InlineData(5001, true, 7)]
    [InlineData(7001, true, 8)]
    [InlineData(8001, true, 9)]
    public void The_runes_open_by_stage(int stage, bool isListOpen, int runesOpen)
    {
        using var game = TestGame.InLobby(save => save.BestStage(stage));
        game.Tap(TreasureTab);
        game.Wait(0.5);
        Assert.Equal(isListOpen, game.CanTap(RuneList));
        if (!isListOpen)
            return;

        game.Tap(RuneList);
        // A rune that is still closed has no such button, so counting them counts the open runes.
        Assert.Equal(runesOpen, Buttons.Named("m_btnReinforce").Count());
    }

    /// <summary>
    /// A rune multiplies, so level 0 must read as x1 and not as a factor below one, which would
    /// look like a loss.
    /// </summary>
    [Fact]
    public void A_rune_not_yet_bought_reads_as_the_factor_of_one_that_it_is()
    {
        using var game = TestGame.InLobby(save => save.BestStage(Define.RuneUnlockStage));
        game.Tap(TreasureTab);
        game.Tap(RuneList);
        string next = RuneTable.Instance.GetInfo[RuneTable.Attack].GetPoint(1).ToString("N4", BigInteger.NumberFormat);
        Assert.Contains($"x1.0000 #a x{next}", game.Labels);
        Assert.DoesNotContain(game.Labels, label => label.StartsWith("x0.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_other_list_starts_at_its_top_and_is_the_one_that_comes_back()
    {
        using var game = TestGame.InLobby(save => save.BestStage(Define.RuneUnlockStage).Gold(1e300));
        string firstRune = Localization.Get("RuneName750");
        game.Tap(TreasureTab);
        // Row 11 lies well down the treasure list, so the first rune shows only if the other list
        // starts from its own top.
        game.Tap("11/m_btnBuy");

        game.Tap(RuneList);
        Assert.Contains(firstRune, game.Labels);

        game.Tap("PanelTreasure/m_btnExit");
        // The tab is reopened without touching the toggle, so the runes must come back because
        // they were shown last.
        game.Tap(TreasureTab);
        game.Wait(0.5);
        Assert.Contains(firstRune, game.Labels);
    }

    /// <summary>
    /// Expects a treasure at level 0 and money enough for all the levels: the first is sold by
    /// m_btnBuy, the later ones by m_btnReinforce. With zero levels it only opens the tab.
    /// </summary>
    static void BuyTreasure(HeadlessGame game, int row, int levels)
    {
        game.Tap(TreasureTab);
        for (int level = 0; level < levels; level++)
            game.Tap($"{row:00}/{(level == 0 ? "m_btnBuy" : "m_btnReinforce")}");
    }

    /// <summary>Leaves the player exactly this much, and nothing else.</summary>
    static void Hold(Price price)
    {
        // Rounded up, so that a price with a fraction is covered and the purse still holds a whole
        // number.
        double Of(Currency currency) => price.Currency == currency ? Math.Ceiling(price.Amount) : 0;
        (Define._coin, Define._gemCount, Define._runePieceCount) = (Of(Currency.Gold), (int)Of(Currency.Gems), (int)Of(Currency.RunePieces));
    }
}

/*
 * Checks the game's formulas for attack, gold, costs and limits, and the packed words and relic
 * draws behind them. The constructor replaces the data tables with small ones whose numbers are
 * easy to follow, and the SaveBuilder then sets levels in the static state that the formulas read.
 * Expected values are mostly written as the sum or product they come from. As that state is
 * static, each test begins with a fresh headless game and disposes of it at the end.
 */
using static Quorvane.Game.CommonDefine;
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The formulas, on tables in which a passive or treasure gives 10 a level and a relic or rune a factor of its level.</summary>
public sealed class RulesTests : IDisposable
{
    readonly HeadlessGame game = TestGame.OnEmptyScene();
    readonly SaveBuilder player = new();

    public RulesTests()
    {
        // The number of repeated rows sets how many entries a table has, so an index used in a
        // test must stay below it.
        DataFixture.Rows("BDPassive", Enumerable.Repeat("Point=10", 11));
        DataFixture.Rows("BDTreasure", Enumerable.Repeat("Point=10", 14));
        DataFixture.Rows("BDSkill", Enumerable.Repeat("AttPoint=100,0", 13));
        DataFixture.Rows("BDRune", Enumerable.Repeat("Status=0,1,0", 9));
        // Relics have the ids 800 to 819 and a highest level of 2, on which the draw test relies.
        // The builder can still set levels far above that.
        DataFixture.Rows("BDRelic", Enumerable.Range(800, 20).Select(id => $"ID={id} Opt01Point=5 Opt02Point=1 MaxLv=2"));
        DataFixture.Rows("BDStone", "AttPoint=30 Critical=250");
        DataFixture.Rows("BDClaw", "Id=3000 AttPoint=1.5");
        DataFixture.Asset("BDRelicGoldBonus", "Lv,Percent\n10,7\n20,9\n");
        DataFixture.Asset("BDStageCsv", "Stage,Health,Gold\n1,10,200\n");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Attack_adds_its_percentages_and_then_multiplies_its_factors()
    {
        Assert.Equal(100, GetLastAttPoint(100, 0, 0));

        // (10 + 20 + 10) * 2 + 30 * 4 = 200 percent more.
        player.Passive(0, 1).Passive(8, 2).Relic(800, 2).Rune(7, 4);
        Assert.Equal(300, GetLastAttPoint(100, 1, 0));

        // The levels 2, 5, 7 and 11 enter the product as they are, so a factor left out or applied
        // twice changes the result by a ratio that points to it.
        player.Rune(8, 2).Skill(9, 5).Skill(11, 7).Rune(0, 11);
        (Define._evolutionBonusTime, _teamBonusLv) = (1, 3);
        Define._puzzleRate.SetArray([100, 39, 19]);
        Assert.Equal(300 * 1.5 * 2 * 5 * 7 * 1.2 * 1.2 * 1.28 * 1.02 * 11, GetLastAttPoint(100, 1, 1), 6);
    }

    [Fact]
    public void Gold_bonuses_multiply_the_percentage_not_the_gold()
    {
        // A rune alone changes nothing, because it multiplies a percentage that is still zero.
        player.Rune(1, 2);
        Assert.Equal(200, GetStageTotalCoin(1));

        player.Passive(3, 1).Passive(9, 2).Relic(803, 10);
        Define._puzzleRate.SetAt(5, 40);
        // The 7 is the table's bonus for a total relic level of 10. So (10 + 20 + 7) * 10 * 2 *
        // 1.05 = 777 percent, and with 2 gold to the percent 200 + 1554 = 1754.
        Assert.Equal(200 + 2 * (10 + 20 + 7) * 10 * 2 * 1.05, GetStageTotalCoin(1), 6);
    }

    /// <summary>
    /// NoWeakness lifts a weak hit from 90 to 100 but leaves a strong one at 110. Dark against dark
    /// is weak while fire against fire is neutral, and 10.01 becoming 11 shows that fractions are
    /// rounded up.
    /// </summary>
    [Theory]
    [InlineData(100, eProperty.Land, eProperty.Water, 0, 110, 1.25f)]
    [InlineData(100, eProperty.Land, eProperty.Fire, 0, 90, 0.75f)]
    [InlineData(100, eProperty.Land, eProperty.Fire, 1, 100, 1)]
    [InlineData(100, eProperty.Dark, eProperty.Dark, 0, 90, 0.75f)]
    [InlineData(100, eProperty.Light, eProperty.Dark, 1, 110, 1.25f)]
    [InlineData(100, eProperty.None, eProperty.Land, 0, 100, 1)]
    [InlineData(10.01, eProperty.Fire, eProperty.Fire, 0, 11, 1)]
    public void Elements_change_a_hit_by_a_tenth(double attack, eProperty attacker, eProperty defender, int noWeakness, double hit, float scale)
    {
        player.Skill(SkillTable.NoWeakness, noWeakness);
        // Tuple members are evaluated from left to right, so the hit is worked out before the
        // scale that goes with it is read.
        Assert.Equal((hit, scale), (GetLastAttPointWithProperty(attack, attacker, defender), _factorAsep));
    }

    [Theory]
    [InlineData(100, true, 1500)]
    [InlineData(0, false, 1300)]
    public void Only_a_plain_hit_gains_a_share_of_the_critical_damage(float chance, bool isCritical, double hit)
    {
        (_setting.critProb, _setting.critDamage) = (chance, 150);
        player.Passive(PassiveTable.CriticalShare, 2);
        // A critical hit is 150 percent of 1000. Two passive levels give a plain hit 20 percent of
        // that 150, which is 30 percent more, or 1300. The attack is changed through the ref
        // argument, so it has to be read after the call.
        double attack = 1000;
        Assert.Equal((isCritical, hit), (get().GenerateAttPointWithCrit(ref attack, 0), attack));
    }

    [Fact]
    public void Limits_grow_and_reductions_stop_at_their_floors()
    {
        (_setting.foodEnergy, _setting.foodTime, _teamBonusLv) = (20, 45, 1);
        player.Relic(RelicTable.EnemyHealth, 35);
        // Health falls by one percent a level, from 100 to 65, but an enemy keeps at least 1.
        Assert.Equal((29, 42, 65, 1), (GetLastMaxFoodEnergy(), GetLastMaxFoodEnergyTime(), GetLastEnemyHealthPoint(100), GetLastEnemyHealthPoint(0.5)));

        // These levels would push times and costs below zero, as 11 levels of discount make 110
        // percent, so the results are the floors.
        player.Relic(RelicTable.RouletteTime, 900).Treasure(TreasureTable.FoodTime, 9).Treasure(TreasureTable.ReinforceDiscount, 11);
        Assert.Equal((600, 1, 1), (GetLastMaxRouletteTime(), GetLastMaxFoodEnergyTime(), GetLastDragonReinforceCost(500)));
        // The level is far past the last row of the gold bonus table, and that row's 9 stays in
        // force.
        Assert.Equal((900, 100, 10, 9), (RelicTable.GetTotalLv(), RelicTable.GetFieldEnergyMax(), RelicTable.GetFieldEnergyRegen(), RelicTable.GetFieldGoldBonus()));
    }

    [Fact]
    public void Currencies_stop_at_their_caps_or_at_their_types_limits()
    {
        (Define._piecePointTotal, Define._mineTotalPoint) = (int.MaxValue - 1, long.MaxValue - 1);
        // The first round reaches the limits and the second adds on top of them, where an integer
        // would wrap round and 2e308 would become infinity.
        for (int twice = 0; twice < 2; twice++)
        {
            AddedCoin(1e308);
            AddedHeartPiece(long.MaxValue);
            Array.ForEach<Action<int>>([AddedGemCount, AddedPiecePoint, AddedMonCoin, AddedRunePieceCount, AddLeaderboardPointWithMine], add => add(int.MaxValue));
        }
        // Spending lowers what is held but not the running total. The piece points go from their
        // cap of 999999 to 999990.
        AddedCoin(-double.MaxValue);
        AddedPiecePoint(-9);

        Assert.Equal((0, double.MaxValue, int.MaxValue, long.MaxValue), (Define._coin, Define._coinTotal, Define._gemCount, Define._mineTotalPoint));
        Assert.Equal((999_990, int.MaxValue), (Define._piecePoint, Define._piecePointTotal));
        Assert.Equal((9_999, 99_999, 99_999), (Define._monsterCoin, Define._runePieceCount, Define._stageWeek.At(2)));
        // Adding also has to write each currency to the preferences, not just change the field.
        Assert.All("Cd Cz Ce Cf Da En Es Ej Dv".Split(' '), key => Assert.True(Runtime.Preferences.HasKey(key), key));
    }

    [Theory]
    [InlineData(new[] { 120, 119, 115, 100 }, 39, 0)]
    [InlineData(new[] { 119, 120, 120, 118, 117, 116 }, 80, 2)]
    public void The_team_bonus_counts_how_close_the_dragons_are(int[] team, int points, int level)
    {
        player.Team(team);
        Assert.Equal((points, level), (GetTeamBonusPoint(), GetTeamBonusLv()));
    }

    [Fact]
    public void Packed_words_keep_their_layout_and_their_neighbours()
    {
        player.Dragon(459, level: 255, mineral: 4, claw: 2).Relic(817, 50);
        DragonTable.SetStone(0, 90);
        RelicTable.SetTranscendLv(0, 7);
        // Each puzzle slot takes four bits, with slot 0 lowest. Setting slot 0 to 9 turns 4321
        // into 4329, and slot 15 fills the top bits, which makes the number negative and is why it
        // is compared as unsigned.
        Define._puzzleIndex.SetAt(1, 0x4321);
        SetPuzzle(1, 0, 9);
        SetPuzzle(1, 15, 15);
        DataFixture.Rows("BDDayQuest", "Count=5");
        DayQuestTable.SetRewared(0, 8);
        // The count stops at the row's 5 although 3 + 7 are added, and the reward mark in the top
        // bit must survive both additions.
        DayQuestTable.AddCount(0, 3);
        DayQuestTable.AddCount(0, 7);
        SetFoodIdnr(2, 2502);
        SetFoodCount(2, 99);

        // In hexadecimal the level 255 is FF, the stone 90 is 5A and the dragon 459 is 01CB. The
        // relic word holds transcend level 7, then id 817 as 0331, then level 50 as 32.
        Assert.Equal((0x00_FF_5A_01CB_02_0000, 0x07_0331_0032), (Define._dragonLv.At(0), Define._relicLv.At(0)));
        Assert.Equal((0xF000_0000_0000_4329, 15, 4), ((ulong)Define._puzzleIndex.At(1), GetPuzzle(1, 15), GetPuzzle(1, 3)));
        Assert.Equal((0x8000_0005, true), ((uint)Define._dayQuestCount.At(0), DayQuestTable.isRewared(0)));
        // The food's id is in the upper half, 2502 as 09C6, and its count in the lower half, 99 as
        // 63.
        Assert.Equal((0x09C6_0063, 2502, 99), (Define._foodCount.At(2), GetFoodIdnr(2), GetFoodCount(2)));
    }

    [Fact]
    public void Relic_draws_favour_the_three_that_fall_behind_and_fill_every_relic()
    {
        player.Relic(801, 0).Relic(802, 1).Relic(800, 1).Relic(810, 38);
        Assert.Equal(802, RelicTable.Instance.TreatmentRelic(815));

        // Twenty relics with two levels each take exactly 40 draws, so all of them can be full at
        // the end only if no draw falls on a relic that is already full.
        Define.reset_information();
        for (int draw = 0; draw < 40; draw++)
            RelicTable.Instance.AddRandomRelic();
        Assert.Equal((20, 40), (Define._relicCount, Define._relicGachaCount));
        Assert.All(Enumerable.Range(800, 20), id => Assert.Equal(2, RelicTable.GetLv(RelicTable.GetIndex(id))));
    }

    /// <summary>
    /// Most cases can be followed by hand. A passive with Point 2 and PointBegin 5 gives 5 + 2 * 3
    /// = 11 at level 3, and a cost of 100 growing by 1.5 is 225 at level 2. Main relic points
    /// double with each transcend level here: 5 * 10 * 2 * 2 * 2 = 400. The list 4,5,6 is read one
    /// place apart: level 2 costs a skill 5 and a passive 6.
    /// </summary>
    [Fact]
    public void Rows_work_out_their_curves()
    {
        static XmlRow Row(string columns) => DataFixture.Row(columns);
        // The mineral chances are added up as they are read, so the second entry is 60 + 30 = 90.
        var dragon = new iDragon(Row("ID=179 AttPoint=10 CostScale=40 MaxLv=20 Need=3:20 MineralTree=4:60,5:30,6:10"));
        (double Actual, double Expected)[] cases =
        [
            (dragon.GetReinforceCost(11), 40),
            (dragon.GetAttPointWithWeapons(2, 1, 1), (11 + 4) * 1.5),
            (dragon.GetMineralTreeProb()[1], 90),
            (dragon.GetTranscendGrade(), 1),
            (new iSkill(Row("ID=500 AttPoint=10,2")).GetAttPoint(3), 32),
            (new iSkill(Row("ID=505 AttPoint=10,2")).GetAttPoint(3), 14),
            (new iSkill(Row("CostPoint=4,5,6")).GetReinforceCost(2), 5),
            (new iPassive(Row("Point=0.5,2,1")).GetPoint(3), 12),
            (new iPassive(Row("Point=2 PointBegin=5")).GetPoint(3), 11),
            (new iPassive(Row("CostBegin=100 CostPoint=1.5")).GetCost(2), 225),
            (new iPassive(Row("CostPoint=4,5,6")).GetCost(2), 6),
            (new iTreasure(Row("Type=2 Point=0.5")).GetPoint(5), 2),
            (new iRune(Row("Cost=1,2,3")).GetCost(2), 18),
            (new iRelic(Row("Opt01Point=5 TrMainPoint=2")).GetPoint01(10, 3), 400),
            (new iRelic(Row("Opt2Type=1 Opt02Point=1,2,3 TrSubType=1 TrSubPoint=2")).GetPoint02(2, 3), 88),
            (new iRelic(Row("Opt2Type=2 Opt02Point=4 TrSubType=2 TrSubPoint=2")).GetPoint02(2, 3), 14),
        ];
        Assert.All(cases, it => Assert.Equal(it.Expected, it.Actual, 9));
        // A need that the row does not list reads as index 0, and the highest level, here 20, is
        // what allows transcending.
        Assert.Equal((3, 20, 0, true), (dragon.GetNeedIdx(0), dragon.GetNeedCount(0), dragon.GetNeedIdx(1), dragon.isCanTranscend(20)));
    }
}

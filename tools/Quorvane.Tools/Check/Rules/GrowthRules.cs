/*
 * Checks that upgrades can be bought up to their last level and that bonuses at full strength keep
 * the game's formulas in range. LevelsArePriced sends each table through one local check, with a
 * limit where the currency is counted in whole units. ReductionsLeaveSomething needs the save at
 * its maximum before it reads any value. The other rules compare rows of the skill and relic
 * tables with each other and with fixed limits.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class GrowthRules
{
    const int GemCostType = 1;
    const int LevelsPerTranscendence = 10;

    public static Rule[] All =>
    [
        new("Every level has a price that its currency can pay", LevelsArePriced),
        new("Waits stay above zero and reductions below 100 %", ReductionsLeaveSomething),
        new("The five element skills share one attack curve", ElementSkillsAgree),
        new("Relics can be drawn and transcended to the end", RelicsLast),
    ];

    static void LevelsArePriced(Findings findings)
    {
        // A null wholeUpTo leaves prices free to be fractions, bounded only by LargestAmount.
        // There may be more prices than levels, but the surplus ones must be valid too.
        void Require(string name, int levels, IEnumerable<double> prices, int? wholeUpTo = null)
        {
            findings.Require(levels >= 1 && prices.Count() >= levels, name);
            findings.Require(prices.All(price => price is >= 1 and < StageRules.LargestAmount), name);
            findings.Require(wholeUpTo is null || prices.All(price => double.IsInteger(price) && price <= wholeUpTo), name);
        }
        // Gem prices must be whole and fit an int: 2.5 fails for cost type 1 but passes for 0.
        static int? Limit(int costType) => costType == GemCostType ? int.MaxValue : null;
        // The cost is asked for by the level already reached, so three levels use cost(0), cost(1)
        // and cost(2).
        static IEnumerable<double> Each(int levels, Func<int, double> cost) => Enumerable.Range(0, levels).Select(cost);

        foreach (var skill in SkillTable.Instance.GetInfo)
            Require($"skill {skill.ID}", skill.MaxLv, skill.CostPoint);
        foreach (var passive in PassiveTable.Instance.GetInfo)
        {
            // A positive CostBegin means that prices come from a formula, otherwise from the
            // table's list. Only a list can turn out too short, as the formula is asked once for
            // each level.
            var prices = passive.CostBegin > 0 ? Each(passive.MaxLv, passive.GetCost) : passive.CostPoint;
            Require($"passive {passive.ID}", passive.MaxLv, prices, Limit(passive.CostType));
            // An OpenLv beyond the last dragon's ID could not be reached by any dragon in the
            // table.
            findings.Require(passive.CostType is 0 or GemCostType && passive.OpenLv <= DragonTable.Instance.GetDataLast().ID, $"passive {passive.ID}");
        }
        foreach (var treasure in TreasureTable.Instance.GetInfo)
            Require($"treasure {treasure.ID}", treasure.MaxLv, treasure.CostPoint, Limit(treasure.CostType));
        foreach (var rune in RuneTable.Instance.GetInfo)
            Require($"rune {rune.ID}", rune.MaxLv, Each(rune.MaxLv, rune.GetCost), CommonDefine.MaxRunePieces);
        // A claw has a single price, so it is checked as one level.
        foreach (var claw in ClawTable.Instance.GetInfo)
            Require($"claw {claw.Id}", 1, [claw.HeartNum], CommonDefine.MaxHearts);
    }

    static void ReductionsLeaveSomething(Findings findings)
    {
        const string Player = "a player with everything";
        // Must come before the checks, because the reductions are strongest when everything is at
        // its maximum.
        new SaveBuilder().EverythingAtMaximum();
        findings.Require(CommonDefine.GetLastRandomBoxTime() >= 1, Player);
        findings.Require(CommonDefine.GetLastMineTime() >= 1, Player);
        findings.Require(CommonDefine.GetLastMaxFoodEnergyTime() > 1, Player);
        findings.Require(CommonDefine.GetLastAutoFireTime() > 0, Player);
        findings.Require(CommonDefine._setting.mineralTreeTime > 0, Player);
        findings.Require(CommonDefine.GetLastDragonReinforceCostPersent() < 100, Player);
        findings.Require(CommonDefine.GetLastEnemyHealthPersent() < 100, Player);
        // Range takes a start and a count, so this adds the chances for 2, 3 and 4. Chances of 30,
        // 20 and 10 make 60 and pass; a sum over 100 could not be shared out.
        findings.Require(Enumerable.Range(2, 3).Sum(CommonDefine.GetLastGetHighTierMineralProb) <= 100, Player);
    }

    /// <summary>The battle reads the first row's curve for all five, while the skills tab shows each row's own.</summary>
    static void ElementSkillsAgree(Findings findings)
    {
        var skills = SkillTable.Instance.GetInfo;
        foreach (var skill in skills.Take(SkillTable.ElementCount))
            findings.Require(skill.AttPoint.SequenceEqual(skills[0].AttPoint), $"skill {skill.ID}");
    }

    static void RelicsLast(Findings findings)
    {
        var relics = RelicTable.Instance.GetInfo;
        // The relics' own maximums must add up to at least the total level allowed, or the levels
        // would run out before that total is reached.
        findings.Require(relics.Sum(relic => relic.MaxLv) >= Define.MaxRelicLv, "relics");
        findings.Require(RelicTable.Instance.GetGoldBonus(0) > 0, "the relics' gold bonus");
        foreach (var relic in relics)
        {
            string name = $"relic {relic.ID}";
            // Each transcendence takes ten levels, so a TrCount of 5 needs a MaxLv of at least 50.
            findings.Require(relic.TrCount <= iRelic.MaxTranscendLv && relic.TrCount * LevelsPerTranscendence <= relic.MaxLv, name);
            findings.Require(relic.TrMainPoint == relics[0].TrMainPoint, name);
            findings.Require(relic.MaxLv <= RelicTable.LevelBits.Max, name);

            // A relic below the average is given the draw even at its maximum.
            if (relic.ID is RelicTable.AttackFactor or RelicTable.CriticalFactor or RelicTable.GoldFactor)
                findings.Require(relic.MaxLv >= (Define.MaxRelicLv - 1) / relics.Count, name);
        }
    }
}

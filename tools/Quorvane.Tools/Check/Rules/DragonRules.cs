/*
 * Checks the dragon table, and the tuning of eggs and foods, against what a player can reach and
 * the game can store. DragonsFit first raises the save to its maximum, while the other rules read
 * the tables and the state of a new game. Evolutions and eggs both go through RequireObtainable,
 * which takes the best dragon owned at that moment and works out which foods are open by then.
 * Needs unpacks the packed food lists for it and for the lesson's rule.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class DragonRules
{
    const int MaxFoodHeld = 99;

    /// <summary>Later dragons repeat the names of these, and texts ask for a name by the plain id.</summary>
    public const int LastNamedDragon = DragonTable.FirstId + DragonTable.ModelCount - 1;

    /// <summary>What the first lesson has the player harvest of foods 1 and 2.</summary>
    static readonly int[] LessonHarvest = [2, 1];

    public static Rule[] All =>
    [
        new("Dragons' attacks and prices are finite, and their slots hold them", DragonsFit),
        new("An evolution never weakens a dragon", EvolutionsStrengthen),
        new("Evolutions ask for foods that can be had", EvolutionsCanBeFed),
        new("Eggs ask for named dragons and foods that can be had", EggsCanBeHad),
        new("The first lesson pays for the first three eggs", LessonPaysForEggs),
        new("Dragons name minerals that exist", MineralsExist),
    ];

    static IReadOnlyList<iDragon> Dragons => DragonTable.Instance.GetInfo;

    static Setting Tuning => CommonDefine._setting;

    static void DragonsFit(Findings findings)
    {
        new SaveBuilder().EverythingAtMaximum();
        // With everything at maximum, slot 0 must hold the last mineral and claw, whose numbers
        // equal the row counts. Otherwise the attacks below would be worked out with weaker
        // equipment than a player can have.
        var (mineral, claw) = (DragonTable.GetStone(0), DragonTable.GetWeapon(0));
        findings.Require(mineral == StoneTable.Instance.GetInfo.Count && claw == ClawTable.Instance.GetInfo.Count, "a slot's equipment");
        foreach (var dragon in Dragons)
        {
            string name = $"dragon {dragon.ID}";
            double attack = CommonDefine.GetLastAttPoint(dragon.GetAttPoint(dragon.MaxLv, true), mineral, claw);
            // The pattern also rejects NaN and infinity, since neither lies between the two
            // bounds.
            findings.Require(attack * CommonDefine.GetLastCriticalDamage() is > 0 and < StageRules.LargestAmount, name);
            findings.Require(dragon.GetReinforceCost(dragon.MaxLv) is > 0 and < StageRules.LargestAmount, name);
            findings.Require(dragon.MaxLv >= 1 && dragon.MaxLv <= DragonTable.LevelBits.Max && dragon.Mana >= 1, name);
            // Elements repeat in order of ID: with five elements, the dragon seven after the first
            // must have element 7 % 5 = 2.
            findings.Require(dragon.Property == (dragon.ID - DragonTable.FirstId) % SkillTable.ElementCount, name);
        }
    }

    static void EvolutionsStrengthen(Findings findings)
    {
        // Pairs each dragon with its successor. Attack at level 1 must beat the old dragon's at
        // its top level, while mana may stay equal.
        foreach (var (dragon, next) in Dragons.Zip(Dragons.Skip(1)))
            findings.Require(next.GetAttPoint(1, false) > dragon.GetAttPoint(dragon.MaxLv, false) && next.Mana >= dragon.Mana, $"dragon {next.ID}");
    }

    static void EvolutionsCanBeFed(Findings findings)
    {
        // The last dragon has no successor to evolve into, so its needs are left out.
        foreach (var dragon in Dragons.SkipLast(1))
            RequireObtainable(findings, $"dragon {dragon.ID}", dragon.Need, dragon.ID);
    }

    static void EggsCanBeHad(Findings findings)
    {
        foreach (var (owned, needs) in Tuning.needEggMat.Index())
        {
            // The first dragonCount eggs need no more than the first dragon; later ones read their
            // opener from dragonAddLv. If dragonCount were 3, owned = 4 would read entry 1.
            int opener = owned < Tuning.dragonCount ? DragonTable.FirstId : Tuning.dragonAddLv.At(owned - Tuning.dragonCount);
            findings.Require(opener is >= DragonTable.FirstId and <= LastNamedDragon, $"egg {owned + 1}");
            RequireObtainable(findings, $"egg {owned + 1}", needs, opener);
        }
    }

    static void LessonPaysForEggs(Findings findings)
    {
        // Adds up each food over the three eggs. A food other than 1 and 2 has no harvest entry,
        // so its allowance is 0 and any need for it fails.
        foreach (var needs in Tuning.needEggMat.Take(3).SelectMany(Needs).GroupBy(need => need.Food))
            findings.Require(needs.Sum(need => need.Count) <= LessonHarvest.ElementAtOrDefault(needs.Key - 1), $"food {needs.Key}");
        // Zip stops after the lesson's two foods. Costs of 5 and 10 would give 2 * 5 + 1 * 10 =
        // 20, and so call for a foodEnergy of at least 40.
        int lessonEnergy = LessonHarvest.Zip(Tuning.foodCost, (count, cost) => count * cost).Sum();
        findings.Require(2 * lessonEnergy <= Tuning.foodEnergy, "a new game's energy");
    }

    static void MineralsExist(Findings findings)
    {
        int minerals = StoneTable.Instance.GetInfo.Count;
        foreach (var dragon in Dragons)
        {
            string name = $"dragon {dragon.ID}";
            findings.Require(dragon.MineTier >= 1 && dragon.MineTier < minerals, name);
            findings.Require(dragon.MineCost1 > 0 && dragon.MineCost2 > 0, name);
            findings.Require(dragon.GetMineralTreeTier().All(tier => tier >= 1 && tier <= minerals), name);
            findings.Require(dragon.GetMineralTreeProb()[^1] == 100, name);
        }
    }

    static void RequireObtainable(Findings findings, string name, PackedPairs needs, int bestDragon)
    {
        // Counting openers gives the highest open food only because foodUnlock is in ascending
        // order, which TableRules checks. Openers 1, 1, 5, 9 with best dragon 5 give 3: food 3
        // passes and food 4 fails.
        int unlocked = Math.Max(Define._foodUnlockLv, Tuning.foodUnlock.Count(opener => opener <= bestDragon));
        // The first pair must be filled, and no food may take up two pairs.
        findings.Require(needs.Item(0) > 0 && Needs(needs).CountBy(need => need.Food).All(food => food.Value == 1), name);
        foreach (var (food, count) in Needs(needs))
        {
            findings.Require(food <= unlocked, $"{name}, food {food}");
            findings.Require(count is >= 1 and <= MaxFoodHeld, $"{name}, food {food}");
        }
    }

    /// <summary>
    /// A pair whose item is 0 is empty and is skipped, wherever it stands in the list.
    /// </summary>
    static IEnumerable<(int Food, int Count)> Needs(PackedPairs needs) =>
        Enumerable.Range(0, PackedPairs.Count).Where(index => needs.Item(index) > 0).Select(index => (needs.Item(index), needs.Amount(index)));
}

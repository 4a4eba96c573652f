/*
 * Checks the shape of the tables and tuning lists, on which other rules and the game's lookups by
 * position rely. RowsAreNumbered compares each table's IDs with an unbroken run of numbers, and
 * ListsAreWhole compares the lengths, order and limits of the tuning lists. Many expected counts
 * come from the lists in Define, so a table and its list must grow together.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The code finds rows by their position, so each table must be whole and in order.</summary>
static class TableRules
{
    public static Rule[] All => [new("Tables hold their rows, numbered in order", RowsAreNumbered), new("Tuning lists are whole", ListsAreWhole)];

    static void RowsAreNumbered(Findings findings)
    {
        void Require(string table, IEnumerable<int> ids, int first, int count)
        {
            // Compares order and length at once, so a missing, extra, repeated or swapped row
            // fails. From 500 with a count of 3, only 500, 501, 502 passes.
            if (!ids.SequenceEqual(Enumerable.Range(first, count)))
                findings.Add($"{table}: expected {count} rows numbered from {first}");
        }

        Require("dragons", DragonTable.Instance.GetInfo.Select(row => row.ID), DragonTable.FirstId, 360);
        Require("skills", SkillTable.Instance.GetInfo.Select(row => row.ID), 500, Define._skillLv.Count);
        Require("passives", PassiveTable.Instance.GetInfo.Select(row => row.ID), 600, Define._passiveLv.Count);
        Require("treasures", TreasureTable.Instance.GetInfo.Select(row => row.ID), 700, 14);
        Require("runes", RuneTable.Instance.GetInfo.Select(row => row.ID), 750, Define._runeLv.Count);
        Require("relics", RelicTable.Instance.GetInfo.Select(row => row.ID), RelicTable.FirstId, 18);
        Require("claws", ClawTable.Instance.GetInfo.Select(row => row.Id), ClawTable.FirstId, Define._clawCount.Count);
        Require("stage rewards", RewardTable.Instance.GetInfo.Select(row => row.ID), 1, Define._rewardState.Count);
        // AllOthers is the position of the last row, counted from 0, hence the one added.
        Require("daily quests", DayQuestTable.Instance.GetInfo.Select(row => row.ID), 2351, DayQuestTable.AllOthers + 1);
        Require("missions", MissionTable.Instance.GetInfo.Select(row => row.ID), MissionTable.FirstId, Define._missionLv.Count);
        // The count comes from the last row's own ID, so the chain may have any length but no
        // gaps.
        Require("quests", QuestTable.Instance.GetInfo.Select(row => row.ID), 1, QuestTable.Instance.GetLastData().ID);
        Require("products", InAppTable.Instance.GetInfo.Select(row => row.ID), InAppTable.SmallPackage, 8);
        // Joins chamber and stage into one running number: with 10 stages to a chamber, chamber 2,
        // stage 3 is 23.
        Require("temple stages", StageEvent.Instance.GetInfo.Select(row => row.Diff * StageEvent.StageCount + row.StageNo),
            1, StageEvent.DifficultyCount * StageEvent.StageCount);
        // Minerals are compared by count alone.
        findings.Require(StoneTable.Instance.GetInfo.Count == Define._mineCount.Count, "minerals");
    }

    static void ListsAreWhole(Findings findings)
    {
        var setting = CommonDefine._setting;
        // Each dragon slot is either among the first dragonCount or has an opener in dragonAddLv,
        // so the two must add up to all slots.
        findings.Require(setting.dragonCount + setting.dragonAddLv.Count == Define._dragonLv.Count, "DragonAddedLv");
        findings.Require(setting.foodCost.Count == Define._foodCount.Count && setting.foodCost.Min() > 0, "FoodCost");
        // Equal neighbours are allowed, as one dragon may open several foods. DragonRules counts
        // openers to find the highest open food, which needs this order.
        findings.Require(setting.foodUnlock.Count == Define._foodCount.Count && setting.foodUnlock.SequenceEqual(setting.foodUnlock.Order()), "FoodUnlock");
        // A skill opened by an ID past the last dragon could not be had.
        findings.Require(setting.skillOpenLv.Count == Define._skillLv.Count && setting.skillOpenLv.Max() <= DragonTable.Instance.GetDataLast().ID, "SkillOpenLv");
        findings.Require(setting.skillOpenLv.Distinct().Count() == setting.skillOpenLv.Count, "SkillOpenLv (an evolution opens one skill at most)");
        findings.Require(setting.shopBuyGoldProb.Min() > 0, "ShopBuyGoldProb");
        // Only the first pair is looked at here; DragonRules checks the foods and amounts.
        findings.Require(setting.needEggMat.All(needs => needs.Item(0) > 0), "EggNeed");
    }
}

/*
 * Checks that the game's goals can be reached and their rewards paid out: checkpoints, missions,
 * daily quests, the quest chain, the wheel and the products. The rules are independent of each
 * other and only read. Most take their rows from the loaded tables, but ProductsAreFree goes
 * through the asset's own rows.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class GoalRules
{
    const int CheckpointInterval = 20;
    /// <summary>
    /// Mineral quests count from here: the first mineral is 900, and with 20 minerals the last
    /// would be 919.
    /// </summary>
    const int MineralPictureOffset = 899;

    public static Rule[] All =>
    [
        new("Checkpoints lie twenty stages apart", CheckpointsAreEven),
        new("Missions and daily quests have a target and a reward for each level", GoalsAreWhole),
        new("The quest chain has every kind of quest, each within reach", QuestsCanBeDone),
        new("The wheel stops on every segment", WheelIsFair),
        new("Products cost nothing in every currency", ProductsAreFree),
    ];

    static void CheckpointsAreEven(Findings findings)
    {
        // The position sets the stage: row 0 must be stage 0, and row 5 stage 100.
        foreach (var (row, reward) in RewardTable.Instance.GetInfo.Index())
            findings.Require(reward.StageNo == row * CheckpointInterval && reward.Type is 0 or 1, $"stage reward {reward.ID}");
    }

    static void GoalsAreWhole(Findings findings)
    {
        foreach (var mission in MissionTable.Instance.GetInfo)
        {
            string name = $"mission {mission.ID}";
            findings.Require(mission.Count.Length >= mission.MaxLv && mission.Reward.Count >= mission.MaxLv, name);
            // Targets must rise strictly over the whole list, including entries beyond MaxLv.
            findings.Require(mission.Count.Zip(mission.Count.Skip(1)).All(step => step.First < step.Second), name);
        }
        foreach (var quest in DayQuestTable.Instance.GetInfo)
        {
            string name = $"daily quest {quest.ID}";
            findings.Require(quest.Count >= 1 && quest.Count <= DayQuestTable.CountBits.Max && quest.Reward > 0, name);
        }
        // These rows are found by position, not by ID, so moving a row in the table changes which
        // quest is checked.
        foreach (int row in new[] { DayQuestTable.LogIn, DayQuestTable.PlayTime, DayQuestTable.AllOthers })
            findings.Require(DayQuestTable.Instance.GetInfo[row].Count == 1, $"daily quest row {row}, which only counts to 1");
    }

    static void QuestsCanBeDone(Findings findings)
    {
        var quests = QuestTable.Instance.GetInfo;
        // Reads the kinds from the enum, so a newly added kind fails here until the chain has a
        // quest of it.
        foreach (var kind in Enum.GetValues<eQuestType>().Except([eQuestType.None]))
            findings.Require(quests.Any(quest => quest.Type == (int)kind), $"the kind {kind}");
        foreach (var quest in quests)
        {
            // What TypePoint means depends on the kind, so each has its own range. Kinds not
            // listed get 1 to 65535, and so does an unknown number, which the first check below
            // reports.
            var (least, most) = (eQuestType)quest.Type switch
            {
                eQuestType.Evolution => (DragonTable.FirstId, DragonRules.LastNamedDragon),
                eQuestType.DragonCount => (1, Define._dragonLv.Count),
                eQuestType.StageClear => (1, Define.MaxStage),
                eQuestType.MineralGet => (MineralPictureOffset + 1, MineralPictureOffset + StoneTable.Instance.GetInfo.Count),
                eQuestType.RelicLv => (1, Define.MaxRelicLv),
                _ => (1, ushort.MaxValue),
            };
            findings.Require(quest.Type is >= (int)eQuestType.Evolution and <= (int)eQuestType.KillEnemy, $"quest {quest.ID}");
            findings.Require(quest.TypePoint >= least && quest.TypePoint <= most, $"quest {quest.ID}, from {least} to {most}");
        }
    }

    /// <summary>
    /// The set drops repeats, so a segment may come up more than once. With three segments, 2, 0,
    /// 1, 0 passes, but 2, 0, 0 fails because 1 never comes up, and a 3 would fail as well.
    /// </summary>
    static void WheelIsFair(Findings findings) =>
        findings.Require(RouletteCsv.Instance.Sequence.ToHashSet().SetEquals(Enumerable.Range(0, RouletteCsv.SegmentCount)), "the wheel");

    /// <summary>The table keeps only the device's own currency, so this reads the asset itself.</summary>
    static void ProductsAreFree(Findings findings) => DataAsset.Load("BDPurchase", xml =>
    {
        foreach (var product in XmlRow.ReadAll(xml))
        {
            foreach (string currency in new[] { "US", "KR", "JP", "TW", "EU" })
            {
                // Reduces a price to its different digits, whatever its currency sign and
                // separators: "0.00" leaves only 0 and passes, "1,000" leaves 1 and 0 and fails. A
                // text without digits leaves nothing, and fails too.
                char[] digits = [.. product.Text(currency).Where(char.IsDigit).Distinct()];
                findings.Require(digits is ['0'], $"product {product.Int("ID")} in {currency}");
            }
        }
    });
}

/*
 * Times one load of the files in the Data folder by touching the tables that read them, behind a
 * source that strikes off each name it serves, and throws if any file was left unread.
 */
using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Reading, deciphering and parsing every data asset, with none of the loaders' code compiled yet.</summary>
static class TableBench
{
    const double MostMilliseconds = 150;

    public static Figure[] Measure()
    {
        using var game = TestGame.Launch();
        var unread = Directory.GetFiles(Path.Combine(Assets.Folder, "Data")).Select(file => "Data/" + Path.GetFileNameWithoutExtension(file)).ToHashSet();
        int count = unread.Count;
        // A name is served once: Remove is false for a repeat or an unknown path, which then gets
        // null, and whatever stays in the set was never asked for.
        DataAsset.Source = path => unread.Remove(path) ? Assets.ReadText(path) : null;

        long start = Stopwatch.GetTimestamp();
        LoadAll();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return unread.Count == 0
            ? [new($"loading all {count}, ms", Math.Round(milliseconds), MostMilliseconds)]
            : throw new ToolException($"{string.Join(", ", unread)} did not load.");
    }

    static void LoadAll()
    {
        CommonDefine._setting.LoadSetting();
        // Only the reading of each property matters, and the array is thrown away; a data file
        // that nothing here reaches makes Measure throw.
        _ = (object[])
        [
            DragonTable.Instance.GetInfo, EnemyTable.Instance.GetInfo, StageEvent.Instance.GetInfo, StageCsv.Instance, StageGoldCsv.Instance,
            SkillTable.Instance.GetInfo, PassiveTable.Instance.GetInfo, TreasureTable.Instance.GetInfo, RuneTable.Instance.GetInfo,
            RelicTable.Instance.GetInfo, StoneTable.Instance.GetInfo, ClawTable.Instance.GetInfo, RewardTable.Instance.GetInfo,
            QuestTable.Instance.GetInfo, DayQuestTable.Instance.GetInfo, MissionTable.Instance.GetInfo, InAppTable.Instance.GetInfo,
            RouletteCsv.Instance, RankingRewardTable.Instance, RelicTable.Instance.GetGoldBonus(0),
        ];
    }
}

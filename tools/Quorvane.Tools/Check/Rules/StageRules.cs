using Quorvane.Game;

namespace Quorvane.Tools;

static class StageRules
{
    const double HealthTolerance = 0.25;

    /// <summary>Room below infinity for the factors of shops, skills and running totals.</summary>
    public const double LargestAmount = 1e290;

    public static Rule[] All =>
    [
        new("Health and gold are finite at every stage", AmountsAreFinite),
        new("Each stage's enemies add up to its health", EnemiesAddUp),
        new("Enemies have a model of their element", EnemiesHaveModels),
        new("The last stage can be won", LastStageCanBeWon),
    ];

    static IEnumerable<int> Stages => Enumerable.Range(1, Define.MaxStage);

    static void AmountsAreFinite(Findings findings)
    {
        new SaveBuilder().EverythingAtMaximum();

        // Clearing the last stage makes the best stage one more, and prizes are still paid by it.
        foreach (int stage in Stages.Append(Define.MaxStage + 1))
        {
            findings.Require(StageCsv.Instance.GetStageHealth(stage) is >= 1 and < LargestAmount, $"stage {stage}");
            findings.Require(CommonDefine.GetStageTotalCoin(stage) is >= 1 and < LargestAmount, $"stage {stage}");
        }
    }

    static void EnemiesAddUp(Findings findings)
    {
        void Require(string stage, Func<List<int>, double> search)
        {
            List<int> ids = [];
            double total = search(ids);
            double share = ids.Sum(id => EnemyTable.Instance.GetInfo[id].HealthPoint) / total;
            if (!(Math.Abs(share - 1) <= HealthTolerance))
                findings.Add($"{stage}: the enemies hold {share:P0} of its health");
        }

        void RequireAll(string player, bool withBosses)
        {
            foreach (int stage in Stages.Where(stage => withBosses || stage % StageCsv.BossInterval != 0))
                Require($"stage {stage}{player}", ids => StageCsv.Instance.SearchEnemies(stage, ids));
            foreach (var row in StageEvent.Instance.GetInfo.Where(row => withBosses || row.StageNo < StageEvent.StageCount))
                Require($"temple {row.Diff}, stage {row.StageNo}{player}", ids => StageEvent.Instance.SearchEnemies(row.Diff, row.StageNo, ids));
        }

        RequireAll("", withBosses: true);

        // The relic that lowers health makes the game choose weaker enemies; a boss is never chosen, so it stays as it is.
        new SaveBuilder().EverythingAtMaximum();
        RequireAll(" with every relic", withBosses: false);
    }

    static void EnemiesHaveModels(Findings findings)
    {
        foreach (var enemy in EnemyTable.Instance.GetInfo.Values)
            findings.Require(enemy.Property == enemy.ResID % SkillTable.ElementCount && enemy.Scale > 0, $"enemy {enemy.ID}");
    }

    /// <summary>By plain hits alone, so that critical hits and skills leave a margin.</summary>
    static void LastStageCanBeWon(Findings findings)
    {
        new SaveBuilder().EverythingAtMaximum();
        double teamDamage = DragonTable.OwnedSlots.Sum(DragonTable.Instance.GetSlotAttack) * DragonTable.Instance.GetDataLast().Mana;
        findings.Require(teamDamage >= StageCsv.Instance.GetStageHealth(Define.MaxStage), "a team with everything");
    }
}

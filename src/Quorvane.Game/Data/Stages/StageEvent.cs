/*
 * Gives a temple stage's total health from its table row, and fills the stage with guardians of
 * the chosen difficulty, or with the boss from stage 20 on.
 */
namespace Quorvane.Game;

/// <summary>The stages of the weekly temple.</summary>
public sealed class StageEvent() : RowTable<StageEvent, iStageEvent>("BDStageWeek", row => new(row))
{
    public const int DifficultyCount = 10;

    /// <summary>The last stage, which is the boss's.</summary>
    public const int StageCount = 20;

    const int FirstGuardianId = 2600;
    const int FallbackIdStep = 5;
    public const int FirstBossId = 2800;

    /// <summary>
    /// A difficulty and stage without a row get the first row's health.
    /// </summary>
    public double GetStageHealth(int diff, int stage) =>
        (GetInfo.FirstOrDefault(row => row.Diff == diff && row.StageNo == stage) ?? GetInfo[0]).Health;

    /// <inheritdoc cref="StageCsv.SearchEnemies"/>
    public double SearchEnemies(int diff, int stage, List<int> enemies)
    {
        double total = CommonDefine.GetLastEnemyHealthPoint(GetStageHealth(diff, stage));
        double remaining = total;
        int count = EnemyTable.CountAt(stage);
        // Stage 20 ends in 0, so CountAt gives the boss alone: 2802 at difficulty 2.
        for (int i = 0, left = count; i < count; i++)
            enemies.Add(stage >= StageCount ? FirstBossId + diff : SearchEnemy(diff, ref remaining, ref left));
        return total;
    }

    /// <summary>
    /// Difficulty 2 draws on enemies with EvtNo 3 and falls back on id 2610.
    /// </summary>
    public int SearchEnemy(int diff, ref double remaining, ref int left) =>
        EnemyTable.Instance.Pick(enemy => enemy.EvtNo == diff + 1, FirstGuardianId + diff * FallbackIdStep, ref remaining, ref left);
}

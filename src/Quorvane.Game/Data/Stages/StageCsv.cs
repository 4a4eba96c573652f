/*
 * Turns a stage number into its total health, its gold and the enemies that share that health. The
 * constructor fills a hundred slots from the table; beyond them the hundredth's value is
 * multiplied by a power of a factor from Setting, which must be loaded first. SearchEnemies splits
 * the total through EnemyTable.Pick, which hands on by ref the health and the number of enemies
 * still left.
 */
namespace Quorvane.Game;

/// <summary>Each stage's total health and gold: listed for the first hundred, and growing by fixed factors beyond.</summary>
public sealed class StageCsv : Table<StageCsv>
{
    public const int BossInterval = 100;
    public const int FirstBossId = 2000;

    const int ListedStages = 100;
    const int FallbackEnemyId = 1100;

    readonly double[] m_healthPoint = new double[ListedStages];
    readonly double[] m_coinPoint = new double[ListedStages];

    public StageCsv() => DataAsset.Load("BDStageCsv", ReadLines);

    /// <summary>
    /// Stage 0 or below reads the first slot; stage 102 has the hundredth's health times the factor
    /// squared.
    /// </summary>
    public double GetStageHealth(int stage) => stage <= ListedStages
        ? m_healthPoint[Math.Max(stage - 1, 0)]
        : m_healthPoint[^1] * Math.Pow(CommonDefine._setting.stageHealthProb, stage - ListedStages);

    /// <summary>The stage's gold before the player's bonuses.</summary>
    public double GetStageGold(int stage)
    {
        if (stage <= ListedStages)
            return m_coinPoint[Math.Max(stage - 1, 0)];
        double growth = Math.Pow(CommonDefine._setting.stageCoinProb, stage - ListedStages);
        // A block's factor below 1 counts as 1, so it can only raise the gold.
        return m_coinPoint[^1] * (growth * Math.Max(StageGoldCsv.Instance.GetMagnification(stage), 1));
    }

    /// <summary>Appends the ids of a stage's enemies and returns the stage's total health.</summary>
    public double SearchEnemies(int stage, List<int> enemies)
    {
        double total = CommonDefine.GetLastEnemyHealthPoint(GetStageHealth(stage));
        double remaining = total;
        int count = EnemyTable.CountAt(stage);
        // A boss stage ends in 0, so CountAt gives one enemy: stage 200 adds only 2001.
        for (int i = 0, left = count; i < count; i++)
            enemies.Add(stage % BossInterval == 0 ? FirstBossId + stage / BossInterval - 1 : SearchEnemy(ref remaining, ref left));
        return total;
    }

    public int SearchEnemy(ref double remaining, ref int left) =>
        EnemyTable.Instance.Pick(enemy => enemy.IsOrdinary, FallbackEnemyId, ref remaining, ref left);

    void ReadLines(string csv)
    {
        // Index runs before the filter, so a skipped line still uses up its slot and later stages
        // keep their places.
        foreach (var (slot, line) in CsvLine.ReadAll(csv).Index().Where(entry => entry.Item.Has(0)))
        {
            if (slot >= ListedStages)
                throw new FormatException($"More than {ListedStages} stages are listed.");
            m_healthPoint[slot] = line.Double(1);
            m_coinPoint[slot] = line.Double(2);
        }
    }
}

namespace Quorvane.Game;

/// <summary>The kinds of enemy by id, and the choice of those that fill a stage.</summary>
public sealed class EnemyTable : Table<EnemyTable>
{
    /// <summary>By the stage number's last digit.</summary>
    static readonly int[] EnemiesPerStage = [1, 2, 3, 4, 4, 5, 5, 6, 6, 7];

    readonly OrderedDictionary<int, iEnemy> m_arrInfo = [];

    public IReadOnlyDictionary<int, iEnemy> GetInfo
    {
        get
        {
            LoadSchemaData();
            return m_arrInfo;
        }
    }

    public void LoadSchemaData()
    {
        if (m_arrInfo.Count == 0)
            DataAsset.Load("BDEnemy", ReadRows);
    }

    internal static int CountAt(int stage) => EnemiesPerStage[stage % EnemiesPerStage.Length];

    /// <summary>Picks the first kind nearest to an even share of the health still to be filled, and takes its health off.</summary>
    internal int Pick(Func<iEnemy, bool> takesPart, int fallbackId, ref double remaining, ref int left)
    {
        if (left <= 0)
            return 0;
        LoadSchemaData();

        double share = remaining / left--;
        var (best, bestDistance) = (fallbackId, remaining);
        foreach (var enemy in m_arrInfo.Values)
        {
            double distance = Math.Abs(enemy.HealthPoint - share);
            if (distance < bestDistance && takesPart(enemy))
                (best, bestDistance) = (enemy.ID, distance);
        }
        remaining = Math.Max(remaining - m_arrInfo[best].HealthPoint, 0);
        return best;
    }

    void ReadRows(string xml)
    {
        foreach (var enemy in XmlRow.ReadAll(xml).Select(row => new iEnemy(row)))
        {
            if (!m_arrInfo.TryAdd(enemy.ID, enemy))
                throw new FormatException($"The enemy {enemy.ID} is listed twice.");
        }
    }
}

namespace Quorvane.Game;

/// <summary>The gems of a tournament's places. The built-in server pays by the same table.</summary>
public sealed class RankingRewardTable : Table<RankingRewardTable>
{
    (int Places, int Percentile, int Gems)[] m_rows = [];

    public RankingRewardTable() => DataAsset.Load("BDRankingReward", csv => m_rows = [.. CsvLine.ReadAll(csv).Select(line => (line.Int(0), line.Int(1), line.Int(2)))]);

    /// <summary>The first row that the place is within, by its number or its percentile; beyond them all, the last.</summary>
    /// <param name="per">The percentile.</param>
    public int GetRewardNum(int rank, int per) => m_rows.FirstOrDefault(row => rank <= row.Places || per < row.Percentile, m_rows.LastOrDefault()).Gems;
}

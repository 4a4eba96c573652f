namespace Quorvane.Game;

/// <summary>A factor on the gold of each block of twenty stages.</summary>
public sealed class StageGoldCsv : Table<StageGoldCsv>
{
    const int BlockSize = 20;

    /// <summary>By the block's first stage.</summary>
    readonly Dictionary<int, double> m_arrDic = [];

    public StageGoldCsv() => DataAsset.Load("BDStageGoldCsv", ReadLines);

    public double GetMagnification(int stage)
    {
        int block = (Math.Clamp(stage, 1, Define.MaxStage) - 1) / BlockSize;
        return m_arrDic.GetValueOrDefault(block * BlockSize + 1, 1);
    }

    void ReadLines(string csv)
    {
        foreach (var line in CsvLine.ReadAll(csv).Where(line => line.Has(0)))
        {
            if (!m_arrDic.TryAdd(line.Int(0), line.Double(1)))
                throw new FormatException($"The block from stage {line[0]} is listed twice.");
        }
    }
}

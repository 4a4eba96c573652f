namespace Quorvane.Game;

/// <summary>The prize wheel's results: a fixed round of segments that each player enters at a random point.</summary>
public sealed class RouletteCsv : Table<RouletteCsv>
{
    public const int SegmentCount = 6;

    int[] m_index = [];
    int m_point;

    public RouletteCsv() => DataAsset.Load("BDRouletteCsv", ReadLines);

    internal IReadOnlyList<int> Sequence => m_index;

    /// <summary>The next spin's segment. The position goes to disk at once, so that a restart cannot repeat a spin.</summary>
    public int GetIndex()
    {
        int segment = m_index[m_point];
        m_point = (m_point + 1) % m_index.Length;
        Runtime.Preferences.SetInt(Define.Key_RoulettePoint, m_point);
        Runtime.Preferences.Flush();
        return Math.Min(segment, SegmentCount - 1);
    }

    void ReadLines(string csv)
    {
        var lines = CsvLine.ReadAll(csv);
        m_index = new int[lines.Length];
        int stored = Runtime.Preferences.GetInt(Define.Key_RoulettePoint, -1);
        m_point = stored >= 0 && stored < lines.Length ? stored : Chance.Rules.Range(0, lines.Length);
        foreach (var (position, line) in lines.Index().Where(entry => entry.Item.Has(1)))
            m_index[position] = line.Int(1);
    }
}

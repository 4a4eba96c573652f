namespace Quorvane.Game;

/// <summary>A relic: attack percent as its first bonus, and a second bonus of its own.</summary>
public sealed class iRelic(XmlRow row)
{
    public const int MaxTranscendLv = 7;

    /// <summary>The first bonus's factor by transcend level. The first relic to ask fills it for all.</summary>
    static double[]? _posValue;

    static iRelic() => FreshStart.OnBoot(() => _posValue = null);

    public int ID { get; } = row.Int(nameof(ID));
    public float Opt01Point { get; } = row.Float(nameof(Opt01Point));
    public float TrMainPoint { get; } = row.Float(nameof(TrMainPoint));
    public float TrSubPoint { get; } = row.Float(nameof(TrSubPoint));
    public double[] Opt02Point { get; } = row.Doubles(nameof(Opt02Point));
    public int MaxLv { get; } = row.Int(nameof(MaxLv));
    public int TrCount { get; } = row.Int(nameof(TrCount));

    /// <summary>The second bonus by level: 1 is quadratic, 0 and 2 are proportional.</summary>
    public int Opt02Type { get; } = row.Int("Opt2Type");

    /// <summary>What a transcend level does to the second bonus: 1 multiplies, 0 and 2 add.</summary>
    public int TrSubType { get; } = row.Int(nameof(TrSubType));

    public double GetPoint01(int Lv, int tLv)
    {
        float point = Opt01Point * Lv;
        if (tLv < 1)
            return point;
        _posValue ??= [.. Enumerable.Range(1, MaxTranscendLv).Select(level => Math.Pow(TrMainPoint, level))];
        return point * _posValue[Math.Min(tLv, MaxTranscendLv) - 1];
    }

    public double GetPoint02(int Lv, int tLv)
    {
        double point = Opt02Type switch
        {
            0 or 2 => Opt02Point[0] * Lv,
            1 => Curve.Quadratic(Opt02Point, Lv),
            _ => 0,
        };
        return TrSubType switch
        {
            0 or 2 => point + TrSubPoint * tLv,
            1 => point * Math.Pow(TrSubPoint, tLv),
            _ => point,
        };
    }
}

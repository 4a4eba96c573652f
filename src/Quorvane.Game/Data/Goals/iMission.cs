namespace Quorvane.Game;

/// <summary>A mission with a target and a gem reward for each of its levels.</summary>
public sealed class iMission(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));
    public int Type { get; } = row.Int(nameof(Type));

    /// <summary>0 for a mission done once, 2 when the description names the next target, else ordinary.</summary>
    public int TypeCount { get; } = row.Int(nameof(TypeCount));

    public IntValueArray Reward { get; } = row.Read(nameof(Reward), text => ParseString.ToIntValueArray(text), new IntValueArray(0));
    public int MaxLv { get; } = row.Int(nameof(MaxLv), 1);
    public double[] Count { get; } = row.Doubles(nameof(Count));

    public bool IsOneOff => TypeCount == 0;

    public int GetRewardCount(int Lv) => Reward.At(Lv);
}

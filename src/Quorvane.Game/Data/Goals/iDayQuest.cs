namespace Quorvane.Game;

public sealed class iDayQuest(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>0 when <see cref="Reward"/> is gems; otherwise it is gold, in percent of the best stage's.</summary>
    public int RewardType { get; } = row.Int(nameof(RewardType));

    public int Reward { get; } = row.Int(nameof(Reward));
    public int Count { get; } = row.Int(nameof(Count));
}

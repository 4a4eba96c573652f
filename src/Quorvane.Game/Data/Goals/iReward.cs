namespace Quorvane.Game;

/// <summary>A checkpoint, with a reward that can be taken once its stage is cleared.</summary>
public sealed class iReward(XmlRow row)
{
    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>0 for gems, 1 for pieces.</summary>
    public int Type { get; } = row.Int(nameof(Type));

    public int StageNo { get; } = row.Int(nameof(StageNo));
    public int Count { get; } = row.Int(nameof(Count));

    public bool PaysGems => Type == 0;

    public bool PaysPieces => Type == 1;
}

namespace Quorvane.Game;

/// <summary>A loose claw on the forge's floor.</summary>
public sealed class UIClaw : FloorItem
{
    protected override int TopTier => ClawTable.Instance.GetInfo.Count;

    public override string GetSpriteName() => Icons.Claw(tier);

    /// <summary>Notes a tier that the player has never had before, and tells whether it is new.</summary>
    internal static bool NoteTier(int tier)
    {
        if (tier <= Define._highestClaw)
            return false;
        Define._highestClaw = tier;
        Define.Save(Define.Key_HighestClaw);
        return true;
    }

    protected override void RecordBest()
    {
        if (NoteTier(tier))
            AnnounceFind(ClawTable.FirstId + tier - 1, ClawTable.Instance.GetData(tier - 1).GetName());
    }
}

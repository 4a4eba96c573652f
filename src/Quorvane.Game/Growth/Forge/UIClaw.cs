/*
 * Supplies what a floor item needs to be a claw: picture, highest tier and the announcement of a
 * first find.
 */
namespace Quorvane.Game;

/// <summary>A loose claw on the forge's floor.</summary>
public sealed class UIClaw : FloorItem
{
    protected override int TopTier => ClawTable.Instance.GetInfo.Count;

    public override string GetSpriteName() => Icons.Claw(tier);

    protected override void RecordBest()
    {
        // Tiers count from 1 and rows from 0, so tier 1 is FirstId and row 0.
        if (Forging.NoteTier(tier))
            AnnounceFind(ClawTable.FirstId + tier - 1, ClawTable.Instance.GetData(tier - 1).GetName());
    }
}

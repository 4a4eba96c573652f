/*
 * Gives the shared floor item its mineral pictures, top tier and notice of a new best.
 */
namespace Quorvane.Game;

/// <summary>A loose mineral on the mine's floor.</summary>
public sealed class UIMineral : FloorItem
{
    const int PictureOfNone = 899;

    protected override int TopTier => StoneTable.Instance.GetInfo.Count;

    public override string GetSpriteName() => Icons.Mineral(tier);

    protected override void RecordBest()
    {
        // NoteTier also raises the stored best. Tier 3, the lowest announced, shows picture 902.
        if (Mining.NoteTier(tier))
            AnnounceFind(PictureOfNone + tier, StoneDb.NameOf(tier));
    }
}

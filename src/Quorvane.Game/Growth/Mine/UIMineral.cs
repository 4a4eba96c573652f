namespace Quorvane.Game;

/// <summary>A loose mineral on the mine's floor.</summary>
public sealed class UIMineral : FloorItem
{
    const int PictureOfNone = 899;

    /// <summary>The second tier comes with the very first merge, and is not worth a popup.</summary>
    const int FirstAnnouncedTier = 3;

    /// <summary>The tiers that treasures give a chance of finding outright, best first.</summary>
    static readonly int[] LuckyTiers = [4, 3, 2];

    /// <summary>The tiers that a treasure adds to everything that is dug.</summary>
    public static int DigBonus => Define._treasureLv.At(TreasureTable.DigTier) is var level
        && level >= 1 && level <= TreasureTable.Instance.GetInfo[TreasureTable.DigTier].MaxLv ? level : 0;

    protected override int TopTier => StoneTable.Instance.GetInfo.Count;

    /// <param name="roll">From 0 up to 100.</param>
    public static int TierOfRoll(float roll)
    {
        float chance = 0;
        return LuckyTiers.FirstOrDefault(tier => roll < (chance += CommonDefine.GetLastGetHighTierMineralProb(tier)), 1);
    }

    public override string GetSpriteName() => Icons.Mineral(tier);

    /// <summary>Notes a tier that the player has never had before, and tells whether it is worth a notice.</summary>
    internal static bool NoteTier(int tier)
    {
        if (tier <= Define._highestMineral)
            return false;
        Define._highestMineral = tier;
        Define.Save(Define.Key_HighestMineral);
        return tier >= FirstAnnouncedTier;
    }

    protected override void RecordBest()
    {
        if (NoteTier(tier))
            AnnounceFind(PictureOfNone + tier, StoneDb.NameOf(tier));
    }
}

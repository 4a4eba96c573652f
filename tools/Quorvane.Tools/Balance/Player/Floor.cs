using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The mine's floor or the forge's, as it stands in the player state. Tiers count from 1.</summary>
/// <param name="Worn">The tier that the dragon in a slot wears.</param>
sealed record Floor(Place Place, IntValueArray Counts, Func<int> Capacity, Func<int, int> Worn, Action<int, int> Wear)
{
    public static readonly Floor Mine = new(Place.Mine, Define._mineCount, CommonDefine.GetLastMaxMineralCount, DragonTable.GetStone, DragonTable.SetStone);
    public static readonly Floor Forge = new(Place.Forge, Define._clawCount, () => Forging.MaxClawCount, DragonTable.GetWeapon, DragonTable.SetWeapon);

    public int Room => Math.Max(Capacity() - Counts.ToIntArray().Sum(), 0);

    /// <summary>0 on an empty floor.</summary>
    public int BestTier => Counts.ToIntArray().AsSpan().LastIndexOfAnyExcept(0) + 1;

    /// <summary>All that lies on the floor and is worn, counted in items of the first tier: merging keeps it, and making adds to it.</summary>
    public double Worth => Counts.ToIntArray().Index().Sum(count => count.Item * Math.Pow(2, count.Index))
        + DragonTable.OwnedSlots.Where(slot => Worn(slot) > 0).Sum(slot => Math.Pow(2, Worn(slot) - 1));

    /// <summary>The lowest tier of which two can be merged, or 0.</summary>
    public int LowestPair => Counts.ToIntArray().AsSpan()[..^1].IndexOfAnyExcept(0, 1) + 1;
}

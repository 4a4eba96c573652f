namespace Quorvane.Game;

/// <summary>The mineral tree's rules: its slots, three free and two for gems, and the fruits that ripen in them together.</summary>
public static class MineralHarvest
{
    public const int FreeSlots = 3, MaxSlots = 5;

    public static int Slots => Math.Min(Define._mineralTreeCount, MaxSlots);

    public static int BoughtSlots => Math.Max(Slots - FreeSlots, 0);

    public static bool IsRipe => Define._mineralTreeTime == 0;

    public static int NextSlotPrice => SlotPrice(BoughtSlots);

    /// <summary>The mine's floor takes a harvest.</summary>
    public static bool HasRoom => CommonDefine.HasRoomForMinerals(Slots);

    /// <param name="extraSlot">Counted from the first slot beyond the free ones.</param>
    public static int SlotPrice(int extraSlot) => CommonDefine._setting.mineralTreeLockCost.At(extraSlot);

    /// <summary>Pays for the next slot in gems, if there is one and the gems are there.</summary>
    public static bool TryBuySlot()
    {
        if (Slots == MaxSlots || !new Price(Currency.Gems, NextSlotPrice).TryPay())
            return false;
        Define._mineralTreeCount++;
        Define.Save(Define.Key_MineralTreeCount);
        return true;
    }

    /// <summary>The mineral in a fruit.</summary>
    /// <param name="chances">The running sums of the tiers' percentages. A roll beyond them all gives the first tier.</param>
    /// <param name="roll">From 0 to 99.</param>
    public static int TierOfRoll(int[] tiers, int[] chances, int roll) =>
        Math.Max(tiers[Math.Max(Array.FindIndex(chances, sum => roll < sum), 0)], 1);

    /// <summary>Puts a mineral for each fruit on the mine's floor, starts the regrowth, and tells the tiers.</summary>
    public static int[] PickFruit()
    {
        var dragon = DragonTable.Instance.GetData(Define._highestDragon);
        int[] harvest = new int[Slots];
        for (int slot = 0; slot < harvest.Length; slot++)
        {
            harvest[slot] = TierOfRoll(dragon.GetMineralTreeTier(), dragon.GetMineralTreeProb(), Chance.Rules.Range(0, 100));
            Define._mineCount.AddValue(harvest[slot] - 1, 1);
        }
        Define._mineralTreeTime = Define.GetCurrentStamp();
        Define.Save(Define.Key_MineralTreeTime, Define.Key_MineCount);
        return harvest;
    }
}

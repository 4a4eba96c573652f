namespace Quorvane.Game;

/// <summary>What a treasure's level does beyond its bonus, at the moment it is gained.</summary>
public static class TreasureEffects
{
    /// <summary>What a treasure's new level does at once.</summary>
    public static void TakeEffect(int row)
    {
        if (row == TreasureTable.DigTier)
            GenerateGodPickMineral(lowestTier: Define._treasureLv.At(row) + 1);
        UpdateTreasureInfo(row);
    }

    /// <summary>Raises every loose and worn mineral below <paramref name="lowestTier"/> to it.</summary>
    static void GenerateGodPickMineral(int lowestTier)
    {
        int goal = Math.Min(lowestTier, Define._mineCount.Count);
        for (int slot = 0; slot < goal - 1; slot++)
        {
            Define._mineCount.AddValue(goal - 1, Define._mineCount.At(slot));
            Define._mineCount.SetAt(slot, 0);
        }

        foreach (int slot in DragonTable.OwnedSlots.Where(slot => DragonTable.GetStone(slot) is > 0 and var tier && tier < goal))
            DragonTable.SetStone(slot, goal);
        Define.Save(Define.Key_MineCount, Define.Key_DragonLv);
    }

    /// <summary>Energy that was full has a clock that stood still, so a raised maximum starts it anew.</summary>
    static void UpdateTreasureInfo(int row)
    {
        if (row == TreasureTable.FoodEnergy)
            Energy.Field.RestartClock();
        if (row == TreasureTable.MineEnergy)
            Energy.Mine.RestartClock();
    }
}

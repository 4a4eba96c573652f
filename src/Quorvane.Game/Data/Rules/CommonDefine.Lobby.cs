/*
 * Works out the costs, chances, waits and limits of reinforcing, the mine and the field from the
 * tuning values and the player's treasures, relics, puzzle boards and team bonus. Define's timers
 * ask for the waits and maxima again at each check, so a new bonus also shortens a wait that is
 * already running, without a change to its stamp.
 */
namespace Quorvane.Game;

public sealed partial class CommonDefine
{
    /// <summary>
    /// In seconds: relics cannot bring the wait below ten minutes.
    /// </summary>
    const int MinRouletteTime = 600;
    const int TeamFoodEnergyPercent = 15;

    public static float GetLastSuperReinforceProb() => _setting.superUpgradeProb + (float)Treasure(TreasureTable.SuperReinforceChance);

    /// <summary>
    /// The two discounts add up before they are applied: 10 and 5 percent take 1000 down to 850.
    /// </summary>
    public static double GetLastDragonReinforceCostPersent() => Treasure(TreasureTable.ReinforceDiscount) + Relic(RelicTable.ReinforceDiscount);

    public static double GetLastDragonReinforceCost(double cost) => Reduced(cost, GetLastDragonReinforceCostPersent());

    public static float GetLastRandomBoxTime() =>
        _setting.randomBoxTime - (float)Treasure(TreasureTable.RandomBoxTime) - (float)Relic(RelicTable.RandomBoxTime);

    /// <summary>The wait between free spins.</summary>
    public static float GetLastMaxRouletteTime() => Math.Max(Define.MaxRouletteSpinTime - (float)Relic(RelicTable.RouletteTime), MinRouletteTime);

    /// <summary>
    /// UpdateMineEnergyTime refills up to this value. A treasure bonus of 4.9999 counts as 5, where
    /// a bare cast would give 4.
    /// </summary>
    public static int GetLastMaxMineEnergy() => _setting.mineEnergy + WholeTreasure(TreasureTable.MineEnergy);

    public static int GetLastMaxMineralCount() => _setting.mineralCount + WholeTreasure(TreasureTable.MineralSpace);

    /// <summary>The time that a unit of mine energy takes.</summary>
    public static float GetLastMineTime() => _setting.mineEnergyTime - (float)Treasure(TreasureTable.MineTime);

    /// <summary>
    /// Any tier but 3 and 4 gets the chance of tier 2.
    /// </summary>
    public static float GetLastGetHighTierMineralProb(int tier) => (float)Treasure(tier switch
    {
        3 => TreasureTable.Tier3Chance,
        4 => TreasureTable.Tier4Chance,
        _ => TreasureTable.Tier2Chance,
    });

    public static float GetLastSuperMineralBlend() => (float)Treasure(TreasureTable.SuperBlendChance);

    public static int GetLastMaxFoodEnergy()
    {
        // Each board adds by its level: a rate of 45 is level 2 and gives 15.
        int energy = _setting.foodEnergy + (int)Treasure(TreasureTable.FoodEnergy)
            + Enumerable.Range(0, Define._puzzleRate.Count).Sum(kind => GetPuzzleBonusFieldEnergy(GetPuzzleLv(kind)));
        int percent = RelicTable.GetFieldEnergyMax() + (_teamBonusLv >= TeamFieldLevel ? TeamFoodEnergyPercent : 0);
        // The percentages are summed and then applied to the flat total, with the fraction
        // dropped: 47 at 15 percent gains 7 and gives 54.
        return energy + energy * percent / 100;
    }

    public static float GetLastFoodDoubleHitProb() => _setting.foodDoubleProb + (int)Treasure(TreasureTable.DoubleFoodChance);

    /// <summary>The time that a unit of field energy takes.</summary>
    public static float GetLastMaxFoodEnergyTime() =>
        Math.Max(_setting.foodTime - (int)Treasure(TreasureTable.FoodTime) - RelicTable.GetFieldEnergyRegen(), 1);

    /// <summary>The margin keeps a value that falls just short of a whole number from losing a unit.</summary>
    static int WholeTreasure(int row) => (int)(Treasure(row) + 0.1);
}

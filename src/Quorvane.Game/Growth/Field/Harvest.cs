namespace Quorvane.Game;

/// <summary>The rules of the field. Foods are known by their slot, from 0. Whatever changes the player's state here also saves it.</summary>
public static class Harvest
{
    public const int MaxHeld = 99;

    /// <summary>No double is rolled once the store would hold more than this.</summary>
    const int MaxHeldForDoubles = 97;

    public static bool IsUnlocked(int slot) => slot < Define._foodUnlockLv;

    /// <summary>The energy that one unit takes.</summary>
    public static int Cost(int slot) => CommonDefine._setting.foodCost.At(slot);

    /// <summary>The units that a tap would harvest now: as many as the energy pays for and the store has room for.</summary>
    public static int Units(int slot)
    {
        int wanted = BatchMode.Field.UnitsPerTap;
        int affordable = Define._foodEnergy < wanted * Cost(slot) ? Define._foodEnergy / Math.Max(Cost(slot), 1) : wanted;
        return Math.Min(affordable, MaxHeld - Define._foodCount.At(slot));
    }

    public static void Pay(int slot, int units)
    {
        Define._foodEnergy -= units * Cost(slot);
        Define._foodGetCount = Saturating.Add(Define._foodGetCount, units);
        Define.Save(Define.Key_FoodEnergy, Define.Key_FoodGetCount);
    }

    /// <summary>Adds the units that were paid for and any that luck doubles, and tells how many that makes.</summary>
    public static int Store(int slot, int units)
    {
        int total = units;
        for (int unit = 0; unit < units && Define._foodCount.At(slot) + total <= MaxHeldForDoubles; unit++)
        {
            if (Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastFoodDoubleHitProb())
                total++;
        }
        Define._foodCount.AddValue(slot, total);
        Define.Save(Define.Key_FoodCount);
        Energy.Field.StartClock();
        DayQuestTable.AddCount(DayQuestTable.Harvests, total);
        Define.Save(Define.Key_DayQuestCount);
        return total;
    }
}

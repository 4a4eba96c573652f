namespace Quorvane.Game;

/// <summary>The rules of levels, evolutions and eggs. Whatever changes the player's state here also saves it.</summary>
public static class DragonGrowth
{
    /// <summary>Up to this many dragons, an egg asks for no particular dragon in the team.</summary>
    const int FreeEggs = 3;

    /// <summary>A hatchling is this many evolutions behind the best dragon ever owned.</summary>
    const int HatchlingLag = 3;

    /// <summary>From this dragon on, each new best one starts the evolution's attack bonus.</summary>
    const int FirstBonusDragon = 109;

    public static bool IsTeamFull => Define._dragonCount >= Define._dragonLv.Count;

    /// <summary>The dragon that the team must have reached before the next egg; none for the first eggs.</summary>
    public static int? EggRequirement =>
        Define._dragonCount < FreeEggs ? null : CommonDefine._setting.dragonAddLv.At(Define._dragonCount - CommonDefine._setting.dragonCount);

    public static iDragon DragonIn(int slot) => DragonTable.Instance.GetData(DragonTable.GetIdnr(slot));

    /// <summary>The gold that the level after <paramref name="level"/> costs.</summary>
    public static double LevelPrice(iDragon dragon, int level) => CommonDefine.GetLastDragonReinforceCost(dragon.GetReinforceCost(level));

    /// <summary>The levels that one purchase gives: by luck two, if there is room for them.</summary>
    public static int RollLevelStep(iDragon dragon, int level) =>
        level + 2 <= dragon.MaxLv && Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastSuperReinforceProb() ? 2 : 1;

    /// <summary>The highest level that the player's gold pays for, and the price of getting there.</summary>
    public static (int Level, double Price) AffordableLevel(iDragon dragon, int level)
    {
        double total = 0;
        while (level < dragon.MaxLv && total + LevelPrice(dragon, level) <= Define._coin)
            total += LevelPrice(dragon, level++);
        return (level, total);
    }

    public static void BuyLevel(int slot, int level, double price)
    {
        CommonDefine.AddedCoin(-price);
        DragonTable.SetLv(slot, level);
        Define.Save(Define.Key_DragonLv);
    }

    /// <summary>Turns a dragon into the table's next one, at level 1. It keeps its mineral and its claw.</summary>
    public static void Evolve(int slot)
    {
        FoodBill.ToEvolve(DragonIn(slot)).Pay();
        DragonTable.SetIdnr(slot, DragonTable.GetIdnr(slot) + 1);
        DragonTable.SetLv(slot, 1);
        Define._evolutionCount = Saturating.Add(Define._evolutionCount, 1);
        Define.Save(Define.Key_DragonLv, Define.Key_EvolutionCount);
    }

    /// <summary>Grants what comes with a dragon that was never owned before, and tells whether that includes a new food.</summary>
    public static bool RecordBestDragon(int id)
    {
        var table = DragonTable.Instance;
        bool hasBetterMinerals = table.GetData(Define._highestDragon).MineTier < table.GetData(id).MineTier;
        Define._highestDragon = id;
        Define.Save(Define.Key_HighestDragon);
        if (id >= FirstBonusDragon)
        {
            Define._evolutionBonusTime = Define.GetCurrentStamp();
            Define.Save(Define.Key_EvolutionBonusTime);
        }
        bool isNewFood = UnlockFoods(id);
        if (hasBetterMinerals)
            OpenSpecialMineShop();
        return isNewFood;
    }

    /// <summary>Opens the first skill that a new best dragon has earned, and tells its row. One evolution opens one at most.</summary>
    public static int? OpenNextSkill(int dragonId)
    {
        var openingIds = CommonDefine._setting.skillOpenLv;
        for (int skill = 1; skill < openingIds.Count; skill++)
        {
            if (Define._skillLv.At(skill) != 0 || openingIds.At(skill) > dragonId)
                continue;
            Define._skillLv.SetAt(skill, 1);
            Define.Save(Define.Key_SkillLv);
            return skill;
        }
        return null;
    }

    /// <summary>Pays for an egg, whose dragon takes the next free slot.</summary>
    public static void Hatch()
    {
        FoodBill.ForNextEgg().Pay();
        int slot = Define._dragonCount++;
        DragonTable.SetIdnr(slot, Math.Max(Define._highestDragon - HatchlingLag, DragonTable.FirstId));
        DragonTable.SetLv(slot, 1);
        Define.Save(Define.Key_DragonLv, Define.Key_DragonCount);
    }

    static bool UnlockFoods(int bestId)
    {
        int kinds = CommonDefine._setting.foodUnlock.ToList().FindLastIndex(id => bestId >= id) + 1;
        if (kinds <= Define._foodUnlockLv)
            return false;
        Define._foodUnlockLv = kinds;
        Define.Save(Define.Key_FoodUnlockLv);
        return true;
    }

    static void OpenSpecialMineShop()
    {
        UIPanelMine._isNewMineralShop = true;
        Define._specialMineShopTime = Define.GetCurrentStamp();
        Define.Save(Define.Key_SpecialMineShopTime);
        Runtime.Preferences.SetInt(UIPanelMain.SpecialShopNewsKey, 1);
    }
}

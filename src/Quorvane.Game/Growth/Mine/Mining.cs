namespace Quorvane.Game;

/// <summary>The mine's rules: what a strike of the pick brings, what a merge may skip, and what the quests and scores count.</summary>
public static class Mining
{
    /// <summary>The mine opens once this stage is cleared.</summary>
    public const int OpenStage = 20;

    /// <summary>From this stage cleared on, every pair on the floor can be merged at once.</summary>
    public const int AtOnceMixStage = 100;

    /// <summary>The second tier comes with the very first merge, and is not worth a popup.</summary>
    const int FirstAnnouncedTier = 3;

    /// <summary>The tiers that treasures give a chance of finding outright, best first.</summary>
    static readonly int[] LuckyTiers = [4, 3, 2];

    public static bool IsAtOnceMixOpen => Define._stageNo > AtOnceMixStage;

    /// <summary>The tiers that a treasure adds to everything that is dug.</summary>
    public static int DigBonus => Define._treasureLv.At(TreasureTable.DigTier) is var level
        && level >= 1 && level <= TreasureTable.Instance.GetInfo[TreasureTable.DigTier].MaxLv ? level : 0;

    /// <param name="roll">From 0 up to 100.</param>
    public static int TierOfRoll(float roll)
    {
        float chance = 0;
        return LuckyTiers.FirstOrDefault(tier => roll < (chance += CommonDefine.GetLastGetHighTierMineralProb(tier)), 1);
    }

    /// <summary>The minerals that a strike of the pick brings onto a floor with so much room.</summary>
    public static int DigCount(int room) => Math.Clamp(Define._mineEnergy, 0, Math.Min(BatchMode.Mine.UnitsPerTap, room));

    /// <summary>A strike of the pick: spends its energy and hands each mineral dug to <paramref name="lay"/>, with its tier and whether luck raised it.</summary>
    public static void Dig(int room, Action<int, bool> lay)
    {
        int count = DigCount(room);
        SpendEnergy(count);
        for (int i = 0; i < count; i++)
        {
            int rolled = TierOfRoll(Chance.Rules.Range(0f, 100f));
            lay(rolled + DigBonus, rolled > 1);
            CountMineral(rolled + DigBonus);
            QuestManager.get().ProgressStep(eQuestType.MineCount);
        }
    }

    static void SpendEnergy(int count)
    {
        Define._mineEnergy -= count;
        Define.Save(Define.Key_MineEnergy);
        Energy.Mine.StartClock();
    }

    /// <summary>Counts a mineral that has come onto the floor, dug or bought.</summary>
    public static void CountMineral(int tier)
    {
        Define._miningCount = Saturating.Add(Define._miningCount, 1);
        Define.Save(Define.Key_MiningCount);
        CommonDefine.AddLeaderboardPointWithMine(tier);
    }

    /// <summary>A super merge only catches up: it reaches neither a new best tier nor the tier that the shop sells.</summary>
    public static bool CanSuperMerge(int tier) => tier + 2 <= Math.Min(StoneTable.Instance.GetInfo.Count, Define._highestMineral)
        && tier + 2 < DragonTable.Instance.GetData(Define._highestDragon).MineTier;

    public static bool RollsSuperMerge(int tier) => CanSuperMerge(tier) && Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastSuperMineralBlend();

    /// <summary>Counts a merge that has begun, for the day's quests.</summary>
    public static void CountMergeBegun()
    {
        DayQuestTable.AddCount(DayQuestTable.Mining, 1);
        Define.Save(Define.Key_DayQuestCount);
    }

    /// <summary>Counts a merge that has made a mineral of that tier.</summary>
    public static void CountMerge(int tier)
    {
        Define._mineMixCount = Saturating.Add(Define._mineMixCount, 1);
        Define.Save(Define.Key_MineMixCount);
        CommonDefine.AddLeaderboardPointWithMine(tier);
    }

    /// <summary>Notes a tier that the player has never had before, and tells whether it is worth a notice.</summary>
    public static bool NoteTier(int tier) => BestTier.Raise(ref Define._highestMineral, Define.Key_HighestMineral, tier) && tier >= FirstAnnouncedTier;
}

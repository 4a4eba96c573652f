/*
 * Finds which missions are ready to be claimed by comparing the player's running totals with the
 * targets in the table. A mission's row number picks its level in Define._missionLv, while its ID
 * picks the total in GetCurrentCount, where an ID without a case counts as 0.
 */
namespace Quorvane.Game;

public sealed class MissionTable() : RowTable<MissionTable, iMission>("BDMission", row => new(row))
{
    public const int FirstId = 2300;

    public static bool HasClaim => Enumerable.Range(0, Instance.GetInfo.Count).Any(CanClaim);

    public static bool CanClaim(int index)
    {
        var mission = Instance.GetInfo[index];
        int level = Define._missionLv.At(index);
        // The level is also the index of the next target: at level 2 the total must reach
        // Count[2]. Testing MaxLv first keeps a finished mission from reading past its targets.
        return mission.IsOneOff ? level <= 0 : level < mission.MaxLv && Instance.GetCurrentCount(mission.ID) >= mission.Count[level];
    }

    /// <summary>The value that a mission holds against its targets.</summary>
    public double GetCurrentCount(int id) => id switch
    {
        2300 => Define._evolutionCount,
        2301 => Highest(DragonTable.OwnedSlots, slot => DragonTable.GetIdnr(slot) - DragonTable.FirstId + 1),
        2302 => Highest(DragonTable.OwnedSlots, DragonTable.Instance.GetSlotAttack),
        2303 => Define._stageNo - 1,
        2304 => Define._enemyKilledCount,
        2305 => Define._coinTotal,
        2306 => Define._piecePointTotal,
        2307 => Define._relicGachaCount,
        2308 => Highest(RelicTable.OwnedSlots, slot => RelicTable.GetLv(slot)),
        2309 => Define._foodGetCount,
        2310 => Define._miningCount,
        2311 => Define._mineMixCount,
        2312 => Define._highestMineral,
        2314 => Define._roulettePlayCount,
        _ => 0,
    };

    /// <summary>
    /// The appended 0 gives Max a value when no slot is in use.
    /// </summary>
    static double Highest(IEnumerable<int> slots, Func<int, double> value) => slots.Select(value).Append(0).Max();
}

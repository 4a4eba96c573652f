namespace Quorvane.Game;

/// <summary>The keys that pay for temple runs: three on each event day, and two more for gems.</summary>
public static class TempleKeys
{
    public const int PerDay = 3, ForSale = 2;

    const int RefillSlot = 0, KeySlot = 1, BoughtSlot = 3;

    public static long Left => Define._stageWeek.At(KeySlot);

    /// <summary>Since the last refill.</summary>
    public static long Bought => Define._stageWeek.At(BoughtSlot);

    public static bool IsRefillDue => Define.IsTempleDay && Define.GetDayCount(Define.GetCurrentStamp(), Define._stageWeek.At(RefillSlot)) > 0;

    public static void Refill()
    {
        Define._stageWeek.SetAt(RefillSlot, Define.GetCurrentStamp());
        Set(PerDay, bought: 0);
    }

    public static void AddBought() => Set(Left + 1, Bought + 1);

    public static void Spend() => Set(Left - 1, Bought);

    static void Set(long left, long bought)
    {
        Define._stageWeek.SetAt(KeySlot, left);
        Define._stageWeek.SetAt(BoughtSlot, bought);
        Define.Save(Define.Key_StageWeek);
    }
}

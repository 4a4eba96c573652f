namespace Quorvane.Game;

/// <summary>
/// The keys that pay for temple runs: three on each event day, and two more for gems. Whoever reads the count gets the
/// day's refill first, once the game server vouches for the clock, so no caller has to remember it.
/// </summary>
public static class TempleKeys
{
    public const int PerDay = 3, ForSale = 2;

    const int RefillSlot = 0, KeySlot = 1, BoughtSlot = 3;

    /// <summary>A refill that the home tab has yet to mark on the temple.</summary>
    static bool s_isRefillUntold;

    static TempleKeys() => FreshStart.OnBoot(() => s_isRefillUntold = false);

    public static long Left => Read(KeySlot);

    /// <summary>Since the last refill.</summary>
    public static long Bought => Read(BoughtSlot);

    /// <summary>The keys have been refilled since the last call, which the home tab marks.</summary>
    public static bool TakeRefillNews()
    {
        RefillWhenDue();
        return Interlocked.Exchange(ref s_isRefillUntold, false);
    }

    static bool IsRefillDue => Define.IsTempleDay && Define.GetDayCount(Define.GetCurrentStamp(), Define._stageWeek.At(RefillSlot)) > 0;

    static long Read(int slot)
    {
        RefillWhenDue();
        return Define._stageWeek.At(slot);
    }

    static void RefillWhenDue()
    {
        if (!Define._isLogined || !IsRefillDue)
            return;
        Define._stageWeek.SetAt(RefillSlot, Define.GetCurrentStamp());
        Set(PerDay, bought: 0);
        s_isRefillUntold = true;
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

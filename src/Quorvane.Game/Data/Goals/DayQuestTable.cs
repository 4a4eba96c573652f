/*
 * Decides which daily quests can be claimed and keeps their progress. Each quest's row number also
 * indexes Define._dayQuestCount, where one packed number holds both the count and the claimed
 * flag. AddCount raises the count, CanClaim weighs it against the row's target, and SetRewared
 * then closes the quest.
 */
namespace Quorvane.Game;

/// <summary>The daily quests, and the accessors of today's packed progress. The setters do not save.</summary>
public sealed class DayQuestTable() : RowTable<DayQuestTable, iDayQuest>("BDDayQuest", row => new(row))
{
    // The rows.
    public const int LogIn = 0;
    public const int Kills = 1;
    public const int RandomBoxes = 2;
    public const int Spins = 3;
    public const int Mining = 4;
    public const int PlayTime = 5;
    public const int Harvests = 6;
    public const int BonusFlies = 7;
    public const int AllOthers = 8;

    const float PlayTimeTarget = 3600;

    /// <summary>
    /// Bits 0 to 27 hold the count and bits 28 to 31 the flag, so the ranges must stay apart.
    /// </summary>
    internal static readonly BitField CountBits = new(0, 28);
    static readonly BitField ClaimedBits = new(28, 4);

    public static bool HasClaim => Enumerable.Range(0, Instance.GetInfo.Count).Any(CanClaim);

    public static int GetCount(int index) => CountBits.Read(Define._dayQuestCount, index);
    public static void SetCount(int index, int count) => CountBits.Write(Define._dayQuestCount, index, count);

    public static bool isRewared(int index) => ClaimedBits.Read(Define._dayQuestCount, index) != 0;
    public static void SetRewared(int index, int flag) => ClaimedBits.Write(Define._dayQuestCount, index, flag);

    /// <summary>
    /// Tests rows 0 to 7 only; row 8 is the quest that waits for them.
    /// </summary>
    public static bool isAllDayQuestComplete() => Enumerable.Range(0, AllOthers).All(isRewared);

    public static bool CanClaim(int index) => !isRewared(index) && index switch
    {
        LogIn => true,
        PlayTime => Define._dayPlayTime >= PlayTimeTarget,
        AllOthers => isAllDayQuestComplete(),
        _ => GetCount(index) >= Instance.GetInfo[index].Count,
    };

    /// <summary>Adds progress, up to the quest's target.</summary>
    public static void AddCount(int index, int count)
    {
        int target = Instance.GetInfo[index].Count;
        // With a target of 10, a count of 8 plus 5 stores 10, and later calls change nothing. The
        // saturating sum keeps a huge addition from wrapping below the target.
        if (GetCount(index) < target)
            SetCount(index, Math.Min(Saturating.Add(GetCount(index), count), target));
    }
}

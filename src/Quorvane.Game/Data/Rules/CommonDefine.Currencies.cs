/*
 * Changes the player's balances in Define and marks each changed one for saving under its key. The
 * int currencies share the private Add, while gold, hearts and the mine score have their own steps
 * because of their types or where they are kept. Gold and pieces also feed running totals that
 * spending leaves alone.
 */
namespace Quorvane.Game;

// Every gain goes through an adder, which caps the currency and saves it. A negative amount spends.
public sealed partial class CommonDefine
{
    public const int MaxPieces = 999_999;
    public const int MaxRunePieces = 99_999;
    public const int MaxMonsterCoins = 9_999;
    public const int MaxHearts = 99_999;

    /// <summary>
    /// Hearts live in this slot of _stageWeek, so they are saved under that array's key.
    /// </summary>
    const int HeartSlot = 2;
    const float LeaderboardDelay = 3;

    /// <summary>Seconds until the lobby reports the mine score, so that a burst of mining gives one report.</summary>
    public static float _timerLeaderboardUpdate;

    public static long Hearts => Define._stageWeek.At(HeartSlot);

    public static void AddedCoin(double amount)
    {
        Define._coin = Saturating.Add(Define._coin, amount);
        Define.Save(Define.Key_Coin);
        // A total already at the largest double cannot grow, so its save is skipped.
        if (amount > 0 && Define._coinTotal < double.MaxValue)
        {
            Define._coinTotal = Saturating.Add(Define._coinTotal, amount);
            Define.Save(Define.Key_CoinTotal);
        }
    }

    public static void AddedPiecePoint(int count)
    {
        Add(ref Define._piecePoint, count, Define.Key_PiecePoint, MaxPieces);
        // The total takes the whole gain even when the balance is capped: 20 pieces on top of
        // 999,990 leave 999,999 but add 20 here.
        if (count > 0)
            Add(ref Define._piecePointTotal, count, Define.Key_PiecePointTotal);
    }

    public static void AddedGemCount(int count) => Add(ref Define._gemCount, count, Define.Key_GemCount);

    public static void AddedRunePieceCount(int count) => Add(ref Define._runePieceCount, count, Define.Key_RunePieceCount, MaxRunePieces);

    public static void AddedMonCoin(int count) => Add(ref Define._monsterCoin, count, Define.Key_MonsterCoin, MaxMonsterCoins);

    public static void AddedHeartPiece(long count)
    {
        Define._stageWeek.SetAt(HeartSlot, Math.Min(Saturating.Add(Define._stageWeek.At(HeartSlot), count), MaxHearts));
        Define.Save(Define.Key_StageWeek);
    }

    /// <summary>A gift may fill the field's energy to one and a half times its maximum.</summary>
    public static void AddedFoodEnergyGift(int count)
    {
        // Whole-number division rounds down: a maximum of 25 gives a cap of 37.
        int maximum = GetLastMaxFoodEnergy(), cap = maximum * 3 / 2;
        if (Define._foodEnergy >= cap)
            return;
        Add(ref Define._foodEnergy, count, Define.Key_FoodEnergy, cap);
        if (Define._foodEnergy < maximum)
            return;
        // Refill does nothing while the stamp is 0. A running wait would cut the surplus back to
        // the maximum when its next unit came due.
        Define._foodTime = 0;
        Define.Save(Define.Key_FoodTime);
    }

    public static void AddLeaderboardPointWithMine(int tier)
    {
        Define._mineTotalPoint = Saturating.Add(Define._mineTotalPoint, tier);
        Define.Save(Define.Key_MineTotalPoint);
        // Set, not added to, so each call puts the delay back to its full length.
        _timerLeaderboardUpdate = LeaderboardDelay;
    }

    static void Add(ref int currency, int count, string key, int cap = int.MaxValue)
    {
        // The saturating sum comes before the cap, so a huge gain cannot wrap round to a negative
        // balance.
        currency = Math.Min(Saturating.Add(currency, count), cap);
        Define.Save(key);
    }
}

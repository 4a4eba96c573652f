namespace Quorvane.Game;

/// <summary>What the days of the attendance card give. The amounts grow with the player, as the prize wheel's do.</summary>
static class AttendanceGifts
{
    public const int Days = 7, Gems = 50;

    public static string GoldText => "x" + BigInteger.DoubleToExpAlphabet(PrizeWheel.GetSpinCoin());

    public static string PieceText => $"x{PrizeWheel.GetPieceCount()}";

    public static string EnergyText => $"x{PrizeWheel.GetFoodEnergy()}";

    public static string GemText => $"x{Gems}";

    public static string MineralIcon => Icons.Mineral(MineralTier);

    static int MineralTier => DragonTable.Instance.GetData(Define._highestDragon).MineTier;

    public static bool HasMineral(int day) => day is 2 or Days;

    /// <summary>A claim is due on a later UTC day than the last one: a clock put back before it brings no day again.</summary>
    public static bool IsDue => Define._rollbookGetTime == 0 || Define.DateOf(Define._rollbookGetTime).Date < Define.GetCurrentTime().Date;

    /// <summary>The server has taken a claim for that day of the card, at that time in Unix milliseconds: its gifts are granted.</summary>
    public static void Claimed(int day, long time)
    {
        (Define._rollbookCount, Define._rollbookGetTime) = (day, Define.GetMillisecondsToBinary(time).ToBinary());
        Grant(day);
    }

    /// <param name="day">From 1.</param>
    public static void Grant(int day)
    {
        if (day is 1 or 5 or Days)
            CommonDefine.AddedCoin(PrizeWheel.GetSpinCoin());
        if (HasMineral(day))
        {
            Define._mineCount.AddValue(MineralTier - 1, 1);
            Define.Save(Define.Key_MineCount);
        }
        if (day is 3 or Days)
            CommonDefine.AddedPiecePoint(PrizeWheel.GetPieceCount());
        if (day is 4 or Days)
            CommonDefine.AddedGemCount(Gems);
        if (day is 6)
        {
            Define._foodEnergy = Saturating.Add(Define._foodEnergy, PrizeWheel.GetFoodEnergy());
            Define.Save(Define.Key_FoodEnergy);
        }
    }
}

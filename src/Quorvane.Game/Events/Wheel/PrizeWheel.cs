namespace Quorvane.Game;

/// <summary>
/// The prize wheel's rules: when it opens, the free spin, where a spin stops and what it pays. The prizes grow with the best stage,
/// and the attendance book pays by the same amounts.
/// </summary>
public static class PrizeWheel
{
    /// <summary>The wheel opens once this stage is cleared.</summary>
    public const int OpenStage = 30;

    const int GemPrize = 15, MostFoodEnergy = 600, SegmentAngle = 360 / RouletteCsv.SegmentCount;

    public static bool IsOpen => Define._stageNo > OpenStage;

    public static double GetSpinCoin() => Prize.StageGold(CommonDefine._setting.rouletteGold);

    public static int GetPieceCount() => (int)MathF.Round((float)(Define._stageNo * 0.06 + 4), MidpointRounding.ToEven);

    /// <summary>A curve through 5 at stage 1. It is worked out in decimals, so that a whole number does not fall a hair short.</summary>
    public static int GetFoodEnergy()
    {
        decimal stage = Define._stageNo;
        return (int)Math.Min(0.000125m * stage * stage + 0.050125m * stage + 4.94975m, MostFoodEnergy);
    }

    /// <summary>The free spin is used, and comes back once the wheel's time has passed.</summary>
    public static void TakeFreeSpin()
    {
        Define._rouletteSpinFreeTime = Define.GetCurrentStamp();
        Define.Save(Define.Key_RouletteSpinFreeTime);
    }

    /// <summary>Counts a spin for the quests, and tells where it will stop.</summary>
    public static WheelPrize DrawPrize()
    {
        QuestManager.get().ProgressStep(eQuestType.Roulette);
        DayQuestTable.AddCount(DayQuestTable.Spins, 1);
        Define.Save(Define.Key_DayQuestCount);
        return (WheelPrize)(RouletteCsv.Instance.GetIndex() * SegmentAngle);
    }

    /// <summary>A spin has stopped, whatever paid for it.</summary>
    public static void CountSpin()
    {
        Define._roulettePlayCount = Saturating.Add(Define._roulettePlayCount, 1);
        Define.Save(Define.Key_RoulettePlayCount);
    }

    /// <summary>None for a mini-game.</summary>
    internal static Prize? PrizeOf(WheelPrize segment) => segment switch
    {
        WheelPrize.Gold => Prize.Gold(GetSpinCoin()),
        WheelPrize.Gems => Prize.Gems(GemPrize),
        WheelPrize.Pieces => Prize.Pieces(GetPieceCount()),
        WheelPrize.FoodEnergy => Prize.FieldEnergy(GetFoodEnergy()),
        _ => null,
    };

    /// <summary>Pays what the wheel stopped on; none for a mini-game.</summary>
    internal static Prize? Grant(WheelPrize segment) => PrizeOf(segment)?.Grant();
}

namespace Quorvane.Game;

// The prizes grow with the best stage. The attendance book pays by the same amounts.
public sealed partial class UIPanelBigwheel
{
    const int GemPrize = 15, MostFoodEnergy = 600;

    public static double GetSpinCoin() => Prize.StageGold(CommonDefine._setting.rouletteGold);

    public static int GetPieceCount() => (int)MathF.Round((float)(Define._stageNo * 0.06 + 4), MidpointRounding.ToEven);

    /// <summary>A curve through 5 at stage 1. It is worked out in decimals, so that a whole number does not fall a hair short.</summary>
    public static int GetFoodEnergy()
    {
        decimal stage = Define._stageNo;
        return (int)Math.Min(0.000125m * stage * stage + 0.050125m * stage + 4.94975m, MostFoodEnergy);
    }

    /// <summary>Counts a spin for the quests, and tells where it will stop.</summary>
    internal static WheelPrize DrawPrize()
    {
        QuestManager.get().ProgressStep(eQuestType.Roulette);
        DayQuestTable.AddCount(DayQuestTable.Spins, 1);
        Define.Save(Define.Key_DayQuestCount);
        return (WheelPrize)(RouletteCsv.Instance.GetIndex() * SegmentAngle);
    }

    internal static string IconOf(WheelPrize prize) => prize switch
    {
        WheelPrize.Gold => "bigwheel03coin",
        WheelPrize.Gems => "bigwheel01gem",
        WheelPrize.Pieces => "bigwheel06pice",
        WheelPrize.FoodEnergy => "bigwheel04energy",
        WheelPrize.DoubleUp => "bigwheel05card",
        _ => "bigwheel02jump",
    };

    /// <summary>None for a mini-game.</summary>
    internal static Prize? PrizeOf(WheelPrize segment) => segment switch
    {
        WheelPrize.Gold => Prize.Gold(GetSpinCoin()),
        WheelPrize.Gems => Prize.Gems(GemPrize),
        WheelPrize.Pieces => Prize.Pieces(GetPieceCount()),
        WheelPrize.FoodEnergy => Prize.FieldEnergy(GetFoodEnergy()),
        _ => null,
    };

    /// <summary>The amount after a sign, or the name of the mini-game.</summary>
    internal static string TextOf(WheelPrize segment, char sign) => PrizeOf(segment) is { } prize
        ? sign + prize.AmountText
        : Localization.Get(segment == WheelPrize.DoubleUp ? "DoubleUpCard" : "DragonJump");
}

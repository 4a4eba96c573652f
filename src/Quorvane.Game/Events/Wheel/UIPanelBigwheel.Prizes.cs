namespace Quorvane.Game;

// How the prizes look on the wheel and in its result.
public sealed partial class UIPanelBigwheel
{
    internal static string IconOf(WheelPrize prize) => prize switch
    {
        WheelPrize.Gold => "bigwheel03coin",
        WheelPrize.Gems => "bigwheel01gem",
        WheelPrize.Pieces => "bigwheel06pice",
        WheelPrize.FoodEnergy => "bigwheel04energy",
        WheelPrize.DoubleUp => "bigwheel05card",
        _ => "bigwheel02jump",
    };

    /// <summary>The amount after a sign, or the name of the mini-game.</summary>
    internal static string TextOf(WheelPrize segment, char sign) => PrizeWheel.PrizeOf(segment) is { } prize
        ? sign + prize.AmountText
        : Localization.Get(segment == WheelPrize.DoubleUp ? "DoubleUpCard" : "DragonJump");
}

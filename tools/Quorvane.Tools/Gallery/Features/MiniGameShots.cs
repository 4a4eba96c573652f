/*
 * Describes the pictures of the prize wheel, the card game and the dragon jump. Wheel is the base
 * of nearly all of them: it fixes the next prize in the save, so that a spin leads where the shot
 * needs it. Cards and Run build on it by choosing the prize that opens their game and entering
 * that game before the shot's own steps.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The prize wheel, and the two games that it leads to.</summary>
static class MiniGameShots
{
    public static IEnumerable<Shot> All =>
    [
        Wheel("PanelBigwheel", WheelPrize.Gems, game => game.Tap("m_btnRoulette")),
        Wheel("PanelBigwheel-stopped", WheelPrize.Pieces, game =>
        {
            game.Tap("m_btnRoulette");
            game.Tap("m_btnSpin");
        }) with { SettleSeconds = 4.5 },
        Shot.InLobby("PanelBigwheel-late", save => save.BestStage(10000).NextSpin(WheelPrize.FoodEnergy), game =>
        {
            // This shot does not go through Wheel, because it needs a best stage of 10000 where
            // Wheel sets 140.
            game.Tap("m_btnRoulette");
            game.Tap("m_btnSpin");
        }) with { SettleSeconds = 4.5 },
        Wheel("PanelBigwheel-offline", WheelPrize.Gems, game => game.Tap("m_btnRoulette")) with { Setup = new() { IsNetworkOn = false } },
        Wheel("PanelBigwheel-offline-refused", WheelPrize.Gems, game =>
        {
            game.Tap("m_btnRoulette");
            // The panel's name in front picks out the button inside the wheel's panel.
            game.Tap("PanelBigwheel/m_btnRefreshDisconnect");
        }) with { Setup = new() { IsNetworkOn = false } },
        Wheel("PanelBigwheelResult", WheelPrize.Gold, game => game.SpinWheel()),
        Wheel("PanelBigwheelResult-game", WheelPrize.DoubleUp, game => game.SpinWheel()),
        Wheel("PanelBigwheelResult-energy", WheelPrize.FoodEnergy, game =>
        {
            // Sets the energy to four short of one and a half times the last maximum before the
            // prize adds to it; a maximum of 100 would give 146.
            Define._foodEnergy = CommonDefine.GetLastMaxFoodEnergy() * 3 / 2 - 4;
            game.SpinWheel();
        }),

        Cards("PanelMinigame1", game => game.PeekAtCards()),
        Cards("PanelMinigame1-question", game => game.PickGems(5)),
        Cards("PanelMinigame1-turn", game =>
        {
            game.PickGems(5);
            game.DoubleUp(isHighest: true);
            game.Tap("m_btnGo");
            // Going on deals the next turn, and the picture shows its cards being peeked at.
            game.PeekAtCards();
        }),
        Cards("PanelMinigame1-lost", game =>
        {
            game.PickGems(5);
            // DoubleUp returns false once the round is lost, which ends the loop; after each win a
            // step lets the game move on before the next try.
            while (game.DoubleUp(isHighest: false))
                game.Step();
        }),
        Cards("PanelMiniResultPopup", game =>
        {
            game.PickGems(6);
            game.DoubleUp(isHighest: true);
            game.Tap("m_btnStop");
        }),

        Wheel("GameDragonJump-ready", WheelPrize.DragonJump, game =>
        {
            game.EnterMiniGame();
            // Stops as soon as the jump scene is there, so the picture shows it before the run
            // starts.
            game.WaitForScene(SceneNames.DragonJump);
        }),
        Run("GameDragonJump", meters: 7) with { SettleSeconds = 0.15 },
        Run("GameDragonJump-crash", meters: 3) with { SettleSeconds = 2 },
        Run("GameDragonJump-finish", meters: 31),
        Run("PanelMiniResultPopup-jump", meters: 12) with { SettleSeconds = 5 },
    ];

    /// <summary>
    /// The play script must do the spinning itself, as this only prepares the prize.
    /// </summary>
    static Shot Wheel(string name, WheelPrize prize, Action<HeadlessGame> play) => Shot.InLobby(name, save => save.BestStage(140).NextSpin(prize), play);

    static Shot Cards(string name, Action<HeadlessGame> play) => Wheel(name, WheelPrize.DoubleUp, game =>
    {
        game.EnterMiniGame();
        play(game);
    });

    /// <summary>The player lets go after so many meters.</summary>
    static Shot Run(string name, int meters) => Wheel(name, WheelPrize.DragonJump, game =>
    {
        game.StartJumpRun();
        // Each shot gets a new pilot with the same seed, so its choices do not vary from one
        // gallery to the next. What happens after the given meters is left to SettleSeconds, as in
        // the crash and the result popup.
        game.Fly(new JumpPilot(seed: 1).WantsToJump, meters);
    });
}

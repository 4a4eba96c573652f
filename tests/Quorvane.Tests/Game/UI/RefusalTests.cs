/*
 * Starts a lobby game with the network off, taps two controls in turn and checks that the last tap
 * is answered by the refusal sound and a readable reason, with the loading panel closed. The last
 * name in the tap list also picks the text that is expected.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>A tap that the game turns down says so: with the refusal's sound, and with a word where the reason is not in sight.</summary>
public sealed class RefusalTests
{
    [Theory]
    [InlineData("the wheel's reconnect, offline", 140, 0, "m_btnRoulette", "PanelBigwheel/m_btnRefreshDisconnect")]
    [InlineData("the tree, offline", Define.OpenMineralTreeStage + 1, 0, "m_btnMineralTree", "m_btnMineralGet")]
    [InlineData("an egg that is not open yet", 1, 3, "m_btnTab0", "m_btnLock")]
    public void A_refused_tap_sounds_so_and_says_why(string what, int bestStage, int dragons, params string[] taps)
    {
        using var game = TestGame.InLobby(save => save.BestStage(bestStage).Dragons(dragons, DragonTable.FirstId), new() { IsNetworkOn = false });
        foreach (string tap in taps)
            game.Tap(tap);
        game.Wait(0.5);

        string reason = taps[^1] switch
        {
            "m_btnMineralGet" => Localization.Get("TreeNeedsServer"),
            "m_btnLock" => Localization.Format("EggLocked", DragonLooks.RankedName(DragonGrowth.EggRequirement!.Value)),
            _ => Localization.Get("eErrorCode_NoNetwork"),
        };
        // The refusal must be the newest sound in the list, so nothing else may sound after it
        // during the half second's wait.
        Assert.True(Sounds.Refusal == game.Sounds[^1], what);
        Assert.Contains(reason, game.Labels);
        Assert.False(game.IsOpen(GameBasic.LoadingPanel));
    }
}

using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A save that cannot be written: a folder stands where the draft of each write goes, as a locked file would.</summary>
static class SavingShots
{
    public static Shot[] All =>
    [
        new("PanelSaveFailed", Blocked, _ => { }),
        new("PanelSaveFailed-closing", Blocked, game =>
        {
            game.Tap("m_btnLeave");
            game.WaitForScene(SceneNames.Lobby);
            game.Quit();
        }),
        new("PanelSaveBanner", Blocked, game =>
        {
            game.Tap("m_btnLeave");
            game.WaitForScene(SceneNames.Lobby);
        }) { SettleSeconds = 1 },
    ];

    /// <summary>A game played here, launched again with the obstacle in place; it waits at the start-up's box.</summary>
    static HeadlessGame Blocked(GameSetup setup)
    {
        var game = TestGame.InLobby(save => save.BestStage(45), setup);
        game.Restart(whileClosed: () => Directory.CreateDirectory(Path.Combine(game.Folder, PreferenceFile.DraftName)));
        game.WaitUntil(() => game.IsOpen("PanelSaveFailed"));
        return game;
    }
}

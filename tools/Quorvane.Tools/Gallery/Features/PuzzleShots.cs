/*
 * Draws the dragon puzzle window and its popups, each from a save with a given stage and cell
 * string. Two shots tap the same spin button and differ only in settle time, 1.2 against 2.3
 * seconds.
 */
namespace Quorvane.Tools;

static class PuzzleShots
{
    public static IEnumerable<Shot> All =>
    [
        Puzzle("PanelDragonPuzzle-new", 201, ""),
        Puzzle("PanelDragonPuzzle", 3200, "ooxooooxo"),
        Puzzle("PanelDragonPuzzle-spinning", 3200, "ooxoo", "m_btnSpin") with { SettleSeconds = 1.2 },
        Puzzle("PanelDragonPuzzle-landed", 3200, "ooxoo", "m_btnSpin") with { SettleSeconds = 2.3 },
        Puzzle("PanelDragonPuzzle-full", 9500, "oooooooooooooooo", "m_btnKind4"),
        Puzzle("PanelDragonPuzzleBonus", 201, "", "m_btnBonusDesc"),
        Puzzle("PanelDragonPuzzleReset", 201, "ooxoo", "m_btnPuzzleUnitRemove2"),
        Puzzle("PanelDragonPuzzleReset-board", 201, "ooxoo", "m_btnReset"),
    ];

    /// <summary>
    /// Without a button the picture shows the window as it opens; otherwise one more tap follows.
    /// </summary>
    static Shot Puzzle(string name, int stage, string cells, string? button = null) =>
        Shot.InLobby(name, save => save.BestStage(stage).MonsterCoins(100).Gems(240).Puzzles(cells), game =>
        {
            game.Tap("m_btnPuzzle");
            if (button is not null)
                game.Tap(button);
        });
}

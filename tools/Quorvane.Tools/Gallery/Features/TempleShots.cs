/*
 * Draws the temple's door window for a chosen chamber with none, one or all of the day's keys
 * spent.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class TempleShots
{
    public static Shot[] All =>
    [
        Door("PanelMapSelectTemple", chamber: 2, keysSpent: 1),
        Door("PanelMapSelectTemple-locked", chamber: 7, keysSpent: 0),
        Door("PanelMapSelectTemple-buy", chamber: 0, keysSpent: TempleKeys.PerDay),
    ];

    static Shot Door(string name, int chamber, int keysSpent)
    {
        var shot = Shot.InLobby(name, save => save.BestStage(3200).Gems(120), game =>
        {
            // Keys are spent in the running game before the window opens; a count of
            // TempleKeys.PerDay uses up the day's allowance.
            for (int i = 0; i < keysSpent; i++)
                TempleKeys.Spend();
            game.Visit("m_btnStageWeek");
            game.Tap($"m_btnDiff{chamber}");
        });
        return shot with { Setup = Tournaments.CardDay };
    }
}

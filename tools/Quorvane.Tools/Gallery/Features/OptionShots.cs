/*
 * Draws the options window in several states, the language picker opened from it, and two panels
 * shown directly. InOptions opens the options from the lobby and hands over to a play step. The
 * two save shots tap the same cloud button, once with the server's database whole and once with
 * its table dropped.
 */
using Microsoft.Data.Sqlite;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The options, the language picker and the sheet of computed values.</summary>
static class OptionShots
{
    public static IEnumerable<Shot> All =>
    [
        InOptions("PanelOption", _ => { }),
        InOptions("PanelOption-end", UpgradeShots.ScrollToEnd),
        InOptions("PanelLanguage", game => game.Tap("04/m_btnButton")),
        InOptions("PanelOption-saved", game =>
        {
            game.Tap(CloudSave);
            game.Wait(1);
        }),
        InOptions("PanelOption-save-failed", game =>
        {
            // The server has lost the table that it keeps the saves in.
            using (var store = new SqliteConnection($"Data Source={Path.Combine(game.Folder, "server.db")};Pooling=False"))
            {
                store.Open();
                using var damage = new SqliteCommand("DROP TABLE cloud_save", store);
                damage.ExecuteNonQuery();
            }
            game.Tap(CloudSave);
            game.Wait(1);
        }),
        Shot.InLobby("PanelDebug", save => save.EverythingAtMaximum(), _ => GameBasic.Current.GetPanel<UIPanelDebug>().Show()),
        Shot.InLobby("PanelCheat", null, _ => GameBasic.Current.GetPanel<UIPanelCheat>().OnIn()),
    ];

    /// <summary>
    /// The row is padded to two digits: a value of 7 would give "PanelOption/07/m_btnButton".
    /// </summary>
    static readonly string CloudSave = $"PanelOption/{(int)OptionRow.CloudSave:00}/m_btnButton";

    static Shot InOptions(string name, Action<HeadlessGame> play) => Shot.InLobby(name, null, game =>
    {
        game.Tap("m_btnOption");
        game.Wait(0.5);
        play(game);
    });
}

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
        Shot.InLobby("PanelDebug", save => save.EverythingAtMaximum(), _ => GameBasic.Current.GetPanel<UIPanelDebug>().Show()),
        Shot.InLobby("PanelCheat", null, _ => GameBasic.Current.GetPanel<UIPanelCheat>().OnIn()),
    ];

    static Shot InOptions(string name, Action<HeadlessGame> play) => Shot.InLobby(name, null, game =>
    {
        game.Tap("m_btnOption");
        game.Wait(0.5);
        play(game);
    });
}

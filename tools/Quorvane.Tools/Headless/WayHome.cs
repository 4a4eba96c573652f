using System.Text.RegularExpressions;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Leaves wherever the game is by taps alone, as a player would: by whatever looks like a way out, and failing that by anything.</summary>
static partial class WayHome
{
    const int MostSteps = 500;
    const double StepSeconds = 0.6;

    /// <summary>An exit is tried this many times for each try of another button.</summary>
    const int ExitPreference = 4;

    /// <summary>The lobby is running, with nothing open but its frame and its home tab, and the word that it cannot save if it cannot.</summary>
    public static bool IsHome(this HeadlessGame game) =>
        Scene.Name == SceneNames.Lobby && Define._isAppReady && !Define._isPause
        && game.Panels.Count(panel => panel != Catalog.PanelName<UIPanelSaveBanner>()) == 2 && game.CanTap("m_btnBattle");

    public static bool LooksLikeExit(UIEventListener button) => ExitName().IsMatch(button.Object.Name);

    /// <exception cref="ToolException">There is no way.</exception>
    public static void GoHome(this HeadlessGame game)
    {
        Dictionary<string, int> tries = [];
        for (int step = 0; step < MostSteps; step++)
        {
            game.Wait(StepSeconds);
            if (game.HasQuit)
                game.Restart();
            if (game.IsHome())
                return;
            if (Buttons.FirstReachable(Buttons.Answering().OrderBy(Reluctance)) is not var (button, point))
                continue;
            tries[button.Object.Path] = tries.GetValueOrDefault(button.Object.Path) + 1;
            game.Tap(point.X, point.Y);
        }
        throw new ToolException($"The player cannot get back to the lobby. {game.Whereabouts}");

        int Reluctance(UIEventListener button) => (tries.GetValueOrDefault(button.Object.Path) + 1) * (LooksLikeExit(button) ? 1 : ExitPreference);
    }

    [GeneratedRegex("Exit|Close|Lobby|Cancel|OK")]
    private static partial Regex ExitName();
}

/*
 * Draws the launch screens and the windows fed by game services: consent, leaderboards,
 * achievements, the cloud choice, a damaged save and the tip card. A shot pairs a start, which
 * launches or prepares a game, with a play step that brings the wanted screen up; the gallery then
 * waits the shot's settle time and takes the picture. Consent and DamagedSave build their own
 * start, while the others use the ready ones of Shot.
 */
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

static class OnlineShots
{
    static readonly GameSetup Korean = new() { SystemLanguage = CultureInfo.GetCultureInfo("ko-KR") };

    public static Shot[] All =>
    [
        Shot.AtLaunch("GameLogo", game => game.WaitUntil(() => AutoFade.Fading)),
        Consent("PanelPolicy", Korean),
        Consent("PanelPolicy-online", Korean with { Settings = new() { ["serverUrl"] = "https://game.example", ["analyticsUrl"] = "https://usage.example" } }),
        Shot.InLobby("Leaderboards-empty", null, _ => Runtime.Services.Games.ShowLeaderboards()),
        Shot.InLobby("Leaderboards", null, game =>
        {
            // Scores rise from round to round, and the clock moves on a day after each, so the
            // reports fall on different days.
            foreach (long kills in (long[])[1_240, 9_815, 14_002, 31_377, 33_050])
            {
                Runtime.Services.Games.ReportScore(GamesService.Kills, kills);
                // Capped and divided as whole numbers: 1,240 gives 177, and from 9,815 upwards
                // each round reports the same 1,402.
                Runtime.Services.Games.ReportScore(GamesService.Mine, Math.Min(kills, 9_815) / 7);
                game.Time.Advance(TimeSpan.FromDays(1));
            }
            Runtime.Services.Games.ShowLeaderboards();
        }),
        Shot.InLobby("Achievements", null, _ =>
        {
            foreach (int stage in (int[])[100, 200, 300, 400])
                GamesService.ReportStageCleared(stage);
            Runtime.Services.Games.ShowAchievements();
        }),
        Shot.InLobby("PanelCloudChoice", save => save.BestStage(31).Gold(48_200).Gems(15_120).Dragons(3, 104), game =>
        {
            var cloud = new CloudSave.Summary(452, 3.1e9, 840, 9, game.Time.GetUtcNow().UtcDateTime.AddDays(-12));
            GameBasic.Current.GetPanel<UIPanelCloudChoice>().Show(CloudSave.Summary.OfThisGame(), cloud, () => { }, () => { }, () => { });
        }),
        DamagedSave("PanelDamagedSave", withBackup: false),
        DamagedSave("PanelDamagedSave-mended", withBackup: true),
        Video("TipCard", seconds: 1.6),
        Video("TipCard-watched", seconds: 5.5),
    ];

    /// <summary>
    /// A language that the gallery did not choose becomes English here, although the setup's system
    /// language is Korean.
    /// </summary>
    static Shot Consent(string name, GameSetup setup) =>
        new(name, given => TestGame.Launch(given with { Language = given.Language ?? eLanguage.English }), game => game.Tap("m_btnConfirm1")) { Setup = setup };

    /// <summary>The next start after the save was spoilt on disk, offline so that no cloud copy takes its place.</summary>
    static Shot DamagedSave(string name, bool withBackup) => new(name, setup =>
    {
        var game = TestGame.InLobby(save => save.BestStage(45), setup);
        game.Quit();
        game.IsNetworkOn = false;
        // The files are spoilt inside whileClosed, between the two runs, so that the next start is
        // the first to read them.
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(Path.Combine(game.Folder, PreferenceFile.Name), "garbage");
            // With withBackup the backup stays as the game left it, and only the main file is
            // garbage.
            if (!withBackup)
                File.WriteAllText(Path.Combine(game.Folder, PreferenceFile.BackupName), "garbage");
        });
        return game;
    }, game =>
    {
        game.WaitUntil(() => game.IsOpen("PanelDamagedSave"));
        game.Wait(1);
    });

    /// <summary>
    /// The seconds count from the start of the video, and the shot's settle time comes on top, so
    /// 1.6 and 5.5 show two stages of one sequence.
    /// </summary>
    static Shot Video(string name, double seconds) => Shot.InLobby(name, null, game =>
    {
        AdsManager.Instance!.ShowAdsVideo(() => { }, _ => { });
        game.Wait(seconds);
    });
}

/*
 * Describes the pictures of battles and of the popups that follow them. Each shot joins a save to
 * a script that plays the game up to the wanted moment, and some set their own SettleSeconds to
 * fix that moment more closely. Stage fights mostly go through Fight, while the other modes start
 * their battle themselves.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class BattleShots
{
    public static Shot[] All =>
    [
        Shot.InLobby("GamePlay", save => save.Team([100, 101, 102]).Gold(120).Gems(15), game =>
        {
            game.StartStageRun();
            game.SkipTo(3);
            GamePlay.get.Toughen(6);
            game.Wait(2.4);
        }),
        Shot.InLobby("GamePlay-terrace", Veteran, game => Fight(game, 209, seconds: 0)) with { SettleSeconds = 0.3 },
        Shot.InLobby("GamePlay-busy", Veteran, game => Fight(game, 209, seconds: 4.4)),
        Shot.InLobby("GamePlay-meteor", Veteran, game => Fight(game, 205, seconds: 2.75)),
        Shot.InLobby("GamePlay-boss", save => save.BestStage(100).Team([104, 105, 106, 107, 108, 109, 110]).SortieBoost(), game => Fight(game, 100, seconds: 0)) with { SettleSeconds = 0.1 },
        Shot.InLobby("GamePlay-bonus", save => save.BestStage(150).With(() => Define._playBonusCount.SetArray([1, 5, 3, 4])), game =>
        {
            game.StartBattle(GamePlay.StageRun);
            // A sound is the cue here, since the moment comes from the course of the battle and
            // not from a fixed delay.
            game.WaitUntil(() => game.Sounds.Contains("quest_notic"), 70);
            game.Wait(3);
        }),
        Shot.InLobby("GamePlay-temple", Veteran, game =>
        {
            game.StartBattle(GamePlay.Temple);
            game.SkipTo(5);
            GamePlay.get.Toughen(60);
            game.Wait(1.4);
        }),
        Shot.InLobby("GamePlay-tournament", save => save.BestStage(150).FullTeam(106).SortieBoost(), game =>
        {
            // The points are in place before the battle starts.
            Define._tournamentPoint = 5235;
            game.StartBattle(GamePlay.Tournament);
            // The battle's own timer picks the moment, once it reads below 3.2.
            game.WaitUntil(() => GamePlay.get.timerRankingBattle < 3.2, 120);
        }),
        Shot.InLobby("PanelPopupResult", save => save.BestStage(100).Team([130, 131, 132]), game =>
        {
            // One hit replaces the default of 2000 that the fallen shot keeps; both then wait for
            // the result.
            Fight(game, 100, seconds: 0, hits: 1);
            game.AwaitResult();
        }),
        Shot.InLobby("PanelPopupResult-fallen", save => save.BestStage(30), game =>
        {
            Fight(game, 4, seconds: 0);
            game.AwaitResult();
        }),
        Shot.InLobby("PanelPopupResult-temple", save => save.BestStage(150).FullTeam(120), game =>
        {
            game.StartBattle(GamePlay.Temple);
            game.SkipTo(StageEvent.StageCount);
            GamePlay.get.Toughen(1);
            game.AwaitResult();
        }),
        Shot.InLobby("PanelPowerSaving", save => save.Gold(120), game =>
        {
            Define._enablePowerSaving = 1;
            game.StartStageRun();
            // Nothing is tapped to open this panel, so the script waits until the running game
            // opens it.
            game.WaitUntil(() => game.IsOpen(UIPanelPowerSaving.Name), 60);
        }),
    ];

    /// <summary>
    /// The bonus time is set relative to the present, so it is 400 seconds old whenever the shot is
    /// taken.
    /// </summary>
    static void Veteran(SaveBuilder save) => save.BestStage(260).FullTeam(130).EverySkill().SortieBoost().Gold(4.2e9).Gems(215).Pieces(48)
        .With(() => Define._evolutionBonusTime = SaveBuilder.SecondsAgo(400));

    /// <summary>
    /// Starts at the checkpoint before the stage and skips on from there, and only then calls
    /// Toughen, with the wanted stage reached. With zero seconds the script ends right there, and
    /// the shot's SettleSeconds alone decides how far the fight has got.
    /// </summary>
    static void Fight(HeadlessGame game, int stage, double seconds, double hits = 2000)
    {
        game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(stage));
        game.SkipTo(stage);
        GamePlay.get.Toughen(hits);
        game.Wait(seconds);
    }
}

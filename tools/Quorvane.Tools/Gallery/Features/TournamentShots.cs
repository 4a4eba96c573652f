/*
 * Draws the tournament window, the card game, the results and the lobby after a tournament's end.
 * Boss, Cards and Ending each choose a setup, and so the day and time of the game, and all go
 * through FromWindow, which opens the tournament before the play step runs. Finish, RunOut and
 * TooLate are the ways past the end: coming back later, waiting with the window open, and battling
 * beyond it.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

static class TournamentShots
{
    public static Shot[] All =>
    [
        Boss("PanelRankingBattleList", _ => { }),
        Boss("PanelRankingBattleResult", game => game.FightBosses()),
        Cards("PanelRankingBattleList-waiting", game =>
        {
            game.PlayCards(memory: 20, pace: 0.4);
            game.ReturnToStandings();
        }),
        Cards("PanelRankingBattleList-settling", game => Finish(game, Define.MaxSettlementTime / 3)),
        Cards("PanelRankingBattleList-reward", game => Finish(game, Define.MaxSettlementTime)),
        Ending("PanelRankingBattleList-ended", _ => { }),
        Ending("PanelMain-arena-ended", game => game.Back()),
        Cards("PanelMain-arena-claim", game =>
        {
            Finish(game, Define.MaxSettlementTime);
            game.Back();
        }),
        Cards("GameRankingCard-start", game => game.SitDownToCards()),
        Cards("GameRankingCard", game => FindPairs(game, 3)) with { SettleSeconds = 0.3 },
        Cards("GameRankingCard-turning", game => FindPairs(game, 2)) with { SettleSeconds = 0.03 },
        Cards("PanelRankingBattleResult-cards", game => game.PlayCards(memory: 6, pace: 0.6)),
        Cards("PanelRankingBattleResult-unsent", game =>
        {
            // The network goes before the battle, so its result cannot be sent and the retry
            // button has something to retry.
            game.IsNetworkOn = false;
            game.PlayCards(memory: 0, pace: 1);
            game.Visit("m_btnRetryConnect");
            game.Tap("PanelMessagebox/m_btnExit");
        }),
        Boss("PanelRankingBattleResult-refused", game => TooLate(game, _ => game.FightBosses())),
        Cards("PanelRankingBattleResult-cards-refused", game => TooLate(game, memory => game.PlayCards(memory, pace: 0.4))),
        Shot.OnEmptyScene("RankingRows", _ => Kit.Overlay<UIPanelBasic>(Depth.Hud, LayOutRows).Object.SetParent(Scene.Root)),
    ];

    /// <summary>
    /// Needs no lobby or tournament: ranks run from 1 to 13 and scores fall by 650 a row, from
    /// 9,000 to 1,200.
    /// </summary>
    static void LayOutRows(UIPanelBasic panel, SceneObject screen) => screen.Picture("RankingBoard", 620, 1000).Object.List(600, 980)
        .Rows(UIPanelRankingContent.Build).Show(13, (row, index) => row.Initialize(index, new(index + 1, 9000 - 650 * index, "")));

    static Shot Boss(string name, Action<HeadlessGame> play) => FromWindow(name, play) with { Setup = Tournaments.BossDay };

    static Shot Cards(string name, Action<HeadlessGame> play) => FromWindow(name, play) with { Setup = Tournaments.CardDay };

    /// <summary>The tournament runs out while the window is open.</summary>
    static Shot Ending(string name, Action<HeadlessGame> play) => FromWindow(name, game => RunOut(game, play)) with { Setup = LastSeconds };

    /// <summary>
    /// The game starts 20 seconds before the end, so the 30 seconds of RunOut carry it about 10
    /// seconds past. Opening the window has to fit into those 20 seconds.
    /// </summary>
    static readonly GameSetup LastSeconds = Tournaments.CardDay with { Now = Tournaments.CardDay.Now.AddSeconds(Tournaments.SecondsToEnd - 20) };

    static void RunOut(HeadlessGame game, Action<HeadlessGame> play)
    {
        game.Wait(30);
        play(game);
    }

    static Shot FromWindow(string name, Action<HeadlessGame> play) => Shot.InLobby(name, save => save.BestStage(301).FullTeam(110), game =>
    {
        game.OpenTournament();
        play(game);
    });

    /// <summary>A good battle that counts, and a poor one that outlasts the tournament.</summary>
    /// <param name="battle">Plays a battle with the memory of a card player.</param>
    static void TooLate(HeadlessGame game, Action<int> battle)
    {
        // The first battle must be over before the time is cut, as it is the one that counts. A
        // boss battle ignores the memory it is handed.
        battle(20);
        game.ReturnToStandings();
        // The next battle can start only once its button can be tapped, hence the long limit of
        // 600.
        game.WaitUntil(() => game.CanTap("m_btnBattleStart"), 600);
        // Leaves so little time that the battle after it ends too late, which brings up the
        // message box closed below.
        Define._tournamentTime = 5;
        battle(0);
        game.Tap("PanelMessagebox/m_btnExit");
    }

    /// <summary>
    /// The extra time picks the state: a third of MaxSettlementTime is still inside the settlement,
    /// and the whole of it reaches the reward.
    /// </summary>
    static void Finish(HeadlessGame game, double secondsPastEnd)
    {
        game.PlayCards(memory: 6, pace: 0.9);
        game.ComeBackAfter(Tournaments.SecondsToEnd + secondsPastEnd);
        // The time away passes outside the window, so it is opened anew to show the standings.
        game.OpenTournament();
    }

    static void FindPairs(HeadlessGame game, int count)
    {
        game.SitDownToCards();
        game.Tap("m_btnStart");
        // Groups the positions by card value: values 4, 7, 4, 7 would give the pairs (0, 2) and
        // (1, 3). ToList fixes the pairs before the first tap, so the loop does not read the table
        // while the game is playing.
        foreach (var pair in Tournaments.Table.m_indexCard.Index().GroupBy(card => card.Item, card => card.Index).Take(count).ToList())
        {
            game.Wait(3);
            foreach (int card in pair)
                game.Tap($"m_btnCard{card}");
        }
    }
}

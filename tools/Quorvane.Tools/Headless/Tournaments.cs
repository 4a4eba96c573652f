using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Plays the built-in server's tournaments by taps, for tests and shots.</summary>
static class Tournaments
{
    public const string List = "PanelRankingBattleList", Result = "PanelRankingBattleResult";

    /// <summary>Noon on a Monday, half a day into a boss tournament.</summary>
    public static readonly GameSetup BossDay = new() { Now = GameSetup.QuietDay.AddDays(-2) };

    /// <summary>Noon on a Thursday, half a day into a card tournament. The temple is open too.</summary>
    public static readonly GameSetup CardDay = new() { Now = GameSetup.QuietDay.AddDays(1) };

    /// <summary>From the noon of its first day to a tournament's end.</summary>
    public static readonly double SecondsToEnd = TimeSpan.FromHours(36).TotalSeconds;

    public static UIPanelRankingBattleCard Table => GameRankingCard.get.Interface.GetAll<UIPanelRankingBattleCard>().Single();

    extension(HeadlessGame game)
    {
        /// <summary>Closes the game for a while, and comes back to a lobby with nothing in the way.</summary>
        public void ComeBackAfter(double seconds)
        {
            game.Restart(seconds);
            Absence.Clear();
            game.WaitForScene(SceneNames.Lobby);
        }

        /// <summary>Taps a place of the home tab, past the announcement of a tournament.</summary>
        public void Visit(string place)
        {
            if (game.IsOpen(GameBasic.MessagePanel))
                game.Tap("PanelMessagebox/m_btnExit");
            game.Tap(place);
        }

        public void OpenTournament()
        {
            game.Visit("m_btnRankingTournament");
            game.AwaitAnswer(List);
        }

        /// <summary>Waits until a panel is open and the server has answered it.</summary>
        public void AwaitAnswer(string panel, double withinSeconds = 30) =>
            game.WaitUntil(() => game.IsOpen(panel) && !game.IsOpen(GameBasic.LoadingPanel), withinSeconds);

        /// <summary>From the tournament's window to the result.</summary>
        /// <param name="tapsPerSecond">How fast the player sends dragons out by hand.</param>
        public void FightBosses(double tapsPerSecond = 0)
        {
            game.Tap("m_btnBattleStart");
            var battle = game.AwaitBattle();
            game.WaitUntil(() => battle.IsStageReady);
            Vector2[] pads = [.. battle.Dragons.Select(dragon => dragon.localPosition)];
            for (int taps = 0; tapsPerSecond > 0 && !battle.isGamefinished; taps++)
            {
                var pad = Screen.FromInterface(battle.m_camera2d.ToInterface(pads[taps % pads.Length]));
                game.Tap(pad.X, pad.Y);
                game.Wait(1 / tapsPerSecond);
            }
            game.AwaitAnswer(Result, 120);
        }

        public void SitDownToCards()
        {
            game.Tap("m_btnBattleStart");
            game.WaitForScene(SceneNames.RankingCard);
        }

        /// <summary>From the tournament's window to the result, as a player who knows only the cards that have been turned.</summary>
        /// <param name="memory">How many of the last cards seen the player can place.</param>
        /// <param name="pace">Seconds that each tap takes.</param>
        public void PlayCards(int memory, double pace)
        {
            game.SitDownToCards();
            game.Tap("m_btnStart");
            var faces = Table.m_indexCard;
            List<int> byLastSeen = [.. Enumerable.Range(0, faces.Count)];
            int turned = 0;
            while (IsPlaying())
            {
                int[] known = [.. byLastSeen.TakeLast(Math.Min(memory, turned))];
                int first = known.FirstOrDefault(card => known.Any(other => Match(card, other)), byLastSeen[0]);
                Turn(first);
                Turn(known.FirstOrDefault(other => Match(first, other), byLastSeen[0]));
                game.WaitUntil(() => Table.m_gameState != UIPanelRankingBattleCard.eMatchState.SelectCard);
                game.WaitUntil(() => Table.m_gameState == UIPanelRankingBattleCard.eMatchState.SelectCard || !IsPlaying());
                turned -= byLastSeen.RemoveAll(card => faces.At(card) == 0);
            }
            game.AwaitAnswer(Result);

            static bool IsPlaying() => Table.m_gameState != UIPanelRankingBattleCard.eMatchState.MatchFinish;

            bool Match(int card, int other) => card != other && faces.At(card) == faces.At(other);

            void Turn(int card)
            {
                game.Wait(pace);
                if (IsPlaying())
                    game.Tap($"m_btnCard{card}");
                turned += byLastSeen.IndexOf(card) < byLastSeen.Count - turned ? 1 : 0;
                byLastSeen.Remove(card);
                byLastSeen.Add(card);
            }
        }

        /// <summary>From a battle's result back to the tournament's window.</summary>
        public void ReturnToStandings()
        {
            game.Tap("m_btnClose");
            game.WaitForScene(SceneNames.Lobby);
            game.OpenTournament();
        }
    }
}

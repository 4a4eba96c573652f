/*
 * Plays arena tournaments through the headless game: cards on one day, bosses on another. A test
 * calls Registered to get a lobby save whose tournament is already open, plays battles, moves the
 * clock, and usually ends in ClaimAfter, which collects the reward. Results are read from the
 * labels, from which buttons can be tapped, and from the static fields of Define. Because later
 * battles and claims write those same fields, a value needed for a later comparison is copied to a
 * local first.
 */
using Quorvane.Game;
using static Quorvane.Tools.Tournaments;

namespace Quorvane.Tests;

/// <summary>Whole tournaments against the built-in server and its rivals.</summary>
public sealed class TournamentTests
{
    /// <summary>
    /// BattleWait is in seconds. It limits the wait for the next battle button, and it is also the
    /// absence between two boss battles.
    /// </summary>
    const int FirstPrize = 400, BattleWait = 600;

    [Fact]
    public void A_card_tournament_is_won_from_registration_to_the_claimed_reward()
    {
        using var game = Registered(CardDay);
        // Superset takes the required labels first and passes when the screen holds at least
        // those, so other labels do not matter.
        Assert.Superset(new HashSet<string> { "100%", "#j15" }, game.Labels.ToHashSet());

        // The table has twenty cards, so a memory of 20 is as large as the whole table.
        game.PlayCards(memory: 20, pace: 0.4);
        int best = Define._tournamentPoint;
        game.ReturnToStandings();
        Assert.Superset(new HashSet<string> { "1st", "#j400", $"{best}" }, game.Labels.ToHashSet());
        Assert.False(game.CanTap("m_btnBattleStart"));

        // The start button is refused straight after a battle and must return within BattleWait
        // seconds.
        game.WaitUntil(() => game.CanTap("m_btnBattleStart"), BattleWait);
        game.PlayCards(memory: 0, pace: 1);
        // A weaker second game must not lower the score: the points stay at the best result
        // instead of being replaced or added up.
        Assert.Equal(best, Define._tournamentPoint);

        // Time has already passed in the battles, so an absence of SecondsToEnd lands after the
        // end, inside the settlement, where the reward cannot be claimed yet.
        game.ComeBackAfter(SecondsToEnd);
        game.OpenTournament();
        // Only the beginning of the text is compared, so whatever follows the 4 may vary.
        Assert.Contains(game.Labels, label => label.StartsWith(Localization.Get("InSettlement") + " 4", StringComparison.Ordinal));
        Assert.False(game.CanTap("m_btnGetReward"));

        Assert.Equal(FirstPrize, ClaimAfter(game, Define.MaxSettlementTime));
        Assert.False(game.CanTap("m_btnRankingTournament"));
        // Another absence proves that the claim lasts: the gems are neither lost nor paid twice,
        // and the player stays without a group.
        game.ComeBackAfter(60);
        Assert.Equal((FirstPrize, Define.NoTournamentGroup, false), (Define._gemCount, Define._tournamentGroup, game.CanTap("m_btnRankingTournament")));
    }

    [Theory]
    [InlineData(2, 0.3, 15, 25)]
    [InlineData(6, 1.1, 25, 100)]
    public void A_forgetful_or_slow_card_player_loses_to_the_rivals(int memory, double pace, int leastGems, int mostGems)
    {
        // Both rows must end well below the 400 gems of the first prize: a memory of 2 at pace 0.3
        // earns 15 to 25, a memory of 6 at pace 1.1 earns 25 to 100.
        using var game = Registered(CardDay);
        game.PlayCards(memory, pace);
        // One absence covers the rest of the tournament and the whole settlement, so the reward is
        // ready on return.
        Assert.InRange(ClaimAfter(game, SecondsToEnd + Define.MaxSettlementTime), leastGems, mostGems);
    }

    /// <param name="attack">Of one dragon: a newcomer's team, and one far into the game.</param>
    [Theory]
    [InlineData(4e4, 1, 0, 50)]
    [InlineData(4e4, 4, 0, 50)]
    [InlineData(4e4, 16, 4, FirstPrize)]
    [InlineData(1e50, 2, 0, 50)]
    [InlineData(1e50, 9, 4, FirstPrize)]
    public void A_boss_tournament_is_won_by_coming_back_and_not_by_a_visit_or_two(double attack, int battles, double tapsPerSecond, int gems)
    {
        // The team is fourteen copies of the first dragon in table order whose attack reaches the
        // given value. With 4e4, four battles without taps still earn 50 gems, while sixteen with
        // four taps a second earn 400.
        using var game = Registered(BossDay, save => save.Dragons(14, DragonTable.Instance.GetInfo.First(dragon => dragon.AttPoint >= attack).ID));
        for (int battle = 0; battle < battles; battle++)
        {
            // Boss points add up from battle to battle, unlike card points, where the best game
            // stands. The difference from this value is what one battle earned, and the result
            // must show that figure.
            int before = Define._tournamentPoint;
            game.FightBosses(tapsPerSecond);
            Assert.True(Define._tournamentPoint > before);
            Assert.Contains($"{Define._tournamentPoint - before:#,##0}", game.Labels);
            // The absence lets the wait for the next battle run out. Sixteen rounds use up at
            // least 9,600 seconds, so the final claim comes that much later than its own argument
            // says.
            game.ComeBackAfter(BattleWait);
            game.OpenTournament();
        }
        Assert.Equal(gems, ClaimAfter(game, SecondsToEnd + Define.MaxSettlementTime));
    }

    [Theory]
    [InlineData(1250, 0.3, 1270)]
    [InlineData(1250, 1, 1250)]
    [InlineData(1200, 1e-20, 1299)]
    public void The_last_boss_keeps_its_wound(int points, double healthShare, int sent)
    {
        // The rows fit a score whose last two digits tell the percentage of health lost. With 30%
        // left, 1250 becomes 1270; an unhurt boss does not lower the 50 already there; and a share
        // of 1e-20, about 1.3e-12 health, stops at 1299 instead of reaching 1300.
        const double Health = 129_746_337.890625;
        Assert.Equal(sent, TournamentState.PointsWithWound(points, Health * healthShare, Health));
    }

    [Fact]
    public void Two_cards_turn_at_a_time_and_only_a_pair_stays_open()
    {
        using var game = Registered(CardDay);
        game.SitDownToCards();
        // Groups the positions on the table by the card that lies there, so each entry of pairs
        // holds the two positions of one matching pair.
        int[][] pairs = [.. Table.m_indexCard.Index().GroupBy(card => card.Item, card => card.Index).Select(pair => pair.ToArray())];
        Assert.Equal(Enumerable.Repeat(2, 10), pairs.Select(pair => pair.Length));
        // Five seconds pass before the start button is tapped, and the clock must still read 60.0:
        // it does not run before the start.
        game.Wait(5);
        Assert.Contains("60.0", game.Labels);
        game.Tap("m_btnStart");

        // The second tap hits the card that is already open. It must not count as the other half
        // of a pair, so one face stays up.
        Turn(pairs[0][0], pairs[0][0]);
        Assert.Equal(1, FacesUp());
        // One card is open already, so the first tap makes a wrong pair. The next tap, on the true
        // partner of the first card, must be refused while two faces are up.
        Turn(pairs[1][0], pairs[0][1]);
        Assert.Equal(2, FacesUp());
        game.Wait(0.7);
        Assert.Equal(0, FacesUp());

        // A true pair is given the same 0.7 seconds that turned the wrong pair back. It must stay
        // open, and its buttons must stop answering.
        Turn(pairs[0]);
        game.Wait(0.7);
        Assert.Equal((2, false), (FacesUp(), game.CanTap($"m_btnCard{pairs[0][0]}")));
        // Nobody taps any more, so the round ends when its clock runs out. The one pair found is
        // worth 10 points.
        game.AwaitAnswer(Result, 60);
        Assert.Equal(10, Define._tournamentPoint);

        void Turn(params int[] cards)
        {
            foreach (int card in cards)
                game.Tap($"m_btnCard{card}");
            // Long enough for a face to change, yet well short of the 0.7 seconds after which a
            // wrong pair is closed again.
            game.Wait(0.15);
        }

        // A card counts as face up when the first image of its face shows any sprite other than
        // the one for number 0.
        static int FacesUp() => Table.Object.GetAll<MemoryCard>().Count(card => card.Face.GetAll<Image>().First().SpriteName != MemoryCard.SpriteOf(0));
    }

    [Fact]
    public void A_result_that_cannot_be_sent_is_sent_again_and_never_traps_the_player()
    {
        using var game = Registered(CardDay);
        // The network goes down only after registration, so it is the sending of the result that
        // fails.
        game.IsNetworkOn = false;
        game.PlayCards(memory: 20, pace: 0.4);
        int points = Define._tournamentPoint;
        // Retrying while still offline ends in a message box. Once that is dismissed the close
        // button must work, or the player would be stuck on the result.
        game.Visit("m_btnRetryConnect");
        game.Tap("PanelMessagebox/m_btnExit");
        Assert.True(game.CanTap("m_btnClose"));

        game.IsNetworkOn = true;
        game.Tap("m_btnRetryConnect");
        game.AwaitAnswer(Result);
        Assert.False(game.CanTap("m_btnRetryConnect"));
        game.ReturnToStandings();
        // The points earned offline must have reached the standings, where the test expects them
        // in the first entry.
        Assert.Equal(points, Define._arrTournamentUser[0].point);
    }

    [Fact]
    public void A_battle_that_outlasts_the_tournament_does_not_count()
    {
        // Starts twenty seconds before the end, and the slower pace of 0.7 makes the battle last
        // beyond it.
        using var game = Registered(CardDay with { Now = CardDay.Now.AddSeconds(SecondsToEnd - 20) });
        game.PlayCards(memory: 20, pace: 0.7);
        Assert.Contains(Localization.Get("eErrorCode_NotBattleEventTime"), game.Labels);
        game.Visit("m_btnClose");
        game.WaitForScene(SceneNames.Lobby);
        // The end has passed, so only the settlement is waited for. A strong game that did not
        // count earns 15 gems instead of the first prize.
        Assert.Equal(15, ClaimAfter(game, Define.MaxSettlementTime));
    }

    [Fact]
    public void The_arena_clocks_run_on_while_the_window_is_minimised()
    {
        using var game = Registered(CardDay);
        game.PlayCards(memory: 20, pace: 0.4);
        game.ReturnToStandings();
        Assert.False(game.CanTap("m_btnBattleStart"));
        float ends = Define._tournamentTime;
        const double Rest = 25 * 60;
        for (int rest = 0; rest < 3; rest++)
            RestMinimised(game, Rest);
        // Three rests of 1,500 seconds must take 4,500 seconds off the countdown. The 3 seconds of
        // slack allow for the time spent closing the reward panel after each rest.
        Assert.InRange(Define._tournamentTime, ends - 3 * Rest - 3, ends - 3 * Rest);
        Assert.True(game.CanTap("m_btnBattleStart"));
        game.Tap("PanelRankingBattleList/m_btnExit");
        Assert.True(UIPanelLobby.get.Home.noticRankingNew.IsActive);
    }

    /// <summary>Frames of the lobby's rate, and of a fast screen's, far from the end: each lowered a rounded countdown by too much or too little.</summary>
    [Theory]
    [InlineData(1 / 40.0)]
    [InlineData(1 / 144.0)]
    public void The_arena_s_clock_keeps_the_server_s_time_at_any_frame_rate(double frame)
    {
        using var game = Registered(CardDay);
        game.Tap("PanelRankingBattleList/m_btnExit");
        var script = new Script(game, TextWriter.Null, isConversation: false);
        // Runs ten minutes of game time frame by frame: 24,000 frames at 1/40 and 86,400 at 1/144,
        // so a small error in each frame would add up and show. The round-trip format and the
        // invariant culture keep the full precision and a decimal point in the command.
        for (int step = 0; step < 600 / frame; step++)
            script.Perform($"frame {frame.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}");
        game.Wait(1);

        // The expected time comes from the clock and the known end, independently of the countdown
        // that is being tested.
        double left = (CardDay.Now.AddSeconds(SecondsToEnd) - Clock.UtcNow).TotalSeconds;
        Assert.Equal(left, Define._tournamentTime, tolerance: 1);
        // The label may show the whole seconds left or one more, depending on how the countdown
        // stands within the current second.
        Assert.Contains(game.Labels, label => label == Define.GetDeltaTimeToString((int)left) || label == Define.GetDeltaTimeToString((int)left + 1));
    }

    [Fact]
    public void A_new_tournament_day_arrives_with_the_window_open()
    {
        // Starts 12 hours 10 minutes before the usual moment, when no tournament is open.
        // Registered cannot be used, because it opens the tournament at once.
        using var game = TestGame.InLobby(save => save.BestStage(101), new() { Now = CardDay.Now.AddHours(-12).AddMinutes(-10) });
        Assert.False(game.CanTap("m_btnRankingTournament"));
        // After 21 minutes it is 11 hours 49 minutes before the usual moment, so the new day has
        // begun without a restart or an absence.
        game.Wait(21 * 60);
        game.OpenTournament();
        Assert.Equal(TournamentState.CardBattle, Define._tournamentType);
        Assert.True(game.CanTap("m_btnBattleStart"));
    }

    [Fact]
    public void A_tournament_that_ends_while_the_window_is_minimised_offers_no_battle()
    {
        using var game = Registered(CardDay with { Now = CardDay.Now.AddSeconds(SecondsToEnd - 20 * 60) });
        game.Tap("PanelRankingBattleList/m_btnExit");
        // The tournament has 20 minutes left and the absence lasts 25. The countdown must stop at
        // 0 instead of going below it.
        RestMinimised(game, 25 * 60);
        Assert.Equal(0, Define._tournamentTime);
        Assert.False(UIPanelLobby.get.Home.noticRankingNew.IsActive);
        game.Tap("m_btnRankingTournament");
        game.Wait(1);
        Assert.False(game.CanTap("m_btnBattleStart"));
    }

    [Fact]
    public void Claiming_an_earlier_reward_opens_the_arena_for_the_tournament_that_is_running()
    {
        using var game = Registered(CardDay);
        game.PlayCards(memory: 20, pace: 0.4);
        game.ReturnToStandings();
        // Four days later the card reward is still paid in full, and the arena then has to move on
        // to the boss tournament instead of staying closed.
        Assert.Equal(FirstPrize, ClaimAfter(game, TimeSpan.FromDays(4).TotalSeconds));
        game.WaitUntil(() => game.CanTap("m_btnRankingTournament"));
        game.OpenTournament();
        Assert.Equal(TournamentState.BossBattle, Define._tournamentType);
        Assert.True(game.CanTap("m_btnBattleStart"));
    }

    /// <summary>Away, and back to claim the offline gold.</summary>
    static void RestMinimised(HeadlessGame game, double seconds)
    {
        // The absence must be long enough to earn offline gold, or the wait for the reward panel
        // fails. The panel is closed before returning, so the caller can tap what lies under it.
        game.Away(seconds);
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
        game.Tap("PanelRestReward/m_btnGet");
        game.WaitUntil(() => !game.IsOpen("PanelRestReward"));
    }

    [Fact]
    public void After_its_end_the_arena_tells_what_comes_next_and_shows_no_stopped_clock()
    {
        using var game = Registered(CardDay with { Now = CardDay.Now.AddSeconds(SecondsToEnd - 20) });
        game.Back();
        // The end is twenty seconds away, so a wait of thirty passes it while the lobby is on
        // screen.
        game.Wait(30);
        Assert.DoesNotContain("00:00", game.Labels);
        Assert.Contains(Localization.Get("ArenaEnded"), game.Labels);
        game.OpenTournament();
        Assert.Contains(Localization.Get("RankingRewardLater"), game.Labels);

        game.ComeBackAfter(Define.MaxSettlementTime);
        Assert.Contains(Localization.Get("ArenaClaim"), game.Labels);
        game.OpenTournament();
        Assert.DoesNotContain(game.Labels, label => label.StartsWith(Localization.Get("InSettlement"), StringComparison.Ordinal));
        Assert.Contains(Localization.Get("RankingClaimNow"), game.Labels);
        Assert.True(game.CanTap("m_btnGetReward"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_that_comes_after_the_end_shows_the_points_that_stand_and_why(bool isBoss)
    {
        using var game = Registered(isBoss ? BossDay : CardDay, save => save.Dragons(14, DragonTable.Instance.GetDataLast().ID));
        Play();
        int standing = Define._tournamentPoint;
        game.ReturnToStandings();
        game.WaitUntil(() => game.CanTap("m_btnBattleStart"), BattleWait);

        // Writes the countdown directly, so that the second battle outlasts it without the test
        // waiting for the real end.
        Define._tournamentTime = 5;
        Play(memory: 0);
        // The late result must show the points that still stand, not those of the battle just
        // played, and a boss result must not show a bare 0 either.
        Assert.Contains($"{standing:#,##0}", game.Labels);
        Assert.False(isBoss && game.Labels.Contains("0"));
        Assert.Equal(standing, Define._tournamentPoint);
        Assert.Contains(Localization.Get("RankingTooLate"), game.Labels);

        // The memory matters only for cards; a boss battle ignores it.
        void Play(int memory = 20)
        {
            if (isBoss)
                game.FightBosses();
            else
                game.PlayCards(memory, pace: 0.4);
        }
    }

    static HeadlessGame Registered(GameSetup day, Action<SaveBuilder>? save = null)
    {
        // The caller's additions are optional and come after the best stage. The caller owns the
        // returned game and must dispose of it.
        var game = TestGame.InLobby(player => player.BestStage(101).With(() => save?.Invoke(player)), day);
        game.OpenTournament();
        return game;
    }

    /// <summary>Claims the reward, which must be the one that the window promised, and tells its gems.</summary>
    static int ClaimAfter(HeadlessGame game, double seconds)
    {
        game.ComeBackAfter(seconds);
        game.OpenTournament();
        // The promised amounts are copied before the tap, because the window closes with the
        // claim.
        string[] promised = [.. game.Labels.Where(label => label.StartsWith("#j", StringComparison.Ordinal))];
        game.Tap("m_btnGetReward");
        game.WaitUntil(() => !game.IsOpen(List));
        // The amount is compared with all the gems the player holds, so this works only for a save
        // that had none before the claim. Two of the promised labels must show it.
        Assert.Equal(2, promised.Count(label => label == $"#j{Define._gemCount}"));
        return Define._gemCount;
    }
}

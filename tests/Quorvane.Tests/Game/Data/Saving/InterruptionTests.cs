/*
 * Leaves the game at awkward moments and checks that what was paid and what was gained still agree
 * afterwards. A test starts a headless game on a built save and plays to the moment in question.
 * Where it then calls Leave, the game ends in one of three ways and is back in the lobby when the
 * call returns, so the static Define and CommonDefine values read next are those of the reloaded
 * game. Deals holds the purchases and rewards for the first test; the others cover runs, offline
 * gold, delayed writes and a clock that is put back.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The window is closed, or left minimised until the game starts over, in the middle of things.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// One second past the limit, so that coming back starts the game over instead of resuming it.
    /// </summary>
    const double LongAbsence = Define.MaxOfflineTime + 1;

    /// <summary>Frames after the deciding tap.</summary>
    static readonly int[] Moments = [0, 1, 2, 3, 4, 12, 40, 100];

    /// <param name="Begin">Plays up to and including the deciding tap.</param>
    /// <param name="Ledger">What is paid and what is got.</param>
    sealed record Deal(Action<SaveBuilder> Save, Action<HeadlessGame> Begin, Func<object> Ledger);

    /// <summary>
    /// The ledgers return value tuples boxed as objects, which compare by content, so outcomes of
    /// different games can be set against each other. Some reduce an amount or a time to a test
    /// against zero, so that the exact figure does not matter.
    /// </summary>
    static readonly Dictionary<string, Deal> Deals = new()
    {
        ["dig"] = new(save => { }, Taps("m_btnMine", "m_btnMineralGet"), () => (Define._miningCount, Define._mineCount.Sum())),
        ["claw"] = new(save => CommonDefine.AddedHeartPiece(500), Taps("m_btnForge", "m_btnClawGet"), () => (CommonDefine.Hearts, Define._clawCount.Sum())),
        ["harvest"] = new(save => { }, Taps("m_btnField", "m_obFoods0"), () => (Define._foodGetCount, Define._foodCount.Sum() > 0)),
        ["tree"] = new(save => { }, Taps("m_btnMineralTree", "m_btnMineralGet"), () => (Define._mineralTreeTime != 0, Define._mineCount.Sum())),
        ["relic"] = new(save => { }, Taps("m_btnTab4", "m_btnAddRelicGem"), () => (Define._gemCount, Define._relicCount)),
        ["puzzle"] = new(save => save.MonsterCoins(50), Taps("m_btnPuzzle", "m_btnSpin"), () => (Define._monsterCoin, Define._puzzleIndex.Count(board => board != 0))),
        ["wheel"] = new(save => save.NextSpin(WheelPrize.Gems), Taps("m_btnRoulette", "m_btnSpin"), () => (Define._gemCount, Define._roulettePlayCount)),
        ["attendance"] = new(save => { }, Taps("m_btnRollbook", "PanelRollbook/m_btnGetReward"), () => (Define._coin > 0, Define._rollbookCount)),
        ["mail"] = new(save => { }, Taps("m_btnOption", "00/m_btnButton", "000/m_btnShow", "PanelMailPopup/m_btnGetReward"), () => (Define._gemCount, iMailBox.GetAbliableCount())),
        ["evolution"] = new(AboutToOpenASkill, Taps("m_btnTab0", "m_btnEvolution"), () => (Define._highestDragon, Define._foodCount.Sum(), Define._skillLv.Sum())),
    };

    /// <summary>
    /// Deal is private and cannot stand in a public signature, so the theory gets names and looks
    /// the deals up.
    /// </summary>
    public static TheoryData<string> DealNames => [.. Deals.Keys];

    [Theory]
    [MemberData(nameof(DealNames))]
    public void A_deal_is_made_whole_or_not_at_all(string name)
    {
        var deal = Deals[name];
        // These are the two permitted outcomes: no tap at all, and 400 frames in which the deal
        // can finish. If they were equal, the checks below would prove nothing, hence the
        // assertion that follows.
        object before = Outcome(_ => { }, Leaving.Quit), after = Outcome(game => Begin(game, frames: 400), Leaving.Quit);
        Assert.NotEqual(before, after);
        foreach (var (index, frames) in Moments.Index())
        {
            // A mixture, such as a price paid without its goods, equals neither outcome.
            Assert.Contains(Outcome(game => Begin(game, frames), Leaving.Quit), new[] { before, after });
            // Indexes 0, 3 and 6 pass, which are the moments of 0, 3 and 40 frames.
            if (index % 3 == 0)
                Assert.Contains(Outcome(game => Begin(game, frames), Leaving.LongAbsence), new[] { before, after });
        }

        void Begin(HeadlessGame game, int frames)
        {
            deal.Begin(game);
            for (int frame = 0; frame < frames; frame++)
                game.Step();
        }

        // Each call plays a game of its own, since playing and leaving change the save. The ledger
        // is read before that game is disposed.
        object Outcome(Action<HeadlessGame> play, Leaving how)
        {
            using var game = TestGame.InLobby(save => deal.Save(save.BestStage(201).Gems(1000)));
            play(game);
            Leave(game, how);
            return deal.Ledger();
        }
    }

    /// <summary>
    /// Public because public theories take it as a parameter. Leave carries out all three; a crash
    /// is a restart from the file as it was before the close.
    /// </summary>
    public enum Leaving { Quit, LongAbsence, Crash }

    [Theory]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.LongAbsence)]
    [InlineData(Leaving.Crash)]
    public void A_run_keeps_the_stage_it_has_reached_and_what_that_earns(Leaving how)
    {
        using var game = TestGame.InLobby();
        game.StartStageRun();
        game.SkipTo(12);
        Leave(game, how);
        Assert.Equal((12, true), (Define._stageNo, Define._autoSortieTime.At(1) != 0));
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("UnlockRandomboxNotic")));
    }

    /// <summary>
    /// null leaves in the middle of the run; a number leaves that many seconds after ResultProcess.
    /// The expected hearts are the same throughout, so a second payment shows as too many and a
    /// missed one as too few.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Quit, null)]
    [InlineData(Leaving.Quit, 0.5)]
    [InlineData(Leaving.Quit, 2.0)]
    [InlineData(Leaving.LongAbsence, 0.95)]
    public void A_temple_run_pays_its_hearts_once(Leaving how, double? secondsAfterItsEnd)
    {
        using var game = TestGame.InLobby(save => save.BestStage(101));
        var battle = game.StartBattle(GamePlay.Temple);
        game.SkipTo(6);
        if (secondsAfterItsEnd is { } seconds)
        {
            battle.ResultProcess(true);
            game.Wait(seconds);
        }
        Leave(game, how);
        // The run stood at stage 6, so five stages are cleared.
        Assert.Equal(TempleRuns.HeartsFor(0, cleared: 5), CommonDefine.Hearts);
    }

    /// <summary>
    /// Six gems lie on the table: leaving them there pays 6, a winning card doubles them to 12 and
    /// a losing one leaves 0.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Quit, null, 6)]
    [InlineData(Leaving.LongAbsence, null, 6)]
    [InlineData(Leaving.Quit, true, 12)]
    [InlineData(Leaving.Quit, false, 0)]
    public void The_double_up_game_pays_what_is_on_the_table(Leaving how, bool? pickWins, int gems)
    {
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.DoubleUp));
        game.EnterMiniGame();
        game.PickGems(6);
        if (pickWins is { } wins)
        {
            // Looks for a seed below 100 whose deal gives the first card the wanted result, and
            // throws if there is none. The condition reads as (first > dealer) == wins. The seed
            // has to be set before the cards are dealt.
            Chance.Seed(Enumerable.Range(0, 100).First(seed => DoubleUpDeck.DealTurn(new(seed)) is [var dealer, var first, ..] && first > dealer == wins));
            game.Tap("m_btnGo");
            game.PeekAtCards();
            game.Tap("m_sprCard1");
        }
        Leave(game, how);
        Assert.Equal(gems, Define._gemCount);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void A_jump_run_pays_once_for_the_way_it_has_come(int meters)
    {
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.DragonJump));
        game.StartJumpRun();
        game.Fly(new JumpPilot(1).WantsToJump, meters);
        // Read before leaving, while the run still has its own count. The check for more than zero
        // keeps a run that earned nothing from passing.
        int gems = GDragonJump.Instance.takeGemCount;
        Leave(game, Leaving.Quit);
        Assert.Equal((gems, true), (Define._gemCount, gems > 0));
    }

    [Theory]
    [InlineData(Leaving.Quit, 0)]
    [InlineData(Leaving.Quit, 3)]
    [InlineData(Leaving.LongAbsence, 0)]
    [InlineData(Leaving.LongAbsence, 3)]
    public void Offline_gold_is_neither_lost_nor_doubled_by_leaving_before_it_is_taken(Leaving how, double secondsInLobby)
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        game.Restart(TimeSpan.SecondsPerHour);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(secondsInLobby);
        Leave(game, how);
        game.Wait(3);
        // The panel is not required here, because the total below decides whether the gold was
        // paid.
        if (game.IsOpen("PanelRestReward"))
            game.Tap("m_btnGet");

        // The gold is turned back into minutes, one minute being worth 0.08 of the total coin of
        // stage 45. The first hour gives 60 and a long absence adds its own length; an hour paid
        // twice would read 120.
        double minutes = 60 + (how == Leaving.Quit ? 0 : LongAbsence / 60);
        Assert.Equal(minutes, Define._coin / (CommonDefine.GetStageTotalCoin(45) * 0.08), tolerance: 0.5);
    }

    [Fact]
    public void An_exit_that_was_agreed_to_happens_even_if_a_long_absence_comes_between()
    {
        using var game = TestGame.InLobby();
        game.Back();
        game.Tap("PanelMessagebox/m_btnOK");
        // No Wait stands between the agreement and the absence, so that the exit is still to come
        // when the player goes away.
        game.Away(LongAbsence);
        game.WaitUntil(() => game.HasQuit, withinSeconds: 1);
    }

    [Fact]
    public void A_battle_that_never_stops_saving_still_reaches_the_disk_within_seconds()
    {
        using var game = TestGame.InLobby();
        string file = Path.Combine(game.Folder, PreferenceFile.Name);
        // Lets earlier saves reach the file first, so that a difference comes from the coins
        // below.
        game.Wait(2);
        string before = File.ReadAllText(file);
        // The gaps of 0.5 seconds are shorter than the second of quiet after which a burst is
        // written. A writer that waited for quiet alone would write nothing during these 3.5
        // seconds.
        for (int kill = 0; kill < 7; kill++)
        {
            CommonDefine.AddedCoin(1);
            game.Wait(0.5);
        }
        Assert.NotEqual(before, File.ReadAllText(file));
    }

    [Fact]
    public void No_wait_or_boost_stands_still_after_the_clock_is_put_back()
    {
        using var game = TestGame.InLobby(save => save.BestStage(201).MineEnergy(0).FoodEnergy(0).With(() =>
        {
            long now = Define.GetCurrentStamp();
            Define._mineEnergyTime = Define._foodTime = Define._randomBoxTime = Define._rouletteSpinFreeTime = now;
            Define._mineralTreeTime = Define._evolutionBonusTime = Define._specialMineShopTime = now;
            Define._videoCooltime.SetArray([now, now, now]);
            Define._autoSortieTime.SetArray([now, now]);
        }));
        // The stamps were set to the present, so they now lie 400 days ahead. Two days later, a
        // stamp left as it was would still be 398 days ahead; zero shows that the wait was brought
        // back to a proper length and ran out.
        game.Time.ShiftCalendar(-400 * TimeSpan.SecondsPerDay);
        game.Wait(1.5);
        game.ComeBackAfter(2 * TimeSpan.SecondsPerDay);
        game.Wait(4);

        long[] stamps =
        [
            Define._mineEnergyTime, Define._foodTime, Define._randomBoxTime, Define._rouletteSpinFreeTime, Define._mineralTreeTime,
            Define._evolutionBonusTime, Define._specialMineShopTime, .. Define._videoCooltime, .. Define._autoSortieTime,
        ];
        Assert.Equal(new long[stamps.Length], stamps);
    }

    [Fact]
    public void The_tournament_s_wait_does_not_grow_when_the_clock_is_put_back()
    {
        using var game = TestGame.InLobby(save => save.BestStage(101), Tournaments.BossDay);
        game.OpenTournament();
        game.FightBosses();
        game.Time.ShiftCalendar(-5 * TimeSpan.SecondsPerHour);
        game.ComeBackAfter(0);
        // A wait measured against the old clock would have grown by five hours, which is 18000
        // seconds.
        Assert.InRange(Define._tournamentBattleRemainTime, 0, 600);
    }

    /// <summary>
    /// The wait stands before each tap and not after it, so the frames that a caller counts begin
    /// at the last tap.
    /// </summary>
    static Action<HeadlessGame> Taps(params string[] buttons) => game => Array.ForEach(buttons, button =>
    {
        game.Wait(0.4);
        game.Tap(button);
    });

    static void AboutToOpenASkill(SaveBuilder save)
    {
        // Takes the dragon one ID below entry 1 of skillOpenLv, at its highest level and with food
        // at MaxHeld, so that a single evolution reaches the skill.
        var dragon = DragonTable.Instance.GetData(CommonDefine._setting.skillOpenLv.At(1) - 1);
        save.Dragons(1, dragon.ID, dragon.MaxLv).With(() => Define._foodCount.Initialize(Harvest.MaxHeld));
    }

    /// <summary>And comes back, as far as the lobby.</summary>
    [Theory]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.Crash)]
    public void The_offline_gold_on_offer_is_paid_once_however_the_game_ends(Leaving how)
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        game.Wait(2);
        game.Away(3600);
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
        // Worked out while the offer stands, as the measure for what is paid later.
        double hour = GameLobby.RestReward(3600)!.Value.Gold;
        Leave(game, how);
        // The crash puts back a file from before the gold was taken, so the offer has to return
        // and be accepted. After a quit the gold is expected without a tap.
        if (how == Leaving.Crash)
        {
            game.WaitUntil(() => game.IsOpen("PanelRestReward"));
            game.Tap("PanelRestReward/m_btnGet");
        }
        game.Wait(3);
        Assert.False(game.IsOpen("PanelRestReward"));
        Assert.Equal(1, Define._coin / hour, tolerance: 0.01);
    }

    static void Leave(HeadlessGame game, Leaving how)
    {
        switch (how)
        {
            case Leaving.Quit:
                game.Restart();
                break;
            case Leaving.LongAbsence:
                game.Away(LongAbsence);
                break;
            case Leaving.Crash:
                // Flush brings the file up to this moment. Closing the game may write more, so the
                // flushed text is put back before the next start.
                Runtime.Preferences.Flush();
                string file = Path.Combine(game.Folder, PreferenceFile.Name), lastWritten = File.ReadAllText(file);
                game.Restart(whileClosed: () => File.WriteAllText(file, lastWritten));
                break;
        }
        // Without this wait, the lobby still open from before would satisfy the next line at once.
        game.WaitUntil(() => Scene.Name == SceneNames.Logo);
        game.WaitForScene(SceneNames.Lobby);
    }
}

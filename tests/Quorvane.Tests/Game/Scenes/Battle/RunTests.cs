/*
 * Plays battles in a headless game and checks what a run pays, saves and announces. A test starts
 * in the lobby from a prepared save, opens a battle, skips or fights to a stage, and then reads
 * labels, sounds and the static Define and GameLobby values. Because those statics are shared with
 * the running game, expected starting values are set before the step that reads them. The two full
 * runs end in AssertResult, which restarts the game to prove that the totals were saved.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class RunTests
{
    /// <summary>
    /// Indexed by stage % 10, so entry 0 serves stages 10, 20 and so on, where a single enemy
    /// stands. Stage 14 gives entry 4, which is 4 enemies. The ten entries add up to 43.
    /// </summary>
    static readonly int[] EnemiesByLastDigit = [1, 2, 3, 4, 4, 5, 5, 6, 6, 7];

    [Fact]
    public void A_strong_team_clears_a_hundred_stages()
    {
        using var game = TestGame.InLobby(save => save.FullTeam(140).EverySkill());
        game.StartStageRun();
        game.AwaitResult(withinSeconds: 1500);

        // The boss pays 856 % of its stage's gold.
        double gold = Enumerable.Range(1, 99).Sum(CommonDefine.GetStageTotalCoin) + 8.56 * CommonDefine.GetStageTotalCoin(100);
        // Each last digit occurs ten times from 1 to 100, so this comes to 10 * 43 = 430 kills.
        // The stage expected below is 101 because the run has moved on once stage 100 is cleared.
        int kills = Enumerable.Range(1, 100).Sum(stage => EnemiesByLastDigit[stage % 10]);
        AssertResult(game, stage: 101, kills, gold);
    }

    [Fact]
    public void A_weak_team_falls_and_keeps_what_it_won()
    {
        using var game = TestGame.InLobby(save => save.Dragons(1, DragonTable.FirstId));
        var battle = game.StartStageRun();
        game.AwaitResult(withinSeconds: 300);

        // What the team killed in its last stage is the stage's full count less those still
        // standing. Falling at stage 4 with one enemy left gives 4 - 1 = 3, so the run has 2 + 3 +
        // 4 + 3 = 12 kills and earns three quarters of stage 4's gold on top of stages 1 to 3.
        int stage = battle.stageNo, enemies = EnemiesByLastDigit[stage % 10], killedThere = enemies - battle.GetRemainEnemyCount();
        var cleared = Enumerable.Range(1, stage - 1);
        // The lower bound makes sure that at least one stage was cleared, so that the sums over
        // cleared stages are not empty.
        Assert.InRange(stage, 2, 20);
        Assert.Equal((true, false), (game.CanTap("m_btnCloseCenter"), game.CanTap("m_btnRetry")));
        AssertResult(game, stage, cleared.Sum(each => EnemiesByLastDigit[each % 10]) + killedThere,
            cleared.Sum(CommonDefine.GetStageTotalCoin) + CommonDefine.GetStageTotalCoin(stage) * killedThere / enemies);
    }

    [Fact]
    public void Enemies_land_anywhere_in_the_area_even_side_by_side()
    {
        using var game = TestGame.InLobby();
        var battle = game.StartStageRun();
        var (min, max) = GamePlay.areaEnemy;
        List<float> gaps = [];
        for (int stage = 2; stage <= 20; stage++)
        {
            game.SkipTo(stage);
            var spots = battle.AliveEnemies().ConvertAll(enemy => enemy.localPosition);
            Assert.All(spots, spot => Assert.Equal(Vector2.Clamp(spot, min, max), spot));
            // Each spot is measured only against those before it, so a pair counts once: four
            // enemies give six distances, and a lone enemy gives none.
            gaps.AddRange(spots.SelectMany((spot, i) => spots.Take(i).Select(other => Vector2.Distance(spot, other))));
        }
        // A smallest gap of at most 0.5 shows that no spacing is forced between enemies; a largest
        // gap of at least half the area's diagonal shows that they do not cluster either.
        Assert.InRange(gaps.Min(), 0, 0.5f);
        Assert.InRange(gaps.Max(), (max - min).Length() / 2, float.MaxValue);
        // The loop ended on stage 20, whose single enemy stands at the centre of the area and not
        // at a random spot.
        Assert.InRange(Vector2.Distance(battle.AliveEnemies().Single().localPosition, (min + max) / 2), 0, 0.05f);
    }

    [Fact]
    public void An_enemy_that_cannot_be_made_is_reported_and_the_game_quits()
    {
        using var game = TestGame.InLobby();
        var enemies = (IDictionary<int, iEnemy>)EnemyTable.Instance.GetInfo;
        // Every row is replaced, so it does not matter which enemy the first stage picks. The keys
        // are copied first so that the loop does not enumerate the dictionary it writes to.
        foreach (int id in enemies.Keys.ToList())
            enemies[id] = new(DataFixture.Row($"ID={id} ResID=9999 HealthPoint=1"));
        game.StartStageRun();
        Assert.Contains("A memory error occurred. Please Restart the game.", game.Labels);
        game.Tap("m_btnCenterOK");
        game.WaitUntil(() => game.HasQuit, 1);
    }

    [Fact]
    public void A_battle_with_no_dragons_ends_at_once()
    {
        using var game = TestGame.InLobby(save => save.Gold(1).EverySkill());
        // Set after the lobby is up and before the battle starts, so the battle opens with nobody
        // to fight and has to reach its result without a single dragon falling.
        Define._dragonCount = 0;
        game.StartBattle(GamePlay.StageRun);
        game.AwaitResult(withinSeconds: 1.5);
        game.Tap("m_btnCloseCenter");
        game.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void Leaving_records_the_stage_and_skips_the_result()
    {
        using var game = TestGame.InLobby();
        var battle = game.StartStageRun();
        game.SkipTo(4);
        // Stage 4 must still be running when the exit is confirmed, since 4 is the stage expected
        // to be recorded.
        battle.Toughen(1000);
        game.Tap("m_btnExit");
        game.Tap("m_btnOK");

        // The last dragon falls in the same moment.
        foreach (var dragon in battle.Dragons)
            dragon.healthPoint = 0;
        // Called by hand so that the defeat is handled after the player has confirmed leaving.
        // Leaving has to win: the lobby follows, and neither the winning nor the losing sound is
        // heard.
        battle.ProcessingKilledDragon();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(4, Define._stageNo);
        Assert.DoesNotContain(game.Sounds, sound => sound is "fanfare" or "defeat");
    }

    [Fact]
    public void Leaving_between_two_stages_leaves_as_the_next_begins()
    {
        using var game = TestGame.InLobby();
        var battle = game.StartStageRun();
        // The question is opened during stage 1 and answered only in the gap after it. The battle
        // goes on behind the open box, which is why the recorded stage is 2.
        game.Tap("m_btnExit");
        game.WaitUntil(() => battle.isMoveNextStage);
        game.Tap("m_btnOK");
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(2, Define._stageNo);
        Assert.DoesNotContain(game.Sounds, sound => sound is "fanfare" or "defeat");
    }

    [Fact]
    public void Closing_the_window_keeps_the_offline_time_and_playing_on_drops_it()
    {
        using var game = TestGame.InLobby();
        game.StartStageRun();
        game.Away(120);
        game.Tap("m_btnExit");
        game.Tap("m_btnOK");
        game.WaitForScene(SceneNames.Lobby);
        // The player came back from the two minutes away and played on, so leaving the battle
        // normally must not leave a time behind that would earn offline gold.
        Assert.False(Runtime.Preferences.HasKey(Define.Key_OfflineGold));

        // The second run is cut off by closing the game instead. Its time of leaving survives, and
        // the next start offers the reward.
        game.StartStageRun();
        game.Restart(closedSeconds: 600);
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
    }

    [Fact]
    public void A_long_absence_restarts_the_game_and_earns_offline_gold_as_a_close_does()
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        var battle = game.StartStageRun();
        // One second below the limit keeps the battle alive; one second above it sends the game
        // back to the logo scene.
        game.Away(Define.MaxOfflineTime - 1);
        game.Wait(1);
        Assert.True(battle.Exists());
        game.Away(Define.MaxOfflineTime + 1);
        game.WaitUntil(() => Scene.Name == SceneNames.Logo);
        game.WaitUntil(() => game.IsOpen("PanelRestReward"));
        // The limit is 1800 seconds, so the second absence lasts 1801, shown as 30:01. The earlier
        // 1799 seconds are not added, because play went on after them.
        Assert.Contains("30:01", game.Labels);
    }

    [Fact]
    public void Passing_stage_200_pays_its_gift_to_a_player_who_puts_the_review_off()
    {
        using var game = TestGame.InLobby(save => save.BestStage(190).MonsterCoins(7).Dragons(14, 200));
        var battle = game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(201));
        game.SkipTo(201);
        // Ends the run at stage 201 by hand, with no need to wait for the team to fall.
        battle.ResultProcess(true);
        game.AwaitResult();
        game.Tap("PanelPopupResult/m_btnExit");
        game.WaitForScene(SceneNames.Lobby);
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("ReviewContent")));
        game.Tap("m_btnCancel");
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("OpenMineralTree")));
        // Putting the review off leaves _isReviewed at 0, yet the gift still arrives. It sets the
        // coins to 100 and does not add to them: the save began with 7, and 107 would fail.
        Assert.Equal((0, 100), (Define._isReviewed, Define._monsterCoin));
    }

    /// <summary>
    /// A row gives the best stage before the run, the stage reached, whether the review was already
    /// done, and the flags expected to be set. From 5, reaching 10 brings no news, while reaching
    /// 35 sets "box" and "cloud".
    /// </summary>
    [Theory]
    [InlineData(5, 10, true, "")]
    [InlineData(5, 35, true, "box cloud")]
    [InlineData(21, 40, true, "wheel")]
    [InlineData(5, 51, false, "review box cloud")]
    [InlineData(190, 201, true, "puzzle cloud")]
    [InlineData(190, 201, false, "review puzzle cloud")]
    [InlineData(290, 301, false, "batch cloud")]
    [InlineData(4990, 5001, false, "runes cloud")]
    public void A_new_best_stage_leaves_news_for_the_lobby(int best, int reached, bool hasReviewed, string news)
    {
        using var game = TestGame.InLobby(save => save.BestStage(best).Gold(1).With(() => Define._isReviewed = hasReviewed ? 100 : 0));
        var battle = game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(reached));
        game.SkipTo(reached);
        battle.ResultProcess(true);
        game.AwaitResult();

        (string Name, bool IsSet)[] flags =
        [
            ("review", GameLobby._isReviewWindow), ("box", GameLobby._isRandomboxEnable), ("wheel", GameLobby._isRouletteEnable),
            ("puzzle", GameLobby._isOpenPuzzle), ("batch", GameLobby._isOpenBatchMine), ("runes", GameLobby._isOpenRune), ("cloud", GameLobby._isDataSaveToServer),
        ];
        // The names are joined in the order of the array, so the words in the test rows must keep
        // that order.
        Assert.Equal(news, string.Join(' ', flags.Where(flag => flag.IsSet).Select(flag => flag.Name)));
        Assert.Equal(GameLobby._isOpenPuzzle, Define._monsterCoin == 100);
    }

    /// <summary>
    /// A best of 300 means that the stage was reached but not yet cleared, so clearing it earns the
    /// achievement. With 301 it was cleared before, and nothing is added.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(301, 0)]
    public void Only_the_first_clearing_of_a_hundredth_stage_is_an_achievement(int best, long earned)
    {
        using var game = TestGame.InLobby(save => save.BestStage(best).FullTeam(200));
        game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(300));
        game.SkipTo(300);
        game.AwaitResult();

        // Without pooling, disposing the connection really closes the database file. It is
        // declared after the game and so is disposed before it.
        using var store = new SqliteConnection($"Data Source={Path.Combine(game.Folder, "server.db")};Pooling=False");
        store.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM achievement", store);
        // SQLite returns a count as a 64-bit integer, which is why the expected value is a long.
        Assert.Equal(earned, count.ExecuteScalar());
    }

    [Fact]
    public void A_temple_run_pays_hearts_once_and_its_retry_costs_a_key()
    {
        using var game = TestGame.InLobby(save => save.BestStage(150).Gold(1).FullTeam(440).With(() => Define._stageWeek.SetAt(0, Define.GetCurrentStamp())));
        // Slot 1 holds the keys and slot 2 the hearts won. With one key the retry below can be
        // afforded exactly once.
        Define._stageWeek.SetAt(1, 1);
        GamePlay._typeEvent = 4;
        var battle = game.StartBattle(GamePlay.Temple);
        Assert.False(game.CanTap("m_btnExit"));
        game.AwaitResult(withinSeconds: 400);
        // Handling the result a second time must pay nothing more: the hearts stay at 168 and do
        // not become 336. Gold and stage number are untouched by a temple run.
        battle.ResultProcess(true);
        game.Wait(2);
        Assert.Contains("#h 168", game.Labels);
        Assert.Equal((168L, 1.0, 150), (Define._stageWeek.At(2), Define._coin, Define._stageNo));

        game.Tap("m_btnRetry");
        game.AwaitBattle().ResultProcess(true);
        game.AwaitResult();
        game.Wait(0.5);
        // The retry has spent the key, and ending it at once adds no hearts. With no key left, the
        // retry button no longer responds.
        Assert.Equal((0L, 168L), (Define._stageWeek.At(1), Define._stageWeek.At(2)));
        Assert.Equal((false, true), (game.CanTap("m_btnRetry"), game.CanTap("m_btnClose")));
    }

    [Fact]
    public void A_boss_pays_for_every_mark_that_a_hit_passes()
    {
        using var game = TestGame.InLobby(save => save.BestStage(100));
        var battle = game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(100));
        game.SkipTo(100);
        var boss = battle.AliveEnemies().Single();
        double before = Define._coin;
        // The first hit takes 49 % and passes no mark, so it pays nothing. The second brings the
        // loss to 93 %, which leaves the boss alive but passes several marks in one blow; together
        // they must pay 6.63 times the stage's gold.
        boss.SetDamage(null, 0.49 * boss.healthPointMax, eProperty.None);
        Assert.Equal(before, Define._coin);
        boss.SetDamage(null, 0.44 * boss.healthPointMax, eProperty.None);
        Assert.Equal(6.63, (Define._coin - before) / battle.stageTotalCoin, 6);
    }

    [Theory]
    [InlineData(4999, 0)]
    [InlineData(5001, 1)]
    [InlineData(6001, 2)]
    public void Rune_pieces_drop_beyond_stage_5000(int stage, int perDrop)
    {
        using var game = TestGame.InLobby(save => save.BestStage(stage));
        var battle = game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(stage));
        game.SkipTo(stage);
        // A drop is a matter of chance, so the kill reward is repeated until the first one, and
        // the count then equals a single drop. At stage 4999 all 500 rolls must yield nothing.
        for (int roll = 0; roll < 500 && Define._runePieceCount == 0; roll++)
            battle.AddedEnemyKilledCoin((GEnemy)battle.AliveEnemies()[0]);
        Assert.Equal(perDrop, Define._runePieceCount);
    }

    /// <summary>
    /// Expects the result to have been reached. It checks the labels first, then restarts, so that
    /// the second half reads values from the save and not from memory.
    /// </summary>
    static void AssertResult(HeadlessGame game, int stage, int kills, double gold)
    {
        game.Wait(1);
        Assert.Contains(stage.ToString(CultureInfo.InvariantCulture), game.Labels);
        Assert.Contains(kills.ToString(CultureInfo.InvariantCulture), game.Labels);
        Assert.Contains("#g " + BigInteger.DoubleToExpAlphabet(Define._coin), game.Labels);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((stage, kills), (Define._stageNo, Define._enemyKilledCount));
        // Compared as a ratio because gold grows very large: nine decimals of the quotient bound
        // the relative error, where a fixed difference would be far too strict.
        Assert.Equal(1, Define._coin / gold, 9);
    }
}

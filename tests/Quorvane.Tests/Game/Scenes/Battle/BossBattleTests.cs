/*
 * Plays the ranking battle, where _tournamentPoint holds the boss's level in its hundreds and the
 * health already taken, in percent, in the last two digits. One test strikes a single blow and
 * checks points, level and the next boss; the other lets a full team fight until time runs out.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class BossBattleTests
{
    [Theory]
    [InlineData(1250, 9, 1300)]
    [InlineData(1250, 150, 1500)]
    [InlineData(0, 1e29, 2900)]
    [InlineData(169_800, 100, 169_900)]
    public void A_killing_blow_gains_levels_by_its_size(int points, double timesHealth, int pointsAfter)
    {
        using var game = TestGame.InLobby(save => save.BestStage(150).Gold(1));
        Define._tournamentPoint = points;
        var battle = game.StartBattle(GamePlay.Tournament);
        var boss = battle.m_rankingEnemy!;
        Assert.Equal(1e6 * Math.Pow(1.5, points / 100), boss.healthPointMax);
        // 1250 points mean level 12 with 50 percent taken, so the boss starts at half its health.
        Assert.Equal(1 - points % 100 / 100.0, boss.healthPoint / boss.healthPointMax, 4);

        game.WaitUntil(() => battle.IsStageReady);
        boss.SetDamage(null, timesHealth * boss.healthPointMax, eProperty.None);
        game.Wait(0.3);
        Assert.Equal(pointsAfter, Define._tournamentPoint);
        // The next boss starts at full health, which stops growing at level 1698.
        Assert.Equal(1e6 * Math.Pow(1.5, Math.Min(pointsAfter / 100, 1698)), battle.m_rankingEnemy!.healthPoint);
        int gained = pointsAfter / 100 - points / 100;
        Assert.Equal(gained > 1, game.Labels.Contains($"STAGE +{gained}"));
    }

    [Fact]
    public void It_runs_until_the_time_is_up_at_no_cost_in_mana_and_pays_nothing()
    {
        using var game = TestGame.InLobby(save => save.BestStage(150).Gold(1).FullTeam(104).EverySkill());
        Define._tournamentPoint = 2500;
        var battle = game.StartBattle(GamePlay.Tournament);
        game.WaitUntil(() => battle.isGamefinished, CommonDefine._setting.rankingBattleTime + 1);
        // Points are noted at the finish and compared 1.5 seconds later, so a late hit must not
        // score.
        int points = Define._tournamentPoint;
        game.Wait(1.5);

        Assert.Equal((0, points), (battle.timerRankingBattle, Define._tournamentPoint));
        Assert.True(points > 2500);
        Assert.All(battle.Dragons, dragon => Assert.Equal(dragon.healthPointMax, dragon.healthPoint));
        // Gold and stage still have their starting values, 1 and 150.
        Assert.Equal((1.0, 0L, 0, 150), (Define._coin, Define._enemyKilledCount, Define._monsterCoin, Define._stageNo));
        game.WaitUntil(() => battle.IsPanelOpen(GamePlay.RankingResultPanel), 1);
    }
}

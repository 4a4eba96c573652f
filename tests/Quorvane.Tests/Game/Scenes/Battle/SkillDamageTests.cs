/*
 * Measures the damage of breaths, skills, dashes and bullets and compares it with the values of
 * the skill and relic tables. Arrange must come first in a test, since it fills the shared fields;
 * Fight then lets the dragon spend its mana, or Idle lets time pass without a dash. Both pin the
 * living enemies to Spots before every step, so which of them are hit depends on the attack alone.
 * Losses are read from the enemies' health, in the order of Spots.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>One dragon with the mana for one attack, against seven enemies who stand in a ring about its target.</summary>
public sealed class SkillDamageTests : IDisposable
{
    const int Level = DragonTests.Certain;
    /// <summary>
    /// High enough that no enemy dies of a measured hit, so the health lost is the whole damage. A
    /// double near 1e12 still resolves about 0.0001, well within the tolerance of 0.01 used below.
    /// </summary>
    const double Health = 1e12;

    /// <summary>The target; four beside it, in its zone and in the way of a shard; and two out of the reach of both.</summary>
    static readonly Vector2[] Spots = [new(0, 0), new(1.6f, 0), new(-1.6f, 0), new(0, 1.2f), new(0, -1.2f), new(3.6f, 1.6f), new(-3.6f, 1.6f)];

    HeadlessGame game = null!;
    GamePlay battle = null!;
    GDragon dragon = null!;
    List<GClient> enemies = [];

    /// <summary>
    /// Read from the table at each use, because the value exists only once Arrange has loaded a
    /// game.
    /// </summary>
    static double Attack => DragonTable.Instance.GetSlotAttack(0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(eProperty.Land, 4)]
    [InlineData(eProperty.Fire, 4)]
    [InlineData(eProperty.Water, 4)]
    [InlineData(eProperty.Dark, 4)]
    [InlineData(eProperty.Light, 6)]
    public void A_breath_hits_its_target_and_shocks_those_in_reach(eProperty element, int reached)
    {
        int relic = RelicTable.FirstSkillFactor + (int)element;
        Arrange(element, save => save.Skill((int)element, Level).Relic(relic, 5));
        double[] lost = Fight();

        double att = Attack * RelicTable.Instance.GetPoint02(relic);
        // Guards the test itself: if the relic gave no bonus, the hits below would match even when
        // the game ignored it.
        Assert.True(att > Attack);
        // The target's damage comes from row 0 whatever the element, while the shock comes from
        // the element's own row. Both are percentages of the attack.
        AssertHit(att * Row(0).GetAttPoint(Level) / 100, 0, lost);
        // Spots lists the near enemies first. With a reach of 4, indexes 1 to 4 take the shock and
        // 5 and 6 must lose nothing; with 6, everyone does.
        for (int i = 1; i < lost.Length; i++)
            AssertHit(i <= reached ? att * Row((int)element).GetShockPoint(Level) / 100 : 0, i, lost);
    }

    /// <summary>
    /// None stands for the meteor here. The kills are the target plus those in reach, so 4 + 1 = 5
    /// or 6 + 1 = 7.
    /// </summary>
    [Theory]
    [InlineData(eProperty.Land, 5)]
    [InlineData(eProperty.Water, 5)]
    [InlineData(eProperty.Light, 7)]
    [InlineData(eProperty.None, 7)]
    public void A_skill_that_kills_as_it_goes_skips_nobody(eProperty elementOrMeteor, int kills)
    {
        bool isMeteor = elementOrMeteor == eProperty.None;
        Arrange(isMeteor ? eProperty.Land : elementOrMeteor, save => save.Skill(isMeteor ? SkillTable.Meteor : (int)elementOrMeteor, Level));
        // With one point of health each enemy dies as it is hit, so the list of the living shrinks
        // while the skill is still working through it.
        enemies.ForEach(enemy => enemy.healthPoint = 1);
        long before = Define._enemyKilledCount;
        if (isMeteor)
            Idle(4);
        else
            Fight();
        Assert.Equal(kills, Define._enemyKilledCount - before);
    }

    [Theory]
    [InlineData(SkillTable.NoWeakness)]
    [InlineData(SkillTable.MeleePower)]
    [InlineData(SkillTable.TranscendStrike)]
    [InlineData(SkillTable.FollowUp)]
    public void A_dash_deals_its_attack_times_the_skill_that_fires(int skill)
    {
        Arrange(eProperty.Fire, save => save.Skill(skill, Level));
        double[] lost = Fight();
        // The follow-up strikes a second time at full strength, hence 2. The two power skills take
        // their factor from the table as a percentage.
        double factor = skill switch { SkillTable.NoWeakness => 1, SkillTable.FollowUp => 2, _ => Row(skill).GetAttPoint(Level) / 100 };
        Assert.Equal(factor * CommonDefine.GetLastAttPointWithProperty(Attack, eProperty.Fire, enemies[0].property), lost[0], 0.01);
        Assert.Equal(0, lost[1..].Sum());
    }

    [Fact]
    public void A_critical_dash_is_raised_and_shown_so()
    {
        Arrange(eProperty.Fire, _ => { });
        // Must follow Arrange, which sets the chance to 0 to keep other damage predictable.
        CommonDefine._setting.critProb = 100;
        double[] lost = Fight();
        Assert.Equal(CommonDefine.GetLastAttPointWithProperty(Attack, eProperty.Fire, enemies[0].property) * CommonDefine.GetLastCriticalDamage() / 100, lost[0], 0.01);
        Assert.Contains("damage_critical", game.Sounds);
    }

    [Fact]
    public void The_last_mana_is_a_breath_once_that_is_learned()
    {
        Arrange(eProperty.Fire, save => save.Skill(SkillTable.LastBreath, 1));
        game.Sounds.Clear();
        // Three mana make three attacks: two plain dashes and, on the last point, the breath. The
        // sounds are cleared beforehand so that only this fight's are compared.
        Fight(mana: 3);
        Assert.Equal(["damage_normal", "damage_normal", "skill_breath"], game.Sounds.Where(sound => sound is "damage_normal" or "skill_breath").Take(3));
    }

    [Fact]
    public void The_meteor_hits_every_enemy_once_whatever_its_element()
    {
        Arrange(eProperty.Fire, save => save.Skill(SkillTable.Meteor, 7));
        Idle(10);
        // The attack is not passed through the element formula, so every enemy loses the same
        // amount. A second hit within the ten seconds would double it.
        Assert.All(enemies, enemy => Assert.Equal(Attack * Row(SkillTable.Meteor).GetAttPoint(7) / 100, Health - enemy.healthPoint, 0.01));
    }

    [Fact]
    public void A_bullet_for_one_target_hits_it_as_it_passes()
    {
        Arrange(eProperty.Fire, save => save.Skill((int)eProperty.Fire, 3));
        // Starts 0.9 to the side of the target and flies straight up, so it passes the target
        // without ever meeting its centre.
        var bullet = battle.Object.Child("Bullet").At(0.9f, -2).Add(new GBullet { m_type = GBullet.eType.Skill02 });
        bullet.Initialize(Vector2.UnitY, 1000, enemies[0], eProperty.Fire, stone: 0);
        Idle(1);
        // The bullet carries an attack of 1000, and 1000 * percent / 100 leaves the factor 10.
        AssertHit(10 * Row(1).GetAttPoint(3), 0, [Health - enemies[0].healthPoint]);
    }

    static iSkill Row(int skill) => SkillTable.Instance.GetInfo[skill];

    /// <summary>
    /// Applies the element last, as the final step on the expected damage. The tolerance lets a
    /// result that is off by one whole point pass.
    /// </summary>
    void AssertHit(double beforeElements, int enemy, double[] lost) =>
        Assert.Equal(CommonDefine.GetLastAttPointWithProperty(beforeElements, dragon.property, enemies[enemy].property), lost[enemy], 1.01);

    /// <summary>
    /// Stage 9 is chosen for its seven enemies, one for each of Spots. The enemies are kept in a
    /// list of their own, so their health can still be read after they fall.
    /// </summary>
    void Arrange(eProperty element, Action<SaveBuilder> skills)
    {
        game = TestGame.InLobby(save => skills(save.Dragons(1, 105 + (int)element)));
        battle = game.StartStageRun();
        game.SkipTo(9);
        CommonDefine._setting.critProb = 0;
        (dragon, enemies) = (battle.Dragons[0], battle.AliveEnemies());
        enemies.ForEach(enemy => enemy.healthPoint = enemy.healthPointMax = Health);
    }

    /// <summary>The health that each enemy has lost by the time the dragon is gone.</summary>
    double[] Fight(int mana = 1)
    {
        (dragon.healthPoint, dragon.aimTarget) = (mana, enemies[0]);
        // The fight ends either way: the dragon runs out of mana, or it kills everyone and the
        // next stage is due.
        game.WaitUntil(() =>
        {
            HoldEnemies();
            return battle.isGamefinished || battle.isMoveNextStage;
        });
        return [.. enemies.Select(enemy => Health - enemy.healthPoint)];
    }

    /// <summary>Time passes with the dragon kept on the terrace.</summary>
    void Idle(int seconds)
    {
        for (int frame = 0; frame < seconds * GamePlay.FrameRate; frame++)
        {
            HoldEnemies();
            // Done before every step, so the dragon never gets as far as an attack of its own.
            dragon.Reset();
            game.Step();
        }
    }

    void HoldEnemies()
    {
        // Enemies move by themselves, so they are put back each time. The dead are left alone.
        foreach (var (enemy, spot) in enemies.Zip(Spots).Where(pair => pair.First.healthPoint > 0))
            enemy.localPosition = spot;
    }
}

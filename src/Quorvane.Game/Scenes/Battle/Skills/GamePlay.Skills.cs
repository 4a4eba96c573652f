/*
 * Carries out the lightning chain and the meteor as timed sequences started with Run. GBreath
 * calls ExecuteLightningChain after hurting its own target, and the chain then hurts the others
 * and draws the bolts. For the meteor, CreateEffectMeteo shows the fall, whose end calls
 * onEndAnimation, and DidEndAttackMeteo brings the blast and the damage. Both pass over enemies in
 * the Appear state.
 */
namespace Quorvane.Game;

// The two skills that strike the whole field.
public sealed partial class GamePlay
{
    const float MeteorDelay = 3.5f;
    const int FewestBoltPoints = 4, MostBoltPoints = 5;

    static readonly Vector2 MeteorPoint = new(0, 1.5f);

    /// <summary>The meteor's damage.</summary>
    double m_avergAttPoint;

    /// <summary>Lightning leaps from <paramref name="tg"/> to every other enemy.</summary>
    public void ExecuteLightningChain(GClient? tg, double att, eProperty proty, int stone)
    {
        if (!isGamefinished && tg is not null)
            Run(GenerateLightningChain(tg, att, proty, stone));
    }

    IEnumerable<Wait> GenerateLightningChain(GClient tg, double att, eProperty proty, int stone)
    {
        // The boss that replaces a tournament boss just killed is still off screen.
        var chain = AliveEnemies().FindAll(enemy => enemy != tg && enemy.currState != GClient.eState.Appear);
        // The target is not yet in the list, so a target that stands alone gets no bolt.
        if (chain.Count == 0)
            yield break;
        chain.Insert(0, tg);
        // Farthest first, which puts tg, at distance 0, last. The order affects only the picture.
        if (chain.Count > 2)
            chain.Sort(CompareDistance);
        int pictured = Math.Min(chain.Count, MostBoltPoints);
        var points = new Vector2[Math.Max(pictured, FewestBoltPoints)];
        // The points repeat from the start until there are four: two enemies give A, B, A, B and
        // three give A, B, C, A.
        for (int i = 0; i < points.Length; i++)
            points[i] = chain[i % pictured].GetCenter();

        // The caller has already struck tg.
        chain.Remove(tg);
        foreach (var enemy in chain)
        {
            double dmg = CommonDefine.GetLastAttPointWithProperty(att * SkillTable.ShockFactor(eProperty.Light), proty, enemy.property);
            bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref dmg, stone);
            enemy.SetDamage(null, dmg, proty);
            Hits.Effect(SkillEffects.Zap, enemy.GetCenter());
            Hits.Number(dmg, isCritical, enemy.GetCenter() + new Vector2(0, 0.2f));
        }

        // Four or five pictured enemies get three bolts, fewer get two. Each runs through the same
        // points but is kinked anew.
        for (int bolts = pictured >= FewestBoltPoints ? 3 : 2; bolts > 0; bolts--)
        {
            Hits.Sound(isCritical: false);
            CreateGame2DEffect(SkillEffects.Bolt, Vector2.Zero)?.Object.Get<LightningBolt>()?.Trigger(points);
            yield return Wait.Seconds(0.1f);
        }

        int CompareDistance(GClient a, GClient b) => DistanceOf(b).CompareTo(DistanceOf(a));
        float DistanceOf(GClient enemy) => Vector2.Distance(enemy.localPosition, tg.localPosition);
    }

    void CreateEffectMeteo()
    {
        if (!isGamefinished && m_enemyCountRemain > 0)
            CreateGame2DEffect(SkillEffects.Meteor, MeteorPoint)?.onEndAnimation = onEndAnimation;
    }

    void onEndAnimation(string strName)
    {
        // The battle can end while the meteor falls, so this is asked again.
        if (!isGamefinished)
            Run(DidEndAttackMeteo());
    }

    IEnumerable<Wait> DidEndAttackMeteo()
    {
        play_wave("skill_05");
        CreateGame2DEffect(SkillEffects.MeteorBlast, MeteorPoint);
        PlayShakeObject(0);
        yield return Wait.Seconds(0.2f);
        // Taken after the wait, so that enemies killed in the meantime are left out.
        foreach (var enemy in AliveEnemies().FindAll(static enemy => enemy.currState != GClient.eState.Appear))
        {
            // A fresh copy for each enemy, since the critical roll changes it. The damage carries
            // no element, so no match is applied.
            double dmg = m_avergAttPoint;
            bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref dmg, stone: 0);
            Hits.Effect(HitEffects.Splash, enemy.GetCenter());
            Hits.Number(dmg, isCritical, enemy.GetHeadPosition());
            enemy.SetDamage(null, dmg, eProperty.None);
        }
    }
}

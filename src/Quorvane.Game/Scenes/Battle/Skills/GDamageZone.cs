namespace Quorvane.Game;

/// <summary>What a breath leaves behind: it strikes every enemy whose feet are in its area, but for the breath's own target.</summary>
public sealed class GDamageZone : Component
{
    public float m_lifeTime;

    /// <summary>Seconds until its timed strike; at 0 it strikes only when its animation says so.</summary>
    public float m_damageTime;

    /// <summary>The object whose box is the area.</summary>
    public SceneObject m_colliderZone = null!;

    GClient? m_exceptTarget;
    eProperty m_property;
    double m_damage;
    float m_timerLife, m_timerDamage;
    int m_stone;

    public void Initialize(double dmg, eProperty proty, int stone) =>
        (m_damage, m_property, m_stone, m_timerLife, m_timerDamage, m_exceptTarget) = (dmg, proty, stone, 0, m_damageTime, null);

    public void AddExcept(GClient? clt) => m_exceptTarget = clt ?? m_exceptTarget;

    /// <summary>One strike.</summary>
    public void onAnimationEvent()
    {
        foreach (var enemy in GamePlay.get.AliveEnemies())
        {
            if (enemy == m_exceptTarget || !m_colliderZone.Contains(enemy.localPosition))
                continue;
            double dmg = m_damage;
            bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref dmg, m_stone);
            dmg = CommonDefine.GetLastAttPointWithProperty(dmg, m_property, enemy.property);
            enemy.SetDamage(null, dmg, m_property);
            Hits.Effect(HitEffects.Splash, enemy.GetCenter());
            Hits.Number(dmg, isCritical, enemy.GetHeadPosition());
        }
    }

    protected override void OnFrame()
    {
        if ((m_timerLife += Clock.SmoothDelta) >= m_lifeTime)
            SetActive(false);
        if (m_timerDamage > 0 && (m_timerDamage -= Clock.SmoothDelta) <= 0)
            onAnimationEvent();
    }
}

namespace Quorvane.Game;

/// <summary>A projectile: a shard that hits the first enemy in its way, or an element's bullet meant for one target.</summary>
public sealed class GBullet : GObject
{
    public enum eType { None, Skill01, Skill02, Skill03, Skill04, Skill05, Straight }

    const float MoveSpeed = 6, ShardLife = 2, BulletLife = 1;

    /// <summary>It hits within this share of an enemy's radius.</summary>
    const float Reach = 0.7f;

    public eType m_type;

    GClient? m_target;
    eProperty m_property;
    double m_damage;
    int m_stone;

    /// <summary>The id of the enemy that a shard passes through.</summary>
    int m_except;

    /// <summary>The nearest that it has come to its target.</summary>
    float m_distance;

    float m_timerLife;

    public void Initialize(Vector2 vel, double dmg, GClient? target, eProperty proty, int stone)
    {
        (m_velocity, m_damage, m_target, m_property, m_stone) = (vel, dmg, target, proty, stone);
        (m_timerLife, m_except, m_distance) = (0, 0, float.MaxValue);
        if (m_type == eType.Straight)
            FaceFlight();
    }

    public void SetExceptTarget(int idx) => m_except = idx;

    protected override void OnFrame()
    {
        bool isShard = m_type == eType.Straight;
        localPosition += m_velocity * Clock.SmoothDelta * MoveSpeed;
        bool hasHit = isShard ? UpdateStraight() : UpdateNormal();
        if (hasHit || (m_timerLife += Clock.SmoothDelta) > (isShard ? ShardLife : BulletLife))
            SetActive(false);
    }

    bool UpdateStraight()
    {
        var clients = GamePlay.get.arrClient;
        for (int i = 0; i < clients.Count; i++)
        {
            var enemy = clients[i];
            if (!enemy.isAlive(eClient.Enemy) || enemy.Idnr == m_except || Vector2.Distance(enemy.GetCenter(), localPosition) >= Reach * enemy.radius)
                continue;
            Hit(enemy, m_damage, isCritical: false);
            if (!UIPanelPowerSaving.isEnablePowerSaving)
                GamePlay.get.play_wave("skill_02");
            return true;
        }
        return false;
    }

    /// <summary>It hits on contact, or as soon as it is past the nearest point of its flight.</summary>
    bool UpdateNormal()
    {
        if (m_target is null)
            return false;
        float distance = Vector2.Distance(m_target.GetCenter(), localPosition);
        if (distance >= Reach * m_target.radius && distance < m_distance)
        {
            m_distance = distance;
            return false;
        }
        bool isCritical = Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastCriticalProb(m_stone);
        Hit(m_target, GenerateAttPoint() * (isCritical ? CommonDefine.GetLastCriticalDamage() / 100 : 1), isCritical);
        return true;
    }

    double GenerateAttPoint()
    {
        int row = m_type - eType.Skill01;
        return row < 0 ? m_damage : m_damage * SkillTable.Instance.GetInfo[row].GetAttPoint(Define._skillLv.At(row)) / 100;
    }

    void Hit(GClient enemy, double att, bool isCritical)
    {
        double dmg = CommonDefine.GetLastAttPointWithProperty(att, m_property, enemy.property);
        enemy.SetDamage(null, dmg, m_property);
        Hits.Effect(HitEffects.Splash, enemy.GetHeadPosition());
        Hits.Number(dmg, isCritical, localPosition);
    }
}

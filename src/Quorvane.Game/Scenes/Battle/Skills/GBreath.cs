/*
 * Turns a dragon's attack into its element's skill once the breath has flown. Initialize notes the
 * blow and where the target stood; OnFrame then counts time and calls ExecuteSkill once at
 * m_timeToDamage, and later switches the object off. Land, Fire and Dark leave a GDamageZone
 * behind, Water sends out eight GBullet shards, and Light starts the lightning chain in GamePlay.
 * In each case DamagedMainTarget deals the target's own, separately scaled blow.
 */
namespace Quorvane.Game;

/// <summary>A dragon's breath. When it reaches the target's place it sets off its element's skill, even if the target is gone.</summary>
public sealed class GBreath : GObject
{
    /// <summary>A poison field, a flame storm, an ice strike, a dark explosion and a lightning shock: the elements' skills in order.</summary>
    public enum eType { None, Skill01, Skill02, Skill03, Skill04, Skill05 }

    /// <summary>By element.</summary>
    public static readonly string[] Templates = ["EffBulletSkill00", "EffBulletSkill01", "EffBulletSkill02", "EffBulletSkill03", "EffBulletSkill04"];

    static readonly string[] ImpactSounds = ["skill_00", "skill_01", "skill_02", "skill_03", "skill_04"];

    /// <summary>Not normalised: the diagonal shards are the faster.</summary>
    static readonly Vector2[] _arrDir8 = [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public eType m_type;
    /// <summary>
    /// Seconds from Initialize. m_timeToDamage must be above 0, because the timer starts at 0 and
    /// the skill needs a frame that begins before it.
    /// </summary>
    public float m_timeToDamage, m_lifeTime;

    /// <summary>
    /// The target is kept by serial number and by its centre at launch, so the skill lands there
    /// even if the enemy has moved or died.
    /// </summary>
    int m_targetIdnr, m_stone;
    Vector2 m_targetPosition;
    eProperty m_property;
    double m_damage;
    float m_timerLife;

    /// <summary>
    /// Skill01 becomes element 0 and Skill05 element 4. For None the result is -1, which fits no
    /// array, so ExecuteSkill leaves before reading it.
    /// </summary>
    eProperty Skill => (eProperty)(m_type - eType.Skill01);

    /// <param name="stone">The dragon's mineral, which adds to the chance of a critical hit.</param>
    public void Initialize(double dmg, GClient target, eProperty proty, int stone) =>
        (m_timerLife, m_damage, m_property, m_targetIdnr, m_targetPosition, m_stone) = (0, dmg, proty, target.Idnr, target.GetCenter(), stone);

    protected override void OnFrame()
    {
        float before = m_timerLife;
        m_timerLife += Clock.SmoothDelta;
        // Only the frame that crosses the moment passes this test, so a slow frame neither skips
        // nor repeats the skill. If one frame also passes m_lifeTime, the object is switched off
        // on the next.
        if (before < m_timeToDamage && m_timeToDamage <= m_timerLife)
            ExecuteSkill(m_damage);
        else if (m_timerLife >= m_lifeTime)
            SetActive(false);
    }

    void ExecuteSkill(double att)
    {
        if (m_type == eType.None)
            return;
        var target = GamePlay.get.isAliveEnemy(m_targetIdnr);
        GamePlay.get.play_wave(ImpactSounds[(int)Skill]);
        switch (Skill)
        {
            case eProperty.Land: LeaveZone(SkillEffects.PoisonField, target, CommonDefine.GetLastPoisonFieldPoint(att)); break;
            case eProperty.Fire: LeaveZone(SkillEffects.FlameStorm, target, CommonDefine.GetLastFrameStormPoint(att)); break;
            case eProperty.Water: StrikeWithIce(target, CommonDefine.GetLastIceStrikePoint(att)); break;
            case eProperty.Dark: LeaveZone(SkillEffects.DarkExplosion, target, CommonDefine.GetLastDarkExplosionPoint(att)); break;
            case eProperty.Light: Shock(target, CommonDefine.GetLastLightningShockPoint(att)); break;
        }
    }

    void LeaveZone(string name, GClient? target, double att)
    {
        // Without a zone the method ends here, before the target is hurt.
        if (GamePlay.get.CreateObjectOfPool(name, GamePlay.get.Object, m_targetPosition)?.Get<GDamageZone>() is not { } zone)
            return;
        DamagedMainTarget(target, att);
        // Initialize clears the excepted enemy, so AddExcept has to follow it. The att here is
        // still free of the target's breath factor and critical hit, as DamagedMainTarget changed
        // only its own copy.
        zone.Initialize(att * SkillTable.ShockFactor(Skill), m_property, m_stone);
        zone.AddExcept(target);
    }

    void StrikeWithIce(GClient? target, double att)
    {
        var battle = GamePlay.get;
        battle.CreateGame2DEffect(SkillEffects.IceSpikes, m_targetPosition);
        DamagedMainTarget(target, att);
        foreach (var direction in _arrDir8)
        {
            var shard = battle.CreateObjectOfPool(SkillEffects.IceShard, battle.Object, m_targetPosition + 0.05f * direction)?.Get<GBullet>();
            shard?.Initialize(direction, att * SkillTable.ShockFactor(Skill), null, m_property, m_stone);
            // This too must follow Initialize, which resets the exception. The shards start almost
            // on top of the target and would otherwise hit it at once.
            shard?.SetExceptTarget(m_targetIdnr);
        }
    }

    void Shock(GClient? target, double att)
    {
        if (target is not null)
            Hits.Effect(SkillEffects.Zap, target.GetCenter());
        DamagedMainTarget(target, att);
        // The chain starts from the target even if the blow above has just killed it, and does
        // nothing when the target was already gone.
        GamePlay.get.ExecuteLightningChain(target, att, m_property, m_stone);
    }

    void DamagedMainTarget(GClient? target, double att)
    {
        if (target is null)
            return;
        att *= SkillTable.BreathFactor(Skill);
        // The critical hit is rolled into att first, and the elements' match is applied to the
        // result.
        bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref att, m_stone);
        Hits.Effect(HitEffects.Splash, target.GetCenter())?.Object.Rotation = Object.Rotation;
        double dmg = CommonDefine.GetLastAttPointWithProperty(att, m_property, target.property);
        target.SetDamage(null, dmg, m_property);
        Hits.Sound(isCritical);
        Hits.Number(dmg, isCritical, target.localPosition);
    }
}

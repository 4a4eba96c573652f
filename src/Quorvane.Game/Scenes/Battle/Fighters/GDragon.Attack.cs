/*
 * Carries a dragon's attack from its first frame to its return to flight or its fall. UpdateAttack
 * moves the dragon and calls Strike on contact, or Breathe when a skill is armed; both raise
 * m_attCount and m_manaUsed. The attack animation ends in onAnimEndAttack, which settles the mana,
 * times the next glide and rolls the next skill. The flight code clears m_attCount when that glide
 * ends, which lets another attack begin.
 */
namespace Quorvane.Game;

public sealed partial class GDragon
{
    /// <summary>Seconds from the end of an attack to the next glide, and what doubled speed would take off them.</summary>
    const float MaxFlyTimeEndAttack = 0.175f, GlideHaste = 0.1f;

    /// <summary>The glide comes later by a factor after a kill, and by seconds after a breath.</summary>
    const float TargetlessDelay = 1.2f, BreathRecovery = 0.2f;

    /// <summary>A dash gathers speed and steers only in its first moments.</summary>
    const float DashTime = 0.16f, DashGain = 10, DashBrake = 30, FastestDash = 3, DashGrip = 0.1f;

    const float BreathDelay = 0.1f, MouthDistance = 0.4f;

    /// <summary>Hits made in the current attack.</summary>
    int m_attCount;

    /// <summary>The speed factor of the dash.</summary>
    float m_accelete;

    int Stone => DragonTable.GetStone(m_idnr);

    double Attack => CommonDefine.GetLastAttPoint(m_att, Stone, DragonTable.GetWeapon(m_idnr));

    public override void onAnimEndAttack()
    {
        if (m_state is not (eState.Attack or eState.Skill) || m_chp <= 0)
            return;
        if (m_attCount > 0)
        {
            // SetDamage returns false while m_manaUsed is 0, so the debt is cleared only after the
            // call. In a tournament the call is skipped and no mana is paid.
            bool hasFallen = !GamePlay.IsTournament && SetDamage(null, m_manaUsed, eProperty.Land);
            m_manaUsed = 0;
            // SetState would overwrite the Die state even with no mana left, so a fallen dragon
            // must leave here.
            if (hasFallen)
                return;
        }
        SetState(eState.Move);
        // This reads the skill just used, so it must precede RollSkill. With a speed factor of
        // 0.5, no target and a breath: (0.175 - 0.05) * 1.2 + 0.2 = 0.35 seconds.
        m_timerChange = (MaxFlyTimeEndAttack - GlideHaste * GetSpeedFactor()) * (m_target is null ? TargetlessDelay : 1) + (m_attSkillIdx == NoSkill ? 0 : BreathRecovery);
        RollSkill();
        if (m_chp <= 1 && SkillTable.IsLearned(SkillTable.LastBreath))
            m_attSkillIdx = (int)m_property;
    }

    protected override void UpdateAttack(float dt)
    {
        float previous = m_timerAttack;
        m_timerAttack += dt;
        var target = LiveTarget;
        if (m_attCount > 0)
        {
            m_accelete = Math.Max(m_accelete - DashBrake * dt, 1);
        }
        else if (m_timerAttack <= DashTime && target is not null)
        {
            // Starting at 1, the factor gains at most about 1.6 in 0.16 seconds; after a hit, the
            // brake takes 2.6 back to 1 in about 0.05 seconds.
            m_accelete = Math.Min(m_accelete + DashGain * dt, FastestDash);
            TurnToward(target, DashGrip);
            RotationDragon(dt);
        }

        if (target is not null && m_attSkillIdx != NoSkill)
        {
            m_accelete = 0;
            // SetState restarts the timer for each attack, and only the frame that crosses
            // BreathDelay fires: 0.09 to 0.11 does, 0.11 to 0.13 does not.
            if (previous < BreathDelay && BreathDelay <= m_timerAttack)
                Breathe(target);
        }
        else if (target is not null && m_attCount == 0 && Vector2.Distance(GetCenter(), target.GetCenter()) < m_radius + target.radius)
        {
            Strike(target);
        }
        localPosition += m_velocity * dt * m_movespeed * m_accelete;
    }

    static bool Rolls(int skill) => Chance.Rules.Range(0f, 100f) < CommonDefine.GetLastSkillExecuteProb(skill);

    /// <summary>
    /// Testing IsLearned first keeps an unlearned skill from drawing on Chance.Rules.
    /// </summary>
    static bool Procs(int skill) => SkillTable.IsLearned(skill) && Rolls(skill);

    static double WithTranscendStrike(double dmg, GClient target)
    {
        if (!Procs(SkillTable.TranscendStrike))
            return dmg;
        GamePlay.get.poolDamageTranscend3.Play2DEffect(target.GetCenter());
        return dmg * SkillTable.Factor(SkillTable.TranscendStrike);
    }

    void RollSkill() => m_attSkillIdx = Rolls((int)m_property) ? (int)m_property : NoSkill;

    void Breathe(GClient target)
    {
        (m_attCount, m_manaUsed) = (m_attCount + 1, 1);
        double dmg = WithTranscendStrike(Attack, target);
        var battle = GamePlay.get;
        // UpdateAttack has ruled out NoSkill, whose -1 is no valid index. The attack is already
        // counted, so its mana is owed even when no breath is created.
        if (battle.CreateObjectOfPool(GBreath.Templates[m_attSkillIdx])?.Get<GBreath>() is not { } breath)
            return;
        (breath.localPosition, breath.Object.Rotation) = (localPosition + MouthDistance * BearingOf(target), Object.Rotation);
        breath.Initialize(dmg, target, m_property, Stone);
        battle.play_wave("skill_breath");
    }

    void Strike(GClient target)
    {
        (m_attCount, m_manaUsed) = (m_attCount + 1, 1);
        var battle = GamePlay.get;
        double dmg = CommonDefine.GetLastAttPointWithProperty(Attack, m_property, target.property);
        bool isPowerHit = Procs(SkillTable.MeleePower);
        if (isPowerHit)
            dmg *= SkillTable.Factor(SkillTable.MeleePower);
        if (Procs(SkillTable.FollowUp))
            battle.CreateGame2DEffect(SkillEffects.FollowUp, target.localPosition)?.onEndAnimation = onEventAnimation;
        bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref dmg, Stone);
        Hits.Spark(isPowerHit ? battle.poolTranscendAtt01 : battle.SparksFor(isCritical), target.GetCenter(), Object.Rotation);
        dmg = WithTranscendStrike(dmg, target);
        Hits.Sound(isCritical);
        Hits.Number(dmg, isCritical, localPosition);
        target.SetDamage(this, dmg, m_property);
    }

    /// <summary>The follow-up strike, which lands when its effect ends.</summary>
    void onEventAnimation(string strName)
    {
        // The target may have died while the effect played, and then the blow is dropped.
        if (LiveTarget is not { } target)
            return;
        // Damage starts afresh from Attack, without the MeleePower or TranscendStrike factors, and
        // m_manaUsed is untouched, so this blow adds no mana cost.
        double dmg = CommonDefine.GetLastAttPointWithProperty(Attack, m_property, target.property);
        bool isCritical = CommonDefine.get().GenerateAttPointWithCrit(ref dmg, Stone);
        Hits.Spark(GamePlay.get.SparksFor(isCritical), target.GetCenter(), Object.Rotation);
        Hits.Sound(isCritical);
        Hits.Number(dmg, isCritical, target.GetHeadPosition());
        target.SetDamage(this, dmg, m_property);
    }
}

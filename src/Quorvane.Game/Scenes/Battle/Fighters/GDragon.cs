namespace Quorvane.Game;

/// <summary>One of the player's dragons. In battle it pays a point of mana for each attack that hits, and falls when it has none.</summary>
public sealed partial class GDragon : GClient
{
    const float BodyRadius = 0.3f;
    const int NoSkill = -1;

    /// <summary>The event that the launch animation sends at the end of the launch run.</summary>
    const int LaunchRunOver = 1;

    UILaunch? m_info;
    Vector2 m_startPosition;
    bool m_isReady;

    /// <summary>The element skill armed for the next attack.</summary>
    int m_attSkillIdx = NoSkill;

    /// <summary>The mana that the current attack owes: 1 once it has hit.</summary>
    int m_manaUsed;

    /// <summary>How much faster than usual its animations play.</summary>
    float m_tSpeed = 1;

    public int attSkillIdx => m_attSkillIdx;

    /// <summary>Out of mana, but not yet out of the battle.</summary>
    public bool IsFalling => Object.IsLive && m_state == eState.Die;

    /// <summary>The share by which the speed passive hastens a dragon.</summary>
    public static float GetSpeedFactor() => CommonDefine.GetLastMoveSpeedPersent() / 100;

    /// <summary>Joins a battle, with the place where it stands as its launch point.</summary>
    public void Initialize(int idx, UILaunch info, int kind)
    {
        var row = DragonTable.Instance.GetData(kind);
        (m_idnr, m_info, m_kind, m_cltType) = (idx, info, kind, eClient.Player);
        (m_startPosition, m_radius, m_isReady) = (localPosition, BodyRadius, true);
        m_property = (eProperty)row.Property;
        m_mhp = row.GetManaPoint();
        m_att = row.GetAttPoint(DragonTable.GetLv(idx), true);
        m_tSpeed = 1 + Math.Max(GetSpeedFactor(), 0);
        Reset();
    }

    /// <summary>Back to the launch point with full mana, even after a fall. The target stays as it was.</summary>
    public void Reset()
    {
        localPosition = m_positoinPrev = m_startPosition;
        (Object.Rotation, m_velocity) = (0, Vector2.UnitY);
        (m_life, m_isReady) = (0, true);
        SetActive(true);
        m_isActivityMove = m_isGlideMode = false;
        m_attMode = m_attCount = m_manaUsed = 0;
        m_accelete = m_timerGlide = m_timerExceptRotation = m_timerAttack = 0;
        m_attSkillIdx = NoSkill;
        m_chp = m_mhp;
        m_info?.SetManaProgress(1);
        SetState(eState.Idle);
    }

    public override void SetState(eState stat)
    {
        m_state = stat;
        if (stat == eState.Die ? m_chp > 0 : m_chp <= 0)
            return;
        if (stat is eState.Attack or eState.Skill)
            m_timerAttack = 0;
        Animate(stat);
    }

    /// <summary>Nothing attacks a dragon: its only damage is the mana that it owes.</summary>
    public override bool SetDamage(GObject? att, double dmg, eProperty proty)
    {
        if (m_life < 0 || m_manaUsed <= 0)
            return false;
        m_chp -= dmg <= 0 ? 1 : dmg;
        bool isSpent = m_chp <= 0.1;
        if (isSpent)
        {
            m_chp = 0;
            SetState(eState.Die);
        }
        m_info?.SetManaProgress(m_chp / m_mhp);
        return isSpent;
    }

    public override void onAnimationCustomEvent(int k)
    {
        if (k == LaunchRunOver && m_state == eState.Appear)
            CompletedSortie(false);
    }

    public override void onAnimDie()
    {
        if (m_chp < 1)
            m_life = -1;
    }

    protected override void OnBecomeInactive() => m_isReady = false;

    protected override void OnFrame()
    {
        float dt = Clock.SmoothDelta;
        if (m_isInLobby)
        {
            UpdateInLobby(dt);
            return;
        }
        if (!Define._isAppReady || Define._isPause || !m_isReady)
            return;
        if (m_life < 0)
        {
            localPosition = new(0, GameBasic.OffScreen.Y);
            SetActive(false);
            GamePlay.get.ProcessingKilledDragon();
        }
        Swoop(dt);
        if (GamePlay.get.isGamefinished)
            return;
        UpdateState(dt);
        UpdateException(dt);
    }

    /// <summary>It rights itself, so that it falls down the screen whichever way it flew.</summary>
    protected override void UpdateDie(float dt) => Object.Rotation *= MathF.Exp(-10 * dt);
}

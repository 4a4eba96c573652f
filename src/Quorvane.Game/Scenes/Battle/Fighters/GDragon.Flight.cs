namespace Quorvane.Game;

// The round of a flight: straight on for a moment, a gliding turn, then homing onto the target until it is in range.
public sealed partial class GDragon
{
    /// <summary>Degrees a second.</summary>
    const float MaxGlideSpeed = 420;

    const float MaxGlideTime = 0.392f, MaxAttackSafeTime = 1, MaxLimitAreaDistance = 11, PullBackDistance = 8.8f;
    const float MoveSpeed_Appear = 7.5f, MoveSpeed_Glider = 7.4f, MoveSpeed_Normal = 5.4f;

    /// <summary>The least movement that counts as progress; more once the speed passive has reached a level.</summary>
    const float MoveErrorLimitDistance = 0.18f, FastMoveErrorLimitDistance = 0.27f;

    const int FastSpeedLevel = 10;

    /// <summary>The share of the way to the target's bearing that a homing dragon turns in a frame.</summary>
    const float HomingGrip = 0.15f;

    /// <summary>Values of <see cref="m_attMode"/>; it is 0 at the launch.</summary>
    const int Homing = 1, Passing = 2;

    /// <summary>Values of <see cref="m_glideType"/>.</summary>
    const int Anticlockwise = 10, Clockwise = 100;

    /// <summary>Seconds from the launch run to the first glide, and what doubled speed would take off them.</summary>
    const float FirstGlideDelay = 0.5f, FirstGlideHaste = 0.35f;

    /// <summary>In flight after the launch run, and so on the lookout for a target.</summary>
    bool m_isActivityMove;

    bool m_isGlideMode;
    int m_attMode, m_glideType;

    /// <summary>Seconds until the next glide; in the lobby, the length of a rest.</summary>
    float m_timerChange;

    float m_movespeed, m_timerGlide;

    /// <summary>Seconds without progress from the mark <see cref="m_positoinPrev"/>.</summary>
    float m_timerExceptRotation;

    Vector2 m_positoinPrev;

    GClient? LiveTarget => m_target?.isAlive(eClient.Enemy) == true ? m_target : null;

    /// <summary>The launch.</summary>
    public void BeginAttack()
    {
        m_isActivityMove = false;
        SetState(eState.Appear);
        (m_accelete, m_timerChange, m_attMode, m_attCount) = (1, 0, 0, 0);
        RollSkill();
        GameBasic.Current.play_wave("sortie");
        m_info?.PlayLaunch();
    }

    /// <param name="isOut">It has strayed too far, and is pulled back first.</param>
    public void CompletedSortie(bool isOut)
    {
        if (GameBasic.m_instance is GamePlay battle)
        {
            if (isOut)
                localPosition = localPosition.Normalised() * PullBackDistance;
            m_isActivityMove = true;
            if (battle.GetNearestEnemy(null) is { } enemy)
            {
                AddTarget(enemy);
                (m_attMode, m_timerChange) = (Passing, FirstGlideDelay - FirstGlideHaste * GetSpeedFactor());
            }
        }
        SetState(eState.Move);
    }

    protected override void UpdateAppear(float dt) => UpdateMove(dt);

    protected override void UpdateMove(float dt)
    {
        var battle = GamePlay.get;
        if (battle.isMoveNextStage)
        {
            localPosition += m_velocity * dt;
            return;
        }
        m_movespeed = m_state == eState.Appear ? MoveSpeed_Appear : m_isGlideMode ? MoveSpeed_Glider : MoveSpeed_Normal;
        Steer(dt);
        localPosition += m_velocity * dt * m_movespeed * (1 + GetSpeedFactor());

        if (m_timerChange <= 0 && !m_isGlideMode && m_attMode == Homing && m_attCount == 0 && LiveTarget is { } target && GamePlay.isAttackRange(this, target))
        {
            m_attMode = Passing;
            SetState(m_attSkillIdx == NoSkill ? eState.Attack : eState.Skill);
            return;
        }
        RotationDragon(dt);
    }

    /// <summary>A dragon keeps the target that it has.</summary>
    void AddTarget(GClient enemy) => m_target ??= enemy;

    void Steer(float dt)
    {
        if (LiveTarget is not { } target)
        {
            if (m_isActivityMove && GamePlay.get.GetRemainEnemyCount() > 0)
                m_target = GamePlay.get.GetNearestEnemy(null);
        }
        else if (m_attMode == Homing)
        {
            TurnToward(target, HomingGrip);
        }
        else if (m_timerChange > 0 && (m_timerChange -= dt) <= 0)
        {
            (m_isGlideMode, m_glideType) = (true, localPosition.X > 0 ? Anticlockwise : Clockwise);
        }
    }

    void TurnToward(GClient target, float grip) => m_velocity = Vector2.Lerp(m_velocity, BearingOf(target), grip);

    Vector2 BearingOf(GClient target) => (target.GetCenter() - GetCenter()).Normalised();

    void RotationDragon(float dt)
    {
        if (m_isGlideMode)
        {
            m_timerGlide += dt;
            m_velocity = m_velocity.Turned(MaxGlideSpeed * (m_glideType == Clockwise ? -dt : dt)).Normalised();
            var target = LiveTarget;
            if (target is null)
                m_target = GamePlay.get.GetNearestEnemy(this);
            if (m_timerGlide > MaxGlideTime || (target is not null && GamePlay.isInRadar(this, target)))
                (m_isGlideMode, m_attMode, m_attCount, m_timerGlide, m_accelete) = (false, Homing, 0, 0, 1);
        }
        FaceFlight();
    }

    /// <summary>Pulls back a dragon that has strayed, and sends one that is stuck back to its launch point.</summary>
    void UpdateException(float dt)
    {
        if (m_state is not (eState.Move or eState.Attack))
            return;
        if (localPosition.Length() >= MaxLimitAreaDistance)
        {
            CompletedSortie(true);
            if (m_target is not null)
                m_velocity = BearingOf(m_target);
        }

        float progress = Define._passiveLv.At(PassiveTable.Speed) >= FastSpeedLevel ? FastMoveErrorLimitDistance : MoveErrorLimitDistance;
        if (Vector2.Distance(m_positoinPrev, localPosition) > progress)
        {
            (m_positoinPrev, m_timerExceptRotation) = (localPosition, 0);
        }
        else if ((m_timerExceptRotation += dt) >= MaxAttackSafeTime)
        {
            Reset();
            GamePlay.get.ExceptionDragonFly(this);
        }
    }
}

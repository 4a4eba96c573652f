namespace Quorvane.Game;

/// <summary>A fighter: health, an element, a target, and a state with a step of its own.</summary>
public class GClient : GObject
{
    public enum eState { Appear, Idle, Move, Chase, Attack, Skill, Damage, Die }

    public Animator m_anim = null!;

    /// <summary>Health and its maximum. A dragon's health is its mana.</summary>
    protected double m_chp, m_mhp;

    /// <summary>The attack before bonuses.</summary>
    protected double m_att;

    protected eProperty m_property;
    protected float m_radius;
    protected eState m_state;
    protected GClient? m_target;

    /// <summary>0 while it takes part, -1 once its removal is due.</summary>
    protected int m_life;

    protected float m_timerIdle, m_timerMove, m_timerAppear, m_timerAttack;

    public double healthPoint
    {
        get => m_chp;
        set => m_chp = value;
    }

    public double healthPointMax
    {
        get => m_mhp;
        set => m_mhp = value;
    }

    public double attPoint => m_att;
    public eProperty property => m_property;
    public float radius => m_radius;
    public eState currState => m_state;

    public GClient? aimTarget
    {
        get => m_target;
        set => m_target = value;
    }

    public virtual void SetState(eState stat) => m_state = stat;

    /// <summary>Takes a hit, and tells whether it was the last.</summary>
    public virtual bool SetDamage(GObject? att, double dmg, eProperty proty) => false;

    public void SetDepth(int depth) => Object.SortOrder = depth;

    public virtual Vector2 GetCenter() => localPosition;

    public Vector2 GetHeadPosition() => GetCenter() + new Vector2(0, m_radius);

    public bool isAlive(eClient type) => Object.IsLive && m_cltType == type && m_chp > 0;

    protected virtual void UpdateAppear(float dt) { }

    protected virtual void UpdateIdle(float dt) { }

    protected virtual void UpdateMove(float dt) { }

    protected virtual void UpdateAttack(float dt) { }

    protected virtual void UpdateDie(float dt) { }

    /// <summary>Runs the step of the current state.</summary>
    protected void UpdateState(float dt)
    {
        switch (m_state)
        {
            case eState.Appear: UpdateAppear(dt); break;
            case eState.Idle: UpdateIdle(dt); break;
            case eState.Move: UpdateMove(dt); break;
            case eState.Attack or eState.Skill: UpdateAttack(dt); break;
            case eState.Die: UpdateDie(dt); break;
        }
    }
}

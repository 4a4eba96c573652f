namespace Quorvane.Game;

/// <summary>Anything that moves through the world: a fighter, a breath, a shard, an obstacle of the jump run.</summary>
public class GObject : Component
{
    /// <summary>A dragon's team slot, or an enemy's serial number.</summary>
    public int m_idnr;

    /// <summary>The id of its row in the dragon or enemy table.</summary>
    public int m_kind;

    public eClient m_cltType;
    public Vector2 m_velocity;

    public int Idnr => m_idnr;
    public int Kind => m_kind;

    public Vector2 localPosition
    {
        get => Object.LocalPosition;
        set => Object.LocalPosition = value;
    }

    public virtual void onAnimationCustomEvent(int k) { }

    public virtual void onAnimEndAttack() { }

    public virtual void onAnimDie() { }

    /// <summary>Turns a picture that was drawn head up to face along its velocity.</summary>
    protected void FaceFlight()
    {
        if (m_velocity != Vector2.Zero)
            Object.Rotation = MathF.IEEERemainder(m_velocity.Angle() - 90, 360);
    }
}

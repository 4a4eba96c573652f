/*
 * Moves one object vertically around a remembered rest position, driven by a routine that runs
 * frame by frame. A fixed-step countdown ends the shake if the routine has not finished in time,
 * and both ways out go through Empty, which restores the position. SetShakeObject must come first,
 * since the other methods use its object.
 */
namespace Quorvane.Game;

/// <summary>Shakes an object up and down with a decaying sine.</summary>
public sealed class ObjectShake : Component
{
    const float m_fDecreasePercentage = 0.5f;
    const float TimePerFrame = 0.02f, LongestShake = 1;
    const int MostFrames = 40;

    SceneObject m_ShakeObject = null!;
    Vector2 m_origin;
    float m_timerSafe;
    bool m_isShake;

    public void SetShakeObject(SceneObject obj)
    {
        (m_ShakeObject, m_isShake) = (obj, false);
        // A rest position already away from zero is kept, so a later call does not record a new
        // one.
        if (m_origin.Length() < 0.1f)
            m_origin = obj.LocalPosition;
    }

    public void SetOriginPosition(Vector2 p) => m_ShakeObject.LocalPosition = m_origin = p;

    /// <summary>Ignored while a shake runs.</summary>
    public void PlayObjectShake(float distance, float speed, int shakenum)
    {
        if (m_isShake)
            return;
        (m_isShake, m_timerSafe) = (true, LongestShake);
        Run(DoShake(distance, speed, shakenum));
    }

    /// <summary>Ends the shake at once.</summary>
    public void Empty()
    {
        m_isShake = false;
        m_ShakeObject.LocalPosition = m_origin;
        StopRoutines();
    }

    protected override void OnFixedStep()
    {
        if (m_isShake && (m_timerSafe -= Clock.FixedStep) <= 0)
            Empty();
    }

    IEnumerable<Wait> DoShake(float amplitude, float speed, int cycles)
    {
        float angle = 0;
        for (int frame = 0; frame < MostFrames && cycles > 0; frame++)
        {
            m_ShakeObject.LocalPosition = m_origin + new Vector2(0, MathF.Sin(angle) * amplitude);
            // Past a full turn one cycle is spent and the swing halves, as 10, 5, 2.5. At speed 60
            // the angle grows by 1.2 a frame, so a cycle ends at 7.2.
            if (angle > MathF.Tau)
                (angle, cycles, amplitude) = (0, cycles - 1, amplitude * m_fDecreasePercentage);
            angle += TimePerFrame * speed;
            yield return Wait.Frame;
        }
        Empty();
    }
}

namespace Quorvane.Game;

// In the lobby a dragon climbs in short flights with rests between them, and sinks back once it is high enough.
public sealed partial class GDragon
{
    const float ClimbSpeed = 3, SinkSpeed = 1.5f, TurnBackX = 2.5f;

    /// <summary>The heights that its wandering covers.</summary>
    const float Lowest = 0, Highest = 5.1f;

    /// <summary>It is shown in a narrower sky: over the roofs and an open tab, under the foods and between the side buttons.</summary>
    const float SkyFloor = 3.5f, SkyCeiling = 4.7f, SkySide = 2.6f;

    /// <summary>A small team is drawn larger than a full one.</summary>
    const float FewZoom = 0.68f, CrowdZoom = 0.46f;

    /// <summary>Where each slot's dragon is shown at first: from the middle outward, so that no team starts in a huddle.</summary>
    static readonly float[] Lanes = [0, -1.7f, 1.7f, -0.85f, 0.85f, -2.3f, 2.3f, -0.4f, 1.3f, -1.3f, 0.4f, -2, 2, 0];

    bool m_isInLobby, m_isDownMove;

    /// <summary>The length of a flight.</summary>
    float m_timerOutside;

    float m_laneOffset;
    Vector2 m_shownPosition, m_shownVelocity;

    Vector2 PlaceInSky => new(
        Math.Clamp(localPosition.X / 2 + m_laneOffset, -SkySide, SkySide),
        float.Lerp(SkyFloor, SkyCeiling, (localPosition.Y - Lowest) / (Highest - Lowest)));

    public void InitializeLobby(int kind)
    {
        (m_kind, m_isInLobby, m_isDownMove) = (kind, true, false);
        (m_timerChange, m_timerIdle) = (Chance.Decoration.Range(2f, 5f), Chance.Decoration.Range(1f, 2f));
        (m_velocity, m_chp, m_mhp) = (Vector2.Zero, 1, 1);
        m_laneOffset = Lanes[m_idnr] - localPosition.X / 2;
        (m_shownPosition, m_picture.Zoom) = (PlaceInSky, float.Lerp(FewZoom, CrowdZoom, (float)Define._dragonCount / Define._dragonLv.Count));
        SetState(eState.Idle);
        Drift(0);
    }

    void UpdateInLobby(float et)
    {
        if (m_state == eState.Idle)
            Rest(et);
        else
            Wander(et);
        Drift(et);
    }

    void Rest(float et)
    {
        if ((m_timerIdle += et) < m_timerChange)
            return;
        (m_timerIdle, m_timerOutside) = (0, Chance.Decoration.Range(0.4f, 0.7f));
        float sideways = Chance.Decoration.Range(-0.3f, 0.3f);
        if (Math.Abs(localPosition.X) > TurnBackX)
            sideways = float.CopySign(sideways, -localPosition.X);
        m_isDownMove = IsHighEnough();
        m_velocity = new Vector2(sideways, m_isDownMove ? -1 : 1).Normalised();
        SetState(eState.Appear);
    }

    void Wander(float et)
    {
        var (min, max) = CommonDefine._cameraBounds;
        float reach = Math.Abs(1.3f * min.X);
        localPosition = Vector2.Clamp(localPosition + m_velocity * et * (m_isDownMove ? SinkSpeed : ClimbSpeed), new(min.X, -reach), new(max.X, reach));
        if (m_isDownMove)
        {
            m_isDownMove = localPosition.Y >= 0;
        }
        else if ((m_timerMove += et) >= m_timerOutside)
        {
            m_timerMove = 0;
            SetState(eState.Idle);
            if (IsHighEnough())
                m_timerIdle = m_timerChange - 0.1f;
        }
    }

    bool IsHighEnough() => localPosition.Y > 4 || (localPosition.Y > 3 && Chance.Decoration.Range(0, 100) < 60);

    /// <summary>The picture follows on a spring and leans into its way, so that no flight starts or stops with a jerk.</summary>
    void Drift(float et)
    {
        m_shownPosition = Motion.Approach(m_shownPosition, PlaceInSky, ref m_shownVelocity, 0.3f, et);
        (m_art.LocalPosition, m_art.Rotation) = (m_shownPosition - localPosition, -16 * m_shownVelocity.X);
    }
}

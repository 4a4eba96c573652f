namespace Quorvane.Game;

// In the lobby a dragon climbs in short flights with rests between them, and sinks back once it is high enough.
public sealed partial class GDragon
{
    const float ClimbSpeed = 3, SinkSpeed = 1.5f, TurnBackX = 2.5f;

    /// <summary>The middle of the heights that its wandering covers.</summary>
    const float MiddleHeight = 2.4f;

    /// <summary>A small team is drawn larger than a full one, and is shown to roam further from its places.</summary>
    const float FewZoom = 0.66f, CrowdZoom = 0.37f, FewRoaming = 0.24f, CrowdRoaming = 0.08f;

    /// <summary>
    /// Each slot's place in the sky: over the roofs and an open tab, under the foods and between the side buttons.
    /// They are in such an order that a team of any size is spread out.
    /// </summary>
    static readonly Vector2[] Perches =
    [
        new(0, 4.05f), new(-1.7f, 3.75f), new(1.7f, 3.75f), new(-0.9f, 4.5f), new(0.9f, 4.5f), new(-0.8f, 3.35f), new(0.8f, 3.35f),
        new(-2.3f, 4.5f), new(2.3f, 4.5f), new(2.5f, 3.2f), new(-2.4f, 3.2f), new(0, 3.1f), new(-1.6f, 4.7f), new(1.6f, 4.7f),
    ];

    bool m_isInLobby, m_isDownMove;

    /// <summary>The length of a flight.</summary>
    float m_timerOutside;

    float m_startX;
    Vector2 m_shownPosition, m_shownVelocity;

    /// <summary>From 0 for a new player's three dragons to 1 for ten and more.</summary>
    static float Crowding => Math.Clamp((Define._dragonCount - 3) / 7f, 0, 1);

    Vector2 PlaceInSky => Perches[m_idnr] + (localPosition - new Vector2(m_startX, MiddleHeight)) * float.Lerp(FewRoaming, CrowdRoaming, Crowding);

    public void InitializeLobby(int kind)
    {
        (m_kind, m_isInLobby, m_isDownMove) = (kind, true, false);
        (m_timerChange, m_timerIdle) = (Chance.Decoration.Range(2f, 5f), Chance.Decoration.Range(1f, 2f));
        (m_velocity, m_chp, m_mhp) = (Vector2.Zero, 1, 1);
        m_startX = localPosition.X;
        (m_shownPosition, m_picture.Zoom) = (PlaceInSky, float.Lerp(FewZoom, CrowdZoom, Crowding));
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

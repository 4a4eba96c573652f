namespace Quorvane.Game;

/// <summary>What a stay in the field or the mine does for its energy: it has the server vouch for the clock, and taps on the ground hurry it.</summary>
public sealed class EnergyVisit(Energy energy)
{
    const int TouchesPerSecondGained = 2;
    const float TouchEffectScale = 1.5f;

    readonly Throttle m_touchTime = new(seconds: 0.05), m_lastUTCTime = new(seconds: 10);
    int m_touchCount;

    public void Begin()
    {
        m_touchCount = 0;
        if (m_lastUTCTime.TryPass())
            GameLobby.get.BeginLoginTimeCheck();
    }

    /// <summary>A finger has come down on the ground, where <paramref name="effect"/> plays if the tap counts.</summary>
    public void Touch(GObjectEffect effect)
    {
        if (!energy.IsComing || !m_touchTime.TryPass())
            return;
        effect.PlayUI2DEffect(GameBasic.ConvertTouchPositionToUIPosition(effect.Object), TouchEffectScale);
        if (++m_touchCount < TouchesPerSecondGained)
            return;
        m_touchCount = 0;
        energy.Hurry();
    }
}

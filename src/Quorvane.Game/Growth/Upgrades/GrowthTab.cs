namespace Quorvane.Game;

/// <summary>A tab that sells growth. Its buttons keep up with money that arrives while it is open: from a mission, the wheel or the mail.</summary>
public abstract class GrowthTab(eTabWindow tab) : LobbyTab(tab)
{
    const float PricePeriod = 0.5f;

    /// <summary>Greys the buttons that the player cannot pay for, and wakes the others.</summary>
    public abstract void UpdateButtonAllContent();

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        Every(PricePeriod, UpdateButtonAllContent, PricePeriod);
    }
}

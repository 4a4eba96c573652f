/*
 * Shows the mine's energy and lets presses on the ground shorten the wait for the next point.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMine
{
    readonly EnergyVisit m_visit = new(Energy.Mine);

    void ShowEnergy()
    {
        var energy = Energy.Mine;
        m_strEnergy.Text = $"#e {energy.Held}/{energy.Maximum}";
        m_strEnergyTime.Text = energy.TimeText;
        m_progressEnergyTime.Value = Define._isLogined ? energy.Progress : 0;
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        // The hint needs a running clock, since Touch ignores taps without one.
        m_obHurryHint.SetActive(energy.Held == 0 && energy.IsComing);
    }

    void onPressScreen(bool isPress)
    {
        // Releases do nothing, nor do presses during an at-once merge.
        if (!isPress || m_isAtOnceMix)
            return;
        m_visit.Touch(m_uffTouchEnergy);
        UpdateLabel();
    }
}

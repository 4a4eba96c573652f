namespace Quorvane.Game;

// The field's energy comes back with time, sooner while the player taps the garden, or at once for gems.
public sealed partial class UIPanelField
{
    /// <summary>Purchases are reported by their price, in steps of this many gems.</summary>
    const int ReportedPriceStep = 50;

    readonly EnergyVisit m_visit = new(Energy.Field);
    Button m_btnRefreshDisconnect = null!, m_btnRestoreEnergy = null!;
    Label m_strFieldEnergy = null!, m_strFieldTime = null!, m_strTouchHint = null!;
    Gauge m_progressTime = null!;
    GObjectEffect m_uffTouchEnergy = null!;

    /// <summary>Follows a purchase of energy for <paramref name="gem"/> gems.</summary>
    public void RestoreEnergyEffect(int gem)
    {
        UpdateEnergy();
        GoogleAnalytics.SendEvent("BuyProduct", "FieldEnergy", $"Lv {gem / ReportedPriceStep}");
        CurrentScene.PlayEffectOver(BattleResources.MergeEffect, m_strFieldEnergy.Object);
    }

    void UpdateEnergy()
    {
        var energy = Energy.Field;
        m_strFieldEnergy.Text = $"#m{energy.Held}/{energy.Maximum}";
        m_strFieldTime.Text = energy.TimeText;
        m_progressTime.Value = Define._isLogined ? energy.Progress : 1;
        Define.SetButtonEnable(m_btnRestoreEnergy, !energy.IsFull, isCollider: true);
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        m_strTouchHint.SetActive(Define._isLogined && energy.IsComing);
    }

    void onPressScreen(bool isPress)
    {
        if (!isPress)
            return;
        m_visit.Touch(m_uffTouchEnergy);
        UpdateEnergy();
    }

    static void onClickRestoreEnergy() => Open<UIPanelFieldBuyEnergy>();
}

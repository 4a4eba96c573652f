namespace Quorvane.Game;

// The field's energy comes back with time, sooner while the player taps the garden, or at once for gems.
public sealed partial class UIPanelField
{
    const int TouchesPerSecondGained = 2;
    const float TouchEffectScale = 1.5f;

    /// <summary>Purchases are reported by their price, in steps of this many gems.</summary>
    const int ReportedPriceStep = 50;

    readonly Throttle m_touchTime = new(seconds: 0.05), m_lastUTCTime = new(seconds: 10);
    Button m_btnRefreshDisconnect = null!, m_btnRestoreEnergy = null!;
    Label m_strFieldEnergy = null!, m_strFieldTime = null!, m_strTouchHint = null!;
    Gauge m_progressTime = null!;
    GObjectEffect m_uffTouchEnergy = null!;
    int m_touchCount;

    static bool IsEnergyComing => !Harvest.IsEnergyFull && Define._foodTime != 0;

    /// <summary>Follows a purchase of energy for <paramref name="gem"/> gems.</summary>
    public void RestoreEnergyEffect(int gem)
    {
        UpdateEnergy();
        GoogleAnalytics.SendEvent("BuyProduct", "FieldEnergy", $"Lv {gem / ReportedPriceStep}");
        CurrentScene.PlayEffectOver(BattleResources.MergeEffect, m_strFieldEnergy.Object);
    }

    void UpdateEnergy()
    {
        m_strFieldEnergy.Text = $"#m{Define._foodEnergy}/{CommonDefine.GetLastMaxFoodEnergy()}";
        Define.SetButtonEnable(m_btnRestoreEnergy, !Harvest.IsEnergyFull, true);
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        m_strTouchHint.SetActive(Define._isLogined && IsEnergyComing);

        float period = CommonDefine.GetLastMaxFoodEnergyTime();
        int remaining = (int)Math.Max(period - Define.SecondsSince(Define._foodTime), 0);
        m_strFieldTime.Text = Define._isLogined ? Define.GetDeltaTimeToString(remaining) : "Unknown";
        m_progressTime.Value = Define._isLogined ? (period - remaining) / period : 1;
    }

    void onPressScreen(bool isPress)
    {
        if (!isPress || !IsEnergyComing || !m_touchTime.TryPass())
            return;
        m_uffTouchEnergy.PlayUI2DEffect(GameBasic.ConvertTouchPositionToUIPosition(Object), TouchEffectScale);
        if (++m_touchCount < TouchesPerSecondGained)
            return;
        m_touchCount = 0;
        Harvest.HurryEnergy();
        UpdateEnergy();
    }

    static void onClickRestoreEnergy()
    {
        PlayWave(Sounds.Button);
        CurrentScene.GetPanel<UIPanelFieldBuyEnergy>().Show();
    }

    static void onClickRefreshDisconnect()
    {
        if (Define._isLogined)
            return;
        PlayWave(Sounds.Button);
        GameLobby.get.Reconnect();
    }
}

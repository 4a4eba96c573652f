namespace Quorvane.Game;

public sealed partial class UIPanelMine
{
    /// <summary>Taps on the floor hurry the energy: a second for every two.</summary>
    const int TapsPerSecondSaved = 2;

    readonly Throttle m_touchTime = new(seconds: 0.05);
    int m_touchCount;

    static bool IsEnergyFull => Define._mineEnergy >= CommonDefine.GetLastMaxMineEnergy();

    static bool IsRefilling => Define._mineEnergyTime != 0 && !IsEnergyFull;

    internal static void SpendEnergy(int count)
    {
        Define._mineEnergy -= count;
        if (IsEnergyFull)
            Define._mineEnergyTime = 0;
        else if (Define._mineEnergyTime == 0)
            Define._mineEnergyTime = Define.GetCurrentStamp();
        Define.Save(Define.Key_MineEnergy, Define.Key_MineEnergyTime);
    }

    void ShowEnergy()
    {
        float period = CommonDefine.GetLastMineTime();
        int remaining = IsRefilling ? (int)Math.Max(period - Define.SecondsSince(Define._mineEnergyTime), 0) : 0;
        m_strEnergy.Text = $"#e {Define._mineEnergy}/{CommonDefine.GetLastMaxMineEnergy()}";
        m_strEnergyTime.Text = Define._isLogined ? Define.GetDeltaTimeToString(remaining) : "Unknown";
        m_progressEnergyTime.Value = Define._isLogined ? (period - remaining) / period : 0;
        m_btnRefreshDisconnect.SetActive(!Define._isLogined);
        m_obHurryHint.SetActive(Define._mineEnergy == 0 && IsRefilling);
    }

    void onPressScreen(bool isPress)
    {
        if (!isPress || m_isAtOnceMix || !IsRefilling || !m_touchTime.TryPass())
            return;
        m_uffTouchEnergy.PlayUI2DEffect(GameBasic.ConvertTouchPositionToUIPosition(Object), 1.5f);
        if (++m_touchCount < TapsPerSecondSaved)
            return;
        m_touchCount = 0;
        Define._mineEnergyTime -= TimeSpan.TicksPerSecond;
        Define.UpdateMineEnergyTime();
        Define.Save(Define.Key_MineEnergyTime);
        UpdateLabel();
    }

    static void onClickRefreshDisconnect()
    {
        if (Define._isLogined)
            return;
        PlayWave(Sounds.Button);
        GameLobby.get.Reconnect();
    }
}

using System.Globalization;

namespace Quorvane.Game;

/// <summary>When the player leaves: notes the time for the offline gold, and schedules the notice that the field's energy is full.</summary>
public sealed class LocalPushManager : Component
{
    static LocalPushManager? m_instance;

    static LocalPushManager() => FreshStart.OnBoot(() => m_instance = null);

    /// <summary>None before the lobby has made it.</summary>
    public static LocalPushManager? Instance => m_instance;

    static INotifications Notifications => Runtime.Services.Notifications;

    public void applicationPause(bool isPause)
    {
        if (!isPause)
        {
            ClearPush();
            Absence.CameBack();
            return;
        }
        AddPush();
        SaveOfflineGoldTime();
        Absence.Left();
    }

    public static void ClearPush() => Notifications.CancelAll();

    protected override void OnCreate() => m_instance = this;

    protected override void OnPause(bool isPaused) => applicationPause(isPaused);

    protected override void OnTeardown() => m_instance = null;

    static void AddPush()
    {
        if (Define._enablealarm == 0)
            return;
        ClearPush();
        int missing = CommonDefine.GetLastMaxFoodEnergy() - Define._foodEnergy;
        if (missing > 0)
            PlayPush(CommonDefine.GetLastMaxFoodEnergyTime() * missing, Localization.Get("ManaFull"));
    }

    static void PlayPush(float remainTime, string message)
    {
        if ((int)remainTime is > 0 and var seconds)
            Notifications.Schedule(TimeSpan.FromSeconds(seconds), Localization.Get("Title"), message);
    }

    /// <summary>An absence that is still to be paid for goes on.</summary>
    static void SaveOfflineGoldTime()
    {
        if (GameBasic.m_instance is null or GameLogo or GameLobby { OwesOfflineGold: true } && Runtime.Preferences.HasKey(Define.Key_OfflineGold))
            return;
        string stamp = Define.GetCurrentStamp().ToString(CultureInfo.InvariantCulture);
        Runtime.Preferences.SetString(Define.Key_OfflineGold, Define.AES_Encrypt(stamp));
        Runtime.Preferences.Flush();
    }
}

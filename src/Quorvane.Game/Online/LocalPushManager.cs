namespace Quorvane.Game;

/// <summary>When the player leaves: schedules the notice that the field's energy is full.</summary>
public sealed class LocalPushManager : Component
{
    static LocalPushManager? m_instance;

    static LocalPushManager() => FreshStart.OnBoot(() => m_instance = null);

    /// <summary>None before the lobby has made it.</summary>
    public static LocalPushManager? Instance => m_instance;

    static INotifications Notifications => Runtime.Services.Notifications;

    /// <summary>The player leaves by the exit question, or comes back. The engine's pauses reach <see cref="Absence"/> by <see cref="Define"/>.</summary>
    public void applicationPause(bool isPause)
    {
        OnPause(isPause);
        if (isPause)
            Absence.Left();
        else
            Absence.CameBack();
    }

    public static void ClearPush() => Notifications.CancelAll();

    protected override void OnCreate() => m_instance = this;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            AddPush();
        else
            ClearPush();
    }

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
}

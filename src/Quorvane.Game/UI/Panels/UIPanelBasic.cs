namespace Quorvane.Game;

/// <summary>Any screen of the interface: a popup, a tab, a full-screen place, the HUD.</summary>
public class UIPanelBasic : Component
{
    /// <summary>A panel parked at this local x or y counts as closed.</summary>
    const float Parked = 1000;

    /// <summary>The intro, on the panel's body.</summary>
    public Animator? m_popupIntro;

    public bool isEnableBackKeyOut { get; internal set; }

    public bool IsOpen => Object is { IsActive: true, IsDestroyed: false, X: < Parked, Y: < Parked };

    protected static GameBasic CurrentScene => GameBasic.Current;

    /// <summary>The back key was released in this frame, and the tutorial is not pointing at anything.</summary>
    public static bool isClickBackSpaceKey() => Input.WentBack && !UIEventListener._HookObject.Exists();

    public static void PlayWave(string strName) => GameBasic.m_instance?.play_wave(strName);

    public virtual void Show() => OnIn();

    public void OnIn()
    {
        SetActive(true);
        m_popupIntro?.Play(Kit.IntroState);
    }

    public void OnOut(bool isDestroy)
    {
        SetActive(false);
        if (isDestroy)
            CurrentScene.RemovePanel(this);
    }

    /// <summary>For the frame step of a panel in a scene that does not pass the back key on, as the lobby does.</summary>
    public void UpdateBackSpaceKey()
    {
        if (isClickBackSpaceKey() && !CurrentScene.IsPanelOpen(GameBasic.MessagePanel))
            OnOut(false);
    }

    /// <summary>The back key was pressed on this panel, and it allows that.</summary>
    public virtual void OnBackKey() => OnOut(false);

    /// <summary>What nearly every button that leads to another panel does.</summary>
    protected static void Open<T>() where T : UIPanelBasic => Open(Catalog.PanelName<T>());

    protected static void Open(string panel)
    {
        PlayWave(Sounds.Button);
        CurrentScene.GetPanel<UIPanelBasic>(panel).Show();
    }

    /// <summary>Shows a localized notice.</summary>
    protected static void Tell(string key) => CurrentScene.ShowNoticMessagebox(Localization.Get(key));

    /// <summary>Answers a tap on something that opens once a stage is cleared.</summary>
    protected static void TellOpensAfter(int stage) => CurrentScene.ShowNoticMessagebox(Localization.Format("UnlockRandombox", stage));

    /// <summary>What every lock says: the stage to clear before it opens.</summary>
    public static string StageToClear(int stage) => Localization.Format("StageToClear", stage);

    /// <summary>What nearly every close button does.</summary>
    protected void Close()
    {
        PlayWave(Sounds.Button);
        OnOut(false);
    }

    /// <summary>Covers the screen while the game waits for the server.</summary>
    internal static UIPanelBasic BuildLoadingBar() => Kit.Overlay<UIPanelBasic>(Depth.Loading, (_, screen) =>
    {
        screen.Shade();
        screen.Picture("Spinner", 128);
    });
}

/*
 * Runs the frame that stays up while the tabs change. OnCreate publishes the instance and attaches
 * the handlers, and OnBegin creates the dragons and shows the home tab. Becoming active starts two
 * timers and shows the outdoor scene; becoming inactive undoes both. A press in the tab bar goes
 * through onClickTab, which takes out the other panels before it shows the next one. The sheets
 * reach back through get to light their buttons, so the lobby must exist before one of them
 * becomes active.
 */
namespace Quorvane.Game;

/// <summary>The lobby's frame: the balances and foods, the side buttons and the tab bar, around the tab that is open.</summary>
public sealed partial class UIPanelLobby : UIPanelBasic
{
    const int TabCount = 6, FoodSlots = 10;

    const float InterstitialPause = 1800;

    public static UIPanelLobby? m_instance;

    /// <summary>Real seconds since the program's start.</summary>
    static double _timeInterstatialAd;

    public SceneObject m_noticNewBook = null!, m_noticNewSkill = null!;

    /// <summary>
    /// Place i belongs to eTabWindow value i + 1, here and in m_obTabSelectFocus. The array
    /// m_panels also holds the home tab and is indexed by the value itself.
    /// </summary>
    readonly Button[] m_btnTab = new Button[TabCount];
    readonly SceneObject[] m_obTabSelectFocus = new SceneObject[TabCount];
    readonly UIPanelBasic[] m_panels = new UIPanelBasic[TabCount + 1];
    readonly Image[] m_sprFood = new Image[FoodSlots];
    readonly Label[] m_strFoodCount = new Label[FoodSlots];
    Button m_btnBook = null!, m_btnMission = null!, m_btnRanking = null!, m_btnRoulette = null!, m_btnOption = null!, m_btnNoneNetwork = null!;
    SceneObject m_noticNewMission = null!, m_noticNewOption = null!, m_noticNewDragon = null!, m_noticNewRoulette = null!, m_obLockRoulette = null!;
    Label m_strGemCount = null!, m_strPiece = null!, m_strCoin = null!;

    /// <summary>
    /// Statics outlive a lobby, so a boot resets them. With the time at 0, the first interstitial
    /// waits until 1800 seconds after the program's start.
    /// </summary>
    static UIPanelLobby() => FreshStart.OnBoot(() => (m_instance, _timeInterstatialAd) = (null, 0));

    public static UIPanelLobby get => m_instance ?? throw new InvalidOperationException("The lobby has not been entered.");

    public UIPanelMain Home => (UIPanelMain)m_panels[(int)eTabWindow.Main];

    /// <summary>Interstitials begin with the prize wheel.</summary>
    static bool IsWheelOpen => PrizeWheel.IsOpen;

    /// <summary>None for a value that names no tab.</summary>
    public T? GetTabPanel<T>(eTabWindow type) where T : UIPanelBasic => (T?)m_panels.ElementAtOrDefault((int)type);

    /// <param name="ix">From 0, the dragons: the home tab has no button.</param>
    public Button GetTabButton(int ix) => m_btnTab[ix];

    /// <summary>
    /// Takes the six sheets only: the home tab's value 0 would give index -1 and throw.
    /// </summary>
    public SceneObject GetTabSelectFocus(eTabWindow type) => m_obTabSelectFocus[(int)type - 1];

    protected override void OnCreate()
    {
        m_instance = this;
        Define.AddClickEventListener(m_btnBook, onClickBook);
        Define.AddClickEventListener(m_btnMission, onClickMission);
        Define.AddClickEventListener(m_btnRanking, onClickRanking);
        Define.AddClickEventListener(m_btnRoulette, onClickRoulette);
        Define.AddClickEventListener(m_btnOption, onClickOption);
        Define.AddClickEventListener(m_btnNoneNetwork, onClickNoneNetwork);
        foreach (var (index, button) in m_btnTab.Index())
            Define.AddClickEventListener(button, () => onClickTab(m_panels[index + 1]));
    }

    protected override void OnBegin()
    {
        CurrentScene.AddEnablePanel(Object.Name, this);
        CreateDragonContent();
        UpdateOptionNotic();
        Home.Show();
        Define.SetButtonEnable(m_btnRoulette, IsWheelOpen);
        m_obLockRoulette.SetActive(!IsWheelOpen);
    }

    protected override void OnBecomeActive()
    {
        // UpdateLabel checks the badges on every fourth call, so about every 1.2 seconds.
        Every(0.3f, UpdateLabel);
        Every(10, CheckDay);
        ShowOutdoors(true);
    }

    protected override void OnBecomeInactive()
    {
        ShowOutdoors(false);
        CancelTimers();
    }

    /// <summary>
    /// The sky hangs under the world and not under this panel, so hiding the panel alone would
    /// leave it showing.
    /// </summary>
    void ShowOutdoors(bool isShown)
    {
        m_sky.SetActive(isShown);
        (GameBasic.m_instance as GameLobby)?.background.SetActive(isShown);
    }

    /// <summary>A press on the open tab leads home.</summary>
    void onClickTab(UIPanelBasic pressed)
    {
        PlayWave(Sounds.Button);
        // Chosen before the loop, because taking tabs out may change IsOpen. If tab 3 is open and
        // pressed, next is Home, and tab 3 is among those taken out.
        var next = pressed.IsOpen ? Home : pressed;
        foreach (var tab in m_panels.Where(tab => tab != next))
            tab.OnOut(false);
        next.OnIn();
        next.Show();
        ShowInterstitialIfDue();
    }

    static void ShowInterstitialIfDue()
    {
        if (!IsWheelOpen || Define._arrPurchased.Count > 0 || Clock.RealTime - _timeInterstatialAd < InterstitialPause)
            return;
        // Stamped even when there is no ads manager, so the pause runs from the last attempt: one
        // at 2000 seconds holds off the next until 3800.
        _timeInterstatialAd = Clock.RealTime;
        AdsManager.Instance?.ShowInterstitial();
    }

    static void onClickBook() => Open<UIPanelBook>();

    static void onClickMission() => Open<UIPanelMission>();

    static void onClickOption() => Open<UIPanelOption>();

    static void onClickRoulette()
    {
        if (IsWheelOpen)
        {
            Open<UIPanelBigwheel>();
            return;
        }
        PlayWave(Sounds.Button);
        TellOpensAfter(PrizeWheel.OpenStage);
    }

    static void onClickRanking()
    {
        if (!Runtime.Services.Web.IsReachable)
        {
            Tell("eErrorCode_NoNetwork");
            return;
        }
        PlayWave(Sounds.Button);
        if (Define.IsSignedInToGames)
            ShowLeaderboards(isSignedIn: true, "");
        else
            GamesService.SignIn(ShowLeaderboards);
    }

    /// <summary>
    /// Serves as the callback of SignIn, which supplies the error text; a player who is already
    /// signed in comes straight here without one.
    /// </summary>
    static void ShowLeaderboards(bool isSignedIn, string error)
    {
        if (!isSignedIn)
        {
            GameBasic.m_instance?.ShowNoticMessagebox("Login Failed: " + error);
            return;
        }
        Runtime.Services.Games.ShowLeaderboards();
    }

    static void onClickNoneNetwork() => CurrentScene.ShowOneButtonMessagebox(Localization.Get("eErrorCode_NoNetwork"), GameLobby.get.Reconnect);
}

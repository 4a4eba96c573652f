/*
 * Builds the lobby scene and runs it from start through frames, pauses and returns. OnBegin starts
 * CreateAsynchronousPrefabs, which fills the effect pool and creates the online services while the
 * loading screen advances, then opens the tutorial or the notice of a blocked account when one is
 * due. OnFrame turns the back key into a panel's own back action or the question about quitting.
 * OnPause hands a return to ComeBack, which goes to the start-up scene or stays and queues offline
 * gold.
 */
namespace Quorvane.Game;

/// <summary>The lobby, where the player grows the team between runs.</summary>
public sealed partial class GameLobby : GameBasic
{
    const int FrameRate = 40, FreeDragons = 3;

    /// <summary>On a return from the background the server is asked for the time once its timer has come this far.</summary>
    const float StaleServerTime = 30;

    static readonly string[] PrewarmedEffects =
        ["UffDragonEgg", "UffEvolution00", "UffEvolution01", "UffDragonUpgradeDouble00", "UffDragonUpgradeDouble01"];

    SceneObject m_background = null!;

    static GameLobby() => FreshStart.OnBoot(() =>
    {
        _isDataSaveToServer = _isReviewWindow = false;
        _isRandomboxEnable = _isRedPotionAdd = _isRouletteEnable = _isOpenMineralTree = _isOpenPuzzle = _isOpenBatchMine = _isOpenRune = false;
    });

    /// <summary>
    /// The cast throws when m_instance holds another kind of scene, so this is for code that runs
    /// in the lobby.
    /// </summary>
    public static GameLobby get => (GameLobby)m_instance!;

    public SceneObject background => m_background;

    /// <summary>Whether the team may take another dragon.</summary>
    public static bool isOpenedNewDragon()
    {
        if (Define._dragonCount < FreeDragons)
            return true;
        // With a _dragonCount of 5 and a setting of 3, entry 2 of dragonAddLv is the dragon id
        // that the best one must reach. An entry of 0 refuses, however good the best dragon is.
        int need = CommonDefine._setting.dragonAddLv.At(Define._dragonCount - CommonDefine._setting.dragonCount);
        return need > 0 && CommonDefine.GetBestDragonId() >= need;
    }

    internal static GameLobby Build()
    {
        var lobby = BuildScene<GameLobby>(eGameState.Lobby, "bgm_lobby");
        lobby.Object.Art().As(out lobby.m_background).Picture("HomeValley");
        lobby.m_background.SortOrder = -1;
        UIPanelLobby.Build(lobby.Object).Object.SetParent(lobby.Interface);
        return lobby;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var reach = Screen.Size / 2 / PixelsPerUnit;
        CommonDefine._cameraBounds = (-reach, reach);
    }

    protected override void OnBegin()
    {
        Runtime.TargetFrameRate = FrameRate;
        PlayBGM();
        Define._isAppReady = true;
        Run(CreateAsynchronousPrefabs());
        Every(0.3f, UpdateGameNotic, firstAfter: 1);
    }

    protected override void OnFrame()
    {
        if (!UIPanelBasic.isClickBackSpaceKey() || IsPanelOpen(LoadingPanel))
            return;
        // The lobby panel and the save banner are passed over; with nothing else open, top is null
        // and the key asks about quitting. A top panel that does not allow the back key swallows
        // it, so neither a panel beneath nor the question reacts.
        var top = Panel.Shown.Select(panel => panel.Object.Get<UIPanelBasic>()).LastOrDefault(panel => panel is { IsOpen: true } and not (UIPanelLobby or UIPanelSaveBanner));
        if (top is null)
            ShowTwoButtonMessagebox(Localization.Get("eDemand_GameExit"), onDelegateGameExit);
        else if (top.isEnableBackKeyOut)
            top.OnBackKey();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            ComeBack(Absence.CameBack());
    }

    protected override void OnBecomeInactive() => Define._isAppReady = false;

    void ComeBack(bool isAfterLongPause)
    {
        // While a fade is running, a long pause is treated as a short one, so no second scene
        // change starts on top of the first.
        if (isAfterLongPause && !AutoFade.Fading)
        {
            AutoFade.LoadSimpleLevel(SceneNames.Logo);
            return;
        }
        if (!Define._isLogined || m_timerLastUTCTime >= StaleServerTime)
            BeginLoginTimeCheck();
        QueueOfflineGold();
    }

    IEnumerable<Wait> CreateAsynchronousPrefabs()
    {
        if (AutoFade.Instance.isLoadScreen)
            yield return ShowProgress(50);
        foreach (string effect in PrewarmedEffects)
            CreateObjectOfPool(effect, m_panelCommon.Object)?.SetActive(false);
        OnlineResources.CreateLobbyServices();

        // Not before: on the first lobby of a launch the analytics client has only just been made.
        GoogleAnalytics.SendEvent("GameConnect", "BuildNo", Define.AppVersion);
        if (AutoFade.Instance.isLoadScreen)
        {
            yield return ShowProgress(70);
            yield return ShowProgress(90);
        }

        if (UIPanelTutorial.isShouldProcee())
            GetPanel<UIPanelTutorial>().Show();
        AutoFade.Instance.StopLoadingProgress();
        After(0.5f, InvokeShowExtendWindow);
        if (Define._isBlockAccount)
            ShowOkOnlyMessagebox(Localization.Get("eErrorCode_BlockAccount"), NativeBinding.ApplicationForceQuit);

        // The percentage is set when the iterator reaches the call, and the wait follows, so 70
        // and 90 appear a tenth of a second apart.
        static Wait ShowProgress(float percent)
        {
            AutoFade.Instance.SetLoadingProgress(percent);
            return Wait.Seconds(0.1f);
        }
    }
}

/*
 * Holds the home tab's controls, its life cycle and the clicks that lead to other places. OnCreate
 * wires the buttons, OnBegin makes the first full set-up through Initialize, and each later
 * activation repeats it, since progress may have changed elsewhere. Between these, a timer runs
 * UpdateLabel for everything that moves with the clock. Nearly all state is read from the static
 * Define; the panel itself remembers little more than its controls and whether it has been set up.
 */
namespace Quorvane.Game;

/// <summary>The home tab: the valley, from which the battle and every other place is reached.</summary>
public sealed partial class UIPanelMain : UIPanelBasic
{
    // A place opens once its stage has been cleared.
    const int MineStage = Mining.OpenStage, ForgeStage = Forging.OpenStage, EventStage = 100, PuzzleStage = PuzzleBoard.OpenStage;

    /// <summary>Present from the arrival of the special shop until the player has looked in.</summary>
    public const string SpecialShopNewsKey = "Oct";

    /// <summary>
    /// Filled by the LayOut methods during Build; null! only quiets the compiler until then.
    /// </summary>
    Button m_btnBattle = null!, m_btnMine = null!, m_btnForge = null!, m_btnField = null!, m_btnRollbook = null!, m_btnRefreshDisconnect = null!;
    Button m_btnMineralTree = null!, m_btnRankingTournament = null!, m_btnSpecialMineShop = null!, m_btnStageWeek = null!, m_btnPuzzle = null!;
    Plot m_mine = null!, m_forge = null!, m_temple = null!, m_arena = null!, m_tree = null!, m_puzzle = null!, m_rollbook = null!;
    SceneObject m_noticNewBattleReward = null!, m_noticNewMineralTree = null!, m_noticNewRollbook = null!, m_noticForge = null!;
    SceneObject m_noticStageWeek = null!, m_obRankingNewNotic = null!, m_obSpecialNewNotic = null!;
    UIQuest m_quest = null!;
    /// <summary>
    /// Set by the first Initialize. Until then OnBecomeActive starts the timer only and leaves the
    /// set-up to OnBegin.
    /// </summary>
    bool m_isReady;

    public Button btnBattle => m_btnBattle;
    public Button btnField => m_btnField;
    public Button btnMine => m_btnMine;
    public Button btnRankingTournament => m_btnRankingTournament;
    public SceneObject noticNewRollbook => m_noticNewRollbook;
    public SceneObject noticStageWeek => m_noticStageWeek;
    public SceneObject noticRankingNew => m_obRankingNewNotic;

    static bool IsReachable => Runtime.Services.Web.IsReachable;

    /// <summary>Opens and closes the places by the player's progress.</summary>
    public void Initialize()
    {
        // The quest goes first because the battle button's position depends on whether the quest
        // is showing.
        m_quest.Initialize();
        m_btnBattle.Object.X = m_quest.Object.IsActive ? BesideQuest : 0;
        InitializeRandomBox();
        // The mine keeps its button while closed, so that a click can still explain why the player
        // may not enter.
        Define.SetButtonEnable(m_btnMine, HasCleared(MineStage));
        m_mine.OpenAfter(MineStage, keepsButton: true);
        m_forge.OpenAfter(ForgeStage);
        m_puzzle.OpenAfter(PuzzleStage);
        m_tree.OpenAfter(Define.OpenMineralTreeStage);
        m_rollbook.SetOpen(Define._isLogined, Localization.Get("LobbyOffline"));
        m_noticNewRollbook.SetActive(AttendanceGifts.IsDue);
        // This is where the shop button can reappear; the timed refresh only ever hides it.
        m_btnSpecialMineShop.SetActive(Define._specialMineShopTime != 0);
        m_obSpecialNewNotic.SetActive(Runtime.Preferences.HasKey(SpecialShopNewsKey));
        InitializeTournament();
        // UpdateLabel comes last so that texts and clocks are right at once, without waiting for
        // the first tick of the timer.
        m_isReady = true;
        UpdateLabel();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnBattle, onClickBattle);
        Define.AddClickEventListener(m_btnMine, onClickMine);
        Define.AddClickEventListener(m_btnForge, onClickForge);
        Define.AddClickEventListener(m_btnField, onClickField);
        Define.AddClickEventListener(m_btnRandomBox, onClickRandomBox);
        Define.AddClickEventListener(m_btnRefreshDisconnect, GameLobby.onClickRefreshDisconnect);
        Define.AddClickEventListener(m_btnMineralTree, onClickMineralTree);
        Define.AddClickEventListener(m_btnRankingTournament, onClickRankingTournament);
        Define.AddClickEventListener(m_btnSpecialMineShop, onClickSpecialMineShop);
        Define.AddClickEventListener(m_btnRollbook, onClickRollbook);
        Define.AddClickEventListener(m_btnStageWeek, onClickStageWeek);
        Define.AddClickEventListener(m_btnPuzzle, onClickPuzzle);
    }

    protected override void OnBegin()
    {
        GenerateRankingOpen();
        Initialize();
    }

    protected override void OnBecomeActive()
    {
        // About twice a second, so a clock that counts in seconds is never much more than half a
        // second behind.
        Every(0.49f, UpdateLabel);
        if (m_isReady)
            Initialize();
    }

    /// <summary>
    /// Ends the refresh started in OnBecomeActive; without it each return to the tab would add
    /// another timer.
    /// </summary>
    protected override void OnBecomeInactive() => CancelTimers();

    /// <summary>
    /// Strictly greater, as _stageNo is the stage the player has come to: a place with stage 10 is
    /// closed at 10 and opens at 11.
    /// </summary>
    static bool HasCleared(int stage) => Define._stageNo > stage;

    /// <summary>Opens a place that takes the whole screen.</summary>
    static void Enter<T>() where T : UIPanelBasic
    {
        Open<T>();
        UIPanelLobby.get.OnOut(false);
    }

    /// <summary>Asks the player to sign in, unless that is done.</summary>
    static bool EnsureSignedIn()
    {
        // A false result tells the caller to drop the click; the place is not opened later by
        // itself.
        if (!Define.IsSignedInToGames)
            GameLobby.get.ShowMessageNeedLogin();
        return Define.IsSignedInToGames;
    }

    static void onClickBattle()
    {
        // The mode must be set before the map opens, as its start button calls GamePlay.StartRun
        // without choosing one.
        GamePlay._typeCombat = GamePlay.StageRun;
        Open<UIPanelMapSelect>();
    }

    static void onClickField() => Enter<UIPanelField>();

    static void onClickMine()
    {
        if (HasCleared(MineStage))
        {
            Enter<UIPanelMine>();
            return;
        }
        PlayWave(Sounds.Button);
        Tell("eErrorCode_NotEnterMine");
    }

    void onClickForge()
    {
        // No refresh in this class lights the badge again, so it stays dark for as long as this
        // panel lives.
        m_noticForge.SetActive(false);
        Enter<UIPanelForge>();
    }

    static void onClickPuzzle()
    {
        if (EnsureSignedIn())
            Enter<UIPanelDragonPuzzle>();
    }

    static void onClickMineralTree() => Open<UIPanelMineralTree>();

    void onClickSpecialMineShop()
    {
        Open<UIPanelSpecialShop>();
        // Badge and key go together: Initialize lights the badge from the key, so hiding it alone
        // would last only until the next activation.
        m_obSpecialNewNotic.SetActive(false);
        Runtime.Preferences.DeleteKey(SpecialShopNewsKey);
    }

    static void onClickRollbook()
    {
        // The network is checked before the sign-in, so an offline player is told the actual
        // obstacle and not asked to sign in.
        if (!IsReachable)
            Tell("eErrorCode_NoNetwork");
        else if (EnsureSignedIn())
            Open<UIPanelRollbook>();
    }

    void onClickStageWeek()
    {
        // The temple needs all three: a login, a network and a signed-in player. The first two
        // share one message.
        if (!Define._isLogined || !IsReachable)
        {
            GameLobby.get.ShowMessageNeedNetConnect();
        }
        else if (EnsureSignedIn())
        {
            // The door hands out the day's keys itself, so that news is told here.
            TempleKeys.TakeRefillNews();
            // UpdateLabel lights this badge but does not put it out. With the news taken just
            // before, the next refresh has no reason to light it again.
            m_noticStageWeek.SetActive(false);
            CurrentScene.GetPanel<UIPanelMapSelectTemple>().Show();
        }
    }
}

namespace Quorvane.Game;

/// <summary>Walks a new player through the first run, and later through the mine. The lessons are in the file beside this one.</summary>
public sealed partial class UIPanelTutorial : UIPanelBasic
{
    // The positions that are saved.
    public const int FirstLessonDone = 100, MineLessonDue = 101, MineLessonDone = 110, FarewellDue = 111, Finished = 120;

    /// <summary>The guide says goodbye once this stage is cleared.</summary>
    internal const int FarewellStage = 100;

    /// <summary>Seconds before a message can be dismissed.</summary>
    const float ReadingTime = 1.5f;

    /// <summary>The dragon tab's button that buys an egg.</summary>
    public static UIEventListener? _btnAddEgg;

    SceneObject m_obMessage = null!, m_obMinePanel = null!, m_obMinePanelPage1 = null!, m_obMinePanelPage2 = null!, m_obBattlePanel = null!;
    KitButton m_btnMsgOK = null!, m_btnMinePanelNext = null!, m_btnBattleOK = null!;
    Label m_strMessage = null!;
    TutorialFinger m_obFinger = null!;

    static UIPanelTutorial() => FreshStart.OnBoot(() => (_step, _btnAddEgg) = (Step.None, null));

    /// <summary>It outlives the scene, since the first lesson ends in the battle.</summary>
    internal static Step _step { get; private set; }

    static int Position => Runtime.Preferences.GetInt(Define.Key_TutorialComplete);

    /// <summary>The mine's lesson lets nothing else be pressed until the player is inside.</summary>
    static bool IsMineOpen => Define._stageNo > Mining.OpenStage;

    /// <summary>Whether a lesson is due in this scene.</summary>
    public static bool isShouldProcee() => !Runtime.Preferences.HasKey(Define.Key_TutorialComplete)
        || (GameBasic.m_instance?.gameState == GameBasic.eGameState.Lobby && (Position == FarewellDue || (Position == MineLessonDue && IsMineOpen)));

    /// <summary>For a returning player, who skips the lessons that belong to stages already passed.</summary>
    public static int PositionAt(int bestStage) => bestStage switch
    {
        < 21 => MineLessonDue,
        <= 30 => MineLessonDone,
        _ => Finished,
    };

    public static void SetTutorialPosition(int position)
    {
        Runtime.Preferences.SetInt(Define.Key_TutorialComplete, position);
        Runtime.Preferences.Flush();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnMsgOK, onClickMessageboxOK);
        Define.AddClickEventListener(m_btnMinePanelNext, onClickMinePanelNext);
        Define.AddClickEventListener(m_btnBattleOK, onClickBattleOK);
    }

    /// <summary>Every frame, so that there is no moment between two steps in which other buttons take clicks.</summary>
    protected override void OnFrame() => UpdateState();

    void SetMessageBox(Step step)
    {
        _step = step;
        StopFinger();
        m_strMessage.Text = Localization.Get($"Tutorial{(int)step:00}");
        m_obMessage.SetActive(true);
        m_btnMsgOK.SetActive(false);
        After(ReadingTime, InvokeShowOKButton);
    }

    void InvokeShowOKButton()
    {
        m_btnMsgOK.SetActive(true);
        m_btnMsgOK.Object.Pop();
    }

    void InvokeShowBattleOKButton() => Define.SetButtonEnable(m_btnBattleOK, true, isCollider: true);

    void StopFinger() => m_obFinger.Stop();

    /// <summary>Points at a button, for a step that <see cref="UpdateState"/> ends.</summary>
    void ShowFinger(Step step, UIEventListener? btnFocus)
    {
        _step = step;
        m_obFinger.PointAt(btnFocus);
    }

    /// <summary>Points at a button until a click on it has had its effect: the button's own handler, which runs first, may refuse.</summary>
    void ShowFinger(Step step, UIEventListener btnFocus, Func<bool> hasHappened, Action handler)
    {
        ShowFinger(step, btnFocus);
        Define.AddClickEventListener(btnFocus, AfterClick);

        void AfterClick()
        {
            if (!hasHappened())
                return;
            Define.PopClickEventListener(btnFocus, AfterClick);
            handler();
        }
    }
}

/*
 * Runs the lessons as a chain of steps held in _step. Show starts the chain that the saved
 * position calls for. From there a step ends in one of three ways: OK on a message
 * (onClickMessageboxOK), arrival where the finger pointed (the onClick methods handed to
 * ShowFinger), or a change in the game that UpdateState notices. Finish stores the new position
 * and closes the panel.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelTutorial
{
    const int FirstFoodNeeded = 2, FirstTeamSize = 3;

    /// <summary>A message's text is "Tutorial" and its step's number.</summary>
    internal enum Step
    {
        /// <summary>
        /// The numbers count up from 0 and form the text's name, so a step inserted in the middle
        /// renumbers those after it up to the next explicit value and shifts their texts.
        /// </summary>
        None,
        Welcome,
        OpenDragons,
        AboutDragons,
        CloseDragons,
        OpenField,
        AboutField,
        HarvestFirstFood,
        HarvestSecondFood,
        LeaveField,
        ReopenDragons,
        AboutEggs,
        BuyEggs,
        TeamReady,
        CloseDragonsAgain,
        OpenBattle,
        StartBattle,
        AboutBattle,

        MineNews = 102,
        OpenMine,
        AboutMine,

        Farewell = 112,
    }

    static UIPanelLobby Frame => UIPanelLobby.get;

    static LobbyTab Dragons => Frame.GetTabPanel<LobbyTab>(eTabWindow.Dragon)!;

    static UIPanelField Field => (UIPanelField)CurrentScene.LoadPanel(Catalog.PanelName<UIPanelField>())!;

    public override void Show()
    {
        OnIn();
        switch (Position)
        {
            case FarewellDue:
                SetMessageBox(Step.Farewell);
                break;
            case MineLessonDue:
                SetMessageBox(Step.MineNews);
                break;
            case 0:
                // The lesson counts on a new game's foods and dragons, so an unfinished one starts over.
                Define.reset_information();
                // Comes after the reset, so that the tab's content is built from the new game's
                // dragons.
                Frame.RecreateDragonContent();
                SetMessageBox(Step.Welcome);
                break;
        }
    }

    /// <summary>
    /// The message is hidden before the next step begins, and the step that was just read decides
    /// what follows.
    /// </summary>
    void onClickMessageboxOK()
    {
        PlayWave(Sounds.Button);
        m_obMessage.SetActive(false);
        switch (_step)
        {
            case Step.Welcome:
                PointAtDragonTab(Step.OpenDragons);
                break;
            case Step.AboutDragons:
                PointAtDragonTabExit(Step.CloseDragons);
                break;
            case Step.AboutField:
                // No arrival test is given here, as harvesting opens no other panel; UpdateState
                // watches the food count instead.
                ShowFinger(Step.HarvestFirstFood, Field.GetFoodButton(0));
                break;
            case Step.AboutEggs:
                ShowFinger(Step.BuyEggs, _btnAddEgg);
                break;
            case Step.TeamReady:
                PointAtDragonTabExit(Step.CloseDragonsAgain);
                break;
            case Step.MineNews:
                // The mine lesson moves on once the lobby's frame is no longer open, and
                // onClickMine then shows the pages.
                ShowFinger(Step.OpenMine, Frame.Home.btnMine, () => !Frame.IsOpen, onClickMine);
                break;
            case Step.Farewell:
                Finish(Finished);
                break;
        }
    }

    /// <summary>
    /// Covers the steps that end by a change in the game's state. A step whose condition isn't met
    /// yet falls through and stays as it is.
    /// </summary>
    void UpdateState()
    {
        switch (_step)
        {
            case Step.HarvestFirstFood when CommonDefine.GetFoodCount(0) >= FirstFoodNeeded:
                ShowFinger(Step.HarvestSecondFood, Field.GetFoodButton(1));
                break;
            case Step.HarvestSecondFood when CommonDefine.GetFoodCount(1) > 0:
                ShowFinger(Step.LeaveField, Field.m_btnToLobby, () => Frame.IsOpen, onClickFieldToLobby);
                break;
            // Must stand before the plain BuyEggs case, which would otherwise take each call and
            // keep the finger on the egg: with two dragons it points again, with three the message
            // comes.
            case Step.BuyEggs when Define._dragonCount >= FirstTeamSize:
                SetMessageBox(Step.TeamReady);
                break;
            case Step.BuyEggs:
                // Each new dragon moves the egg a row down.
                m_obFinger.PointAt(_btnAddEgg);
                break;
            // Both conditions must hold, so the page doesn't come up while the battle is still
            // getting ready.
            case Step.StartBattle when CurrentScene.gameState == GameBasic.eGameState.Play && Define._isAppReady:
                ExplainBattle();
                break;
        }
    }

    void PointAtDragonTab(Step step) => ShowFinger(step, Frame.GetTabButton(0), () => Dragons.IsOpen, onClickTabDragon);

    void PointAtDragonTabExit(Step step) => ShowFinger(step, Dragons.m_btnExit, () => !Dragons.IsOpen, onClickPanelDragonExit);

    /// <summary>
    /// The dragon tab is visited twice, and the step tells the visits apart: the first explains the
    /// dragons, the second the eggs.
    /// </summary>
    void onClickTabDragon() => SetMessageBox(_step == Step.ReopenDragons ? Step.AboutEggs : Step.AboutDragons);

    /// <summary>
    /// The first exit leads to the field, the second to the battle.
    /// </summary>
    void onClickPanelDragonExit()
    {
        if (_step == Step.CloseDragonsAgain)
            ShowFinger(Step.OpenBattle, Frame.Home.btnBattle, CurrentScene.IsPanelOpen<UIPanelMapSelect>, onClickBattle);
        else
            ShowFinger(Step.OpenField, Frame.Home.btnField, () => !Frame.IsOpen, onClickField);
    }

    void onClickField() => SetMessageBox(Step.AboutField);

    void onClickFieldToLobby() => PointAtDragonTab(Step.ReopenDragons);

    /// <summary>
    /// Nothing is passed to follow the press on start; UpdateState goes on once the battle is being
    /// played.
    /// </summary>
    void onClickBattle() => ShowFinger(Step.StartBattle, CurrentScene.GetPanel<UIPanelMapSelect>().btnBattleStart);

    void ExplainBattle()
    {
        _step = Step.AboutBattle;
        m_obBattlePanel.SetActive(true);
        // OK stays disabled until ReadingTime has passed, so the page can't be tapped away unread.
        Define.SetButtonEnable(m_btnBattleOK, false, isCollider: true);
        After(ReadingTime, InvokeShowBattleOKButton);
    }

    /// <summary>The battle goes on behind the page, and may already have earned the next lesson.</summary>
    void onClickBattleOK() => Finish(Math.Max(Position, FirstLessonDone));

    void onClickMine()
    {
        _step = Step.AboutMine;
        // The finger must let go first, since while it points, only its own button takes clicks
        // and the page's button could not be pressed.
        StopFinger();
        m_obMinePanel.SetActive(true);
    }

    /// <summary>
    /// The first press turns to page two and renames the button to Ok; the second finds page two
    /// active and ends the lesson.
    /// </summary>
    void onClickMinePanelNext()
    {
        if (m_obMinePanelPage2.IsActive)
        {
            Finish(MineLessonDone);
            return;
        }
        m_obMinePanelPage1.SetActive(false);
        m_obMinePanelPage2.SetActive(true);
        m_btnMinePanelNext.Caption.Text = Localization.Get("Ok");
    }

    void Finish(int position)
    {
        // With no step set, neither UpdateState nor the message's OK moves the lesson on after it
        // has ended.
        _step = Step.None;
        SetTutorialPosition(position);
        OnOut(false);
    }
}

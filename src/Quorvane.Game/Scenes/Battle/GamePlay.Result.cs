namespace Quorvane.Game;

// The end of a run. Whichever ending comes first is the only one.
public sealed partial class GamePlay
{
    const int CloudSaveBlock = 20, AchievementStep = 100, LastAchievementStage = 1000, StartingMonsterCoins = 100;

    /// <summary>Seconds from the end of a run to its result.</summary>
    const float ResultPause = 1;

    /// <summary>The stages whose first clearing brings the review prompt.</summary>
    static readonly int[] ReviewStages = [50, 100, 200];

    /// <summary>A temple run has ended, and its result, which pays the hearts, is yet to come.</summary>
    bool m_areHeartsOwed;

    /// <summary>The player chose to leave between two stages, and goes as soon as the next one is on.</summary>
    bool m_isLeaveWanted;

    /// <summary>The run has ended: no more launches, damage or skills.</summary>
    public bool isGamefinished { get; private set; }

    /// <summary>The run has raised the best stage.</summary>
    public bool IsNewRecord { get; private set; }

    /// <summary>A falling dragon still counts: the breath on which it spent its last mana may yet win the stage.</summary>
    bool HasDragonInPlay => m_arrDragon.Exists(static dragon => dragon.isAlive(eClient.Player) || dragon.IsFalling);

    /// <summary>The next stage, once this one is cleared.</summary>
    int ReachedStage => stageNo + (m_enemyCountTotal > 0 && m_enemyCountRemain == 0 ? 1 : 0);

    /// <param name="isResultWindow">False goes straight to the lobby.</param>
    public void ResultProcess(bool isResultWindow)
    {
        if (TryFinish())
            Run(GeneraterResult(isResultWindow));
    }

    /// <summary>The HUD's exit, once confirmed. A stage that is over must first give way to the next.</summary>
    public void LeaveToLobby()
    {
        m_isLeaveWanted = true;
        LeaveWhenAllowed();
    }

    void LeaveWhenAllowed()
    {
        if (!m_isLeaveWanted || isMoveNextStage || GetRemainEnemyCount() <= 0)
            return;
        m_isLeaveWanted = false;
        ResultProcess(false);
    }

    /// <summary>Ends a run that the game's closing or a crash cut short. No run gains more than a block of stages.</summary>
    internal static void RecordUnfinishedRun()
    {
        int reached = Runtime.Preferences.GetInt(Define.Key_RunStage);
        Runtime.Preferences.DeleteKey(Define.Key_RunStage);
        if (reached > Define._stageNo && reached - Define._stageNo <= StageCsv.BossInterval)
            RecordBestStage(Define._stageNo, reached);
    }

    /// <summary>A dragon has left the battle. In the pause between two stages it is about to come back.</summary>
    public void ProcessingKilledDragon()
    {
        if (isMoveNextStage || HasDragonInPlay)
            return;
        if (!IsTournament)
            ResultProcess(true);
        else if (TryFinish())
            Run(GeneraterRankingResult());
    }

    /// <summary>Reports the highest hundred of stages that has just been cleared for the first time, so it must come before the best stage is raised.</summary>
    static void GenerateAchievement(int stgNo)
    {
        int cleared = Math.Min((stgNo - 1) / AchievementStep * AchievementStep, LastAchievementStage);
        if (cleared > 0 && Define._stageNo <= cleared)
            GamesService.ReportStageCleared(cleared);
    }

    /// <summary>Raises the best stage, and with it whatever the lobby has to tell the player about that.</summary>
    internal static void RecordBestStage(int previous, int reached)
    {
        bool Passed(int stage) => previous <= stage && reached > stage;

        // The unlock notices wait behind the review prompt; what they bring is never given up for it.
        GameLobby._isReviewWindow |= Define._isReviewed == 0 && ReviewStages.Any(Passed);
        RaiseUnlockNotices(Passed);
        GameLobby._isDataSaveToServer |= (reached - 1) / CloudSaveBlock != (previous - 1) / CloudSaveBlock;
        if (Passed(Mining.OpenStage))
            UIPanelTutorial.SetTutorialPosition(UIPanelTutorial.MineLessonDue);
        else if (Passed(UIPanelTutorial.FarewellStage))
            UIPanelTutorial.SetTutorialPosition(UIPanelTutorial.FarewellDue);
        Define._stageNo = reached;
        Define.save_information(Define.Key_StageNo, true);
    }

    /// <summary>Of the early notices a run brings only the first that it earns, so that a new player is not buried in them.</summary>
    static void RaiseUnlockNotices(Func<int, bool> passed)
    {
        if (passed(RandomBox.OpenStage))
        {
            GameLobby._isRandomboxEnable = GameLobby._isRedPotionAdd = true;

            // The lobby starts it afresh as it tells the news, but the game may be closed before that.
            GameLobby.GrantFirstBoost();
        }
        else if (passed(PrizeWheel.OpenStage))
        {
            GameLobby._isRouletteEnable = true;
        }

        if (passed(Define.OpenMineralTreeStage))
        {
            GameLobby._isOpenMineralTree = GameLobby._isOpenPuzzle = true;
            Define._monsterCoin = StartingMonsterCoins;
            Define.Save(Define.Key_MonsterCoin);
        }
        else if (passed(BatchMode.Mine.UnlockStage))
        {
            GameLobby._isOpenBatchMine = true;
        }
        else if (passed(Define.RuneUnlockStage - 1))
        {
            GameLobby._isOpenRune = true;
        }
    }

    /// <summary>Notes a new record as it is set, for the next start-up to find should this run never end.</summary>
    void NoteRunStage()
    {
        if (_typeCombat == StageRun && ReachedStage > Define._stageNo && !UIPanelTutorial.isShouldProcee())
            Runtime.Preferences.SetInt(Define.Key_RunStage, ReachedStage);
    }

    void RecordRun()
    {
        Runtime.Preferences.DeleteKey(Define.Key_RunStage);
        IsNewRecord = ReachedStage > Define._stageNo;
        if (IsNewRecord)
            RecordBestStage(Define._stageNo, ReachedStage);
    }

    /// <summary>The window is being closed, or the game starts over after a long absence. The hearts won so far are paid.</summary>
    void BreakOff()
    {
        bool wasRunning = TryFinish();
        if (m_areHeartsOwed || (wasRunning && _typeCombat == Temple))
            TempleRuns.PayHearts(_typeEvent, Math.Max(ReachedStage - 1, 0));
        StopRoutines();
        m_areHeartsOwed = false;
    }

    bool TryFinish()
    {
        bool wasRunning = !isGamefinished;
        isGamefinished = true;
        return wasRunning;
    }

    IEnumerable<Wait> GeneraterResult(bool isResultWindow)
    {
        // Recorded ahead of the pause, so that closing the window in it loses nothing.
        int reached = ReachedStage;
        RecordRun();
        m_areHeartsOwed = isResultWindow && _typeCombat == Temple;
        yield return Wait.Seconds(ResultPause);
        m_areHeartsOwed = false;

        if (!isResultWindow)
        {
            UIPanelResult.SendResultScore();
            AutoFade.LoadBehindSpinner(SceneNames.Lobby);
            yield break;
        }
        ClosePanel(MessagePanel);
        GetPanel<UIPanelResult>(UIPanelResult.Name).ShowResult(reached, m_killedCount, m_obtainCoin, m_obtainPiece, m_obtainMonCoin, m_obtainRunePiece, cubePiece: 0);
    }
}

namespace Quorvane.Game;

/// <summary>The battle: the team fights one stage after another until a block of stages is cleared or every dragon has fallen.</summary>
public sealed partial class GamePlay : GameBasic
{
    /// <summary>The values of <see cref="_typeCombat"/>.</summary>
    public const int StageRun = 0, Tournament = 1, Temple = 2;

    public const int FrameRate = 45;

    /// <summary>Seconds without a touch until the power-saving screen comes.</summary>
    const float PowerSavingDelay = 30;

    /// <summary>The kind of battle, which the lobby sets before it loads the scene.</summary>
    public static int _typeCombat;

    /// <summary>The temple's difficulty.</summary>
    public static int _typeEvent;

    /// <summary>The next enemy's serial number.</summary>
    static int _idnr_gen;

    /// <summary>Every dragon, and every enemy still to be killed.</summary>
    readonly List<GClient> m_arrClient = [];

    readonly List<GDragon> m_arrDragon = [];

    /// <summary>The player left the battle minimised for so long that the game starts afresh.</summary>
    bool m_isAbandonedWhileAway;

    /// <summary>Seconds away that the lobby had yet to pay for when the battle began, as behind the first lesson.</summary>
    double? m_owedAbsence;
    float m_timerPowerSaving;

    static GamePlay() => FreshStart.OnBoot(() => (_typeCombat, _typeEvent, _idnr_gen, _tournamentBeginPoint) = (StageRun, 0, 1000, 0));

    public static GamePlay get => (GamePlay)m_instance!;

    public static bool IsTournament => _typeCombat == Tournament;

    public IReadOnlyList<GClient> arrClient => m_arrClient;

    /// <summary>The team, by slot.</summary>
    public IReadOnlyList<GDragon> Dragons => m_arrDragon;

    /// <summary>Counts a run of the kind that is set, and loads it.</summary>
    public static void StartRun()
    {
        Define._battleCount = Saturating.Add(Define._battleCount, 1);
        Define.Save(Define.Key_BattleCount);
        AutoFade.LoadBehindSpinner(SceneNames.Play);
    }

    protected override void OnBegin()
    {
        Runtime.TargetFrameRate = FrameRate;
        PlayBGM();
        GameInitialize();
    }

    protected override void OnFixedStep()
    {
        if (!isGamefinished)
            StepServerTime();
        if (Define._enablePowerSaving > 0 && !IsPanelOpen(UIPanelPowerSaving.Name) && (m_timerPowerSaving += Clock.SmoothDelta) >= PowerSavingDelay)
        {
            m_timerPowerSaving = 0;
            GetPanel<UIPanelPowerSaving>().Show();
        }
    }

    protected override void OnFrame()
    {
        // Here and not in the fixed step, which a tap can slip past.
        if (InputHelper.IsPress)
            m_timerPowerSaving = 0;
        LeaveWhenAllowed();
        if (!Define._isAppReady || Define._isPause)
            return;
        if (IsTournament)
            CountDown(Clock.SmoothDelta);
        if (isGamefinished)
            return;
        UpdateDragonSortieTouch();
        UpdateAutoSortie(Clock.SmoothDelta);
        if (!isMoveNextStage)
            UpdateDepthsAndSortieBar();
    }

    /// <summary>A battle that is played on after a time away earns nothing for it; one given up after a long pause leaves it to the lobby.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            return;
        if (!Absence.CameBack() || AutoFade.Fading)
        {
            Absence.Restore(m_owedAbsence);
        }
        else
        {
            BreakOff();
            m_isAbandonedWhileAway = true;
            AutoFade.LoadSimpleLevel(SceneNames.Logo);
        }
    }

    protected override void OnQuit() => BreakOff();

    protected override void OnBecomeInactive()
    {
        CancelTimers();
        Define._isAppReady = false;
    }

    /// <summary>Closing the window tears nothing down, so a close leaves its time away to the next start.</summary>
    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (!m_isAbandonedWhileAway)
            Absence.Restore(m_owedAbsence);
    }

    static int FirstStage()
    {
        if (_typeCombat == Temple)
            return 1;
        var checkpoints = RewardTable.Instance.GetInfo;
        int chosen = IsTournament ? 0 : UIPanelMapSelect._selected_index;
        return checkpoints[Math.Clamp(chosen, 0, checkpoints.Count - 1)].StageNo + 1;
    }

    void GameInitialize()
    {
        m_owedAbsence = Absence.Owed;
        if (UIPanelTutorial.isShouldProcee())
            GetPanel<UIPanelTutorial>();
        m_obBonusFly.Initialize();
        m_obBonusFly.SetActive(_typeCombat == StageRun);
        stageNo = FirstStage();
        m_autoSortieTimeMax = CommonDefine.GetLastAutoFireTime();
        foreach (int slot in DragonTable.OwnedSlots)
            CreateDragon(slot);
        m_avergAttPoint = DragonTable.OwnedSlots.Select(DragonTable.Instance.GetSlotAttack).DefaultIfEmpty().Average() * SkillTable.Factor(SkillTable.Meteor);
        if (IsTournament)
            BeginTournament();
        Run(InitializeStage());
        if (m_arrDragon.Count == 0)
            ProcessingKilledDragon();
    }

    void CreateDragon(int slot)
    {
        int id = DragonTable.GetIdnr(slot);
        string model = Icons.Numbered(CommonDefine.GetDragonIndex(id));
        var point = m_startPoint[slot];
        if (CreateSceneObject(UILaunch.Prefix + model, point, point.WorldPosition)?.Get<UILaunch>() is not { } pad
            || GDragon.Create(id, Object, point.WorldPosition) is not { } dragon)
        {
            Runtime.ReportMissing($"dragon {id}");
            return;
        }
        dragon.SetDepth(Layer.Dragons);
        dragon.Initialize(slot, pad, id);
        dragon.CreateTranscendAura();
        m_arrClient.Add(dragon);
        m_arrDragon.Add(dragon);
    }
}

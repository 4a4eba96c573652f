namespace Quorvane.Game;

/// <summary>The day's quests and the long-term missions, on two tabs of one list.</summary>
public sealed partial class UIPanelMission : UIPanelBasic
{
    const int DayQuestTab = 0, MissionTab = 1;

    /// <summary>Kept while the game runs, so that the window opens where it was left.</summary>
    static int _tabType;

    Button m_btnExit = null!;
    ToggleButton[] m_btnToggle = [];
    SceneObject[] m_noticTab = [];
    Label m_strRemainDayTime = null!;
    ScrollView m_scrollView = null!;
    RowList<UIPanelMissionContent> m_arrContent = null!;

    static UIPanelMission() => FreshStart.OnBoot(() => _tabType = DayQuestTab);

    public static bool ShowsMissions => _tabType == MissionTab;

    public static int GetContentCount() => ShowsMissions ? MissionTable.Instance.GetInfo.Count : DayQuestTable.Instance.GetInfo.Count;

    public override void Show()
    {
        m_strRemainDayTime.Text = "--";
        foreach (var (tab, toggle) in m_btnToggle.Index())
            toggle.onClicked(tab == _tabType);
        UpdateWindow(_tabType);
        OnIn();
    }

    /// <summary>A claim can complete another row, and so can the passing of time.</summary>
    public void UpdateRows()
    {
        m_arrContent.Show(GetContentCount(), (row, index) => row.initialize(index));
        m_noticTab[DayQuestTab].SetActive(DayQuestTable.HasClaim);
        m_noticTab[MissionTab].SetActive(MissionTable.HasClaim);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddPressEventListener(m_btnToggle[DayQuestTab], onClickTabDayQuest);
        Define.AddPressEventListener(m_btnToggle[MissionTab], onClickTabMission);
    }

    protected override void OnBecomeActive() => Every(0.25f, UpdateLabel, firstAfter: 0.25f);

    protected override void OnBecomeInactive() => CancelTimers();

    void UpdateWindow(int type)
    {
        bool isOtherTab = type != _tabType;
        _tabType = type;
        UpdateRows();
        if (isOtherTab)
            m_scrollView.ScrollTo(0);
    }

    void UpdateLabel()
    {
        UpdateRows();
        if (Define._isLogined)
            m_strRemainDayTime.Text = Define.GetDeltaTimeToString(Define.TimeLeftToday);
    }

    void onClickExit() => Close();

    void onClickTabDayQuest(bool isPressed) => TurnTo(DayQuestTab, isPressed);

    void onClickTabMission(bool isPressed) => TurnTo(MissionTab, isPressed);

    void TurnTo(int tab, bool isPressed)
    {
        if (!isPressed || tab == _tabType)
            return;
        PlayWave(Sounds.Button);
        UpdateWindow(tab);
    }
}

namespace Quorvane.Game;

/// <summary>The treasure tab, whose second list, late in the game, holds the runes.</summary>
public sealed partial class UIPanelTreasure() : UpgradeTab<UIPanelTreasureContent>(eTabWindow.Treasure)
{
    public const int Treasures = 0, Runes = 1;

    ToggleButton[] m_btnToggle = [];
    ScrollView m_scrollView = null!;
    SceneObject m_obUnlockRune = null!;
    Label m_strTitle = null!, m_strRunePieceCount = null!;

    static UIPanelTreasure() => FreshStart.OnBoot(() => _tabType = Treasures);

    /// <summary>The list that was shown last.</summary>
    public static int _tabType { get; private set; }

    public override void Show()
    {
        bool hasRunes = Define._stageNo >= Define.RuneUnlockStage;
        m_obUnlockRune.SetActive(!hasRunes);
        m_btnToggle[Runes].SetEnable(hasRunes);
        UpdateWindow(hasRunes ? _tabType : Treasures);
        UpdateLable();
        OnIn();
    }

    public void UpdateWindow(int type)
    {
        bool isOtherList = type != _tabType;
        _tabType = type;
        foreach (var (index, toggle) in m_btnToggle.Index())
            toggle.onClicked(index == type);

        m_strTitle.Text = Localization.Get(type == Runes ? "RuneTabTitle" : "TreasureTabTitle");
        ShowRows(type == Runes ? RuneTable.Instance.GetInfo.Count : TreasureTable.Instance.GetInfo.Count);
        if (isOtherList)
            m_scrollView.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (type, toggle) in m_btnToggle.Index())
            Define.AddPressEventListener(toggle, _ => onClickTab(type));
    }

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        Every(0.5f, UpdateLable);
    }

    void UpdateLable() => m_strRunePieceCount.Text = Define._runePieceCount.ToString(BigInteger.NumberFormat);

    void onClickTab(int type)
    {
        if (type == _tabType)
            return;

        PlayWave(Sounds.Button);
        UpdateWindow(type);
    }
}

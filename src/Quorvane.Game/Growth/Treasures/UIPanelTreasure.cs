/*
 * Shows treasures or runes in the same rows, with the static _tabType saying which. Show decides
 * at each opening whether runes are open, and UpdateWindow then stores the type, marks the toggle
 * and refills the rows, which read _tabType themselves. A press on a toggle takes the same path
 * through SwitchTo. While the tab is active, a timer renews the rune piece count next to the
 * inherited one for the buttons.
 */
namespace Quorvane.Game;

/// <summary>The treasure tab, whose second list, late in the game, holds the runes.</summary>
public sealed partial class UIPanelTreasure() : UpgradeTab<UIPanelTreasureContent>(eTabWindow.Treasure)
{
    public const int Treasures = 0, Runes = 1;

    const float LabelPeriod = 0.5f;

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
        // While runes are locked the remembered list is overridden, and UpdateWindow stores
        // Treasures in its place.
        UpdateWindow(hasRunes ? _tabType : Treasures);
        UpdateLable();
        OnIn();
    }

    public void UpdateWindow(int type)
    {
        bool isOtherList = type != _tabType;
        // Must be set before ShowRows, because each row's initialize reads it to choose its table.
        _tabType = type;
        foreach (var (index, toggle) in m_btnToggle.Index())
            toggle.onClicked(index == type);

        m_strTitle.Text = Localization.Get(type == Runes ? "RuneTabTitle" : "TreasureTabTitle");
        ShowRows(type == Runes ? RuneTable.Instance.GetInfo.Count : TreasureTable.Instance.GetInfo.Count);
        // Showing the same list again, as on reopening the tab, keeps the scroll position.
        if (isOtherList)
            m_scrollView.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddPressEventListener(m_btnToggle[Treasures], onClickTabTreasure);
        Define.AddPressEventListener(m_btnToggle[Runes], onClickTabRune);
    }

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        Every(LabelPeriod, UpdateLable);
    }

    void UpdateLable() => m_strRunePieceCount.Text = Define._runePieceCount.ToString(BigInteger.NumberFormat);

    void onClickTabTreasure(bool isPress) => SwitchTo(Treasures);

    void onClickTabRune(bool isPress) => SwitchTo(Runes);

    void SwitchTo(int type)
    {
        if (type == _tabType)
            return;

        PlayWave(Sounds.Button);
        UpdateWindow(type);
    }
}

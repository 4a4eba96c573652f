namespace Quorvane.Game;

/// <summary>
/// What the mine and the forge share: a floor of loose items that are dragged, merged in pairs and given to dragons.
/// The saved counts are rewritten from the floor after every change, and two merging items count as two until they are one,
/// so the save is right at whatever moment the player leaves.
/// </summary>
public abstract partial class FloorPanel : UIPanelBasic
{
    const float StrayCheckPeriod = 2;

    readonly List<FloorItem> m_arrContentItem = [];

    /// <summary>The loose items, from the back of the floor to its front.</summary>
    public IReadOnlyList<FloorItem> Items => m_arrContentItem;

    /// <summary>The saved count of loose items, by tier, and its key.</summary>
    protected abstract (IntValueArray Counts, string Key) Stock { get; }

    protected abstract int HeldCount { get; }

    /// <summary>How many items the floor holds before no more can be made. One taken off a dragon always fits.</summary>
    protected abstract int Capacity { get; }

    protected int Room => Math.Max(Capacity - Items.Count, 0);

    /// <summary>The tier of every item that saved counts stand for, lowest first.</summary>
    public static IEnumerable<int> Tiers(IntValueArray counts) =>
        counts.SelectMany((count, index) => Enumerable.Repeat(index + 1, Math.Max(count, 0)));

    public override void Show()
    {
        m_dragonInfo.SetActive(false);
        UpdateDragonList();
        LayOutStock();
        UpdateLabel();
        OnIn();
    }

    public override void OnBackKey() => onClickLobby();

    public bool isActiviteDragonView() => m_dragonInfo.Object.IsActive;

    public void OpenCard(int slot)
    {
        if (isActiviteDragonView())
            return;
        m_dragonInfo.SetActive(true);
        m_dragonInfo.Initialize(slot);
        PlayWave(Sounds.Button);
    }

    public void UpdateDragonList()
    {
        m_arrContentDragon.Show(Define._dragonCount, (row, slot) => row.Initialize(slot));
        m_obDragonHint.SetActive(Define._dragonCount <= DragonsBesideHint);
    }

    public virtual void UpdateLabel() => m_strHaveCount.Text = $"{Localization.Get("Max")}: {HeldCount}/{Capacity}";

    /// <summary>A new item, with an id that no other has.</summary>
    protected abstract FloorItem BuildItem();

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnLobby, onClickLobby);
        Define.AddPressEventListener(m_areaTouchTime, OnTouch);
        Define.AddPressEventListener(m_dragonInfo.m_collider, OnTouch);
    }

    protected override void OnBecomeActive() => Every(StrayCheckPeriod, CheckStoneOfDisappearScreen, StrayCheckPeriod);

    protected override void OnBecomeInactive()
    {
        CancelTimers();
        AbandonMerges();
        (m_dragItem, m_isTouching) = (null, false);
    }

    void onClickLobby()
    {
        if (m_dragItem is not null || IsBusy)
            return;
        Close();
        UIPanelLobby.get.OnIn();
    }

    /// <summary>Puts a newly made item in the air, on its way to a free spot.</summary>
    protected FloorItem Toss(int tier, Vector2 from, bool isLucky = false)
    {
        var item = CreateObject(tier, from);
        item.FlyTo(FreeSpot(item, FloorSpots.Landing(HighestSpot)));
        PlayMergeEffect(from, isLucky);
        UpdateCurrentCount();
        return item;
    }

    FloorItem CreateObject(int tier, Vector2 position)
    {
        var item = BuildItem();
        item.Object.SetParent(m_floor);
        item.PutAt(position);
        item.SetTier(tier);
        m_arrContentItem.Add(item);
        return item;
    }

    void Remove(FloorItem item)
    {
        m_arrContentItem.Remove(item);
        item.Object.Destroy();
    }

    void LayOutStock()
    {
        AbandonMerges();
        m_dragItem = null;
        while (Items.Count > 0)
            Remove(Items[^1]);
        foreach (int tier in Tiers(Stock.Counts))
            CreateObject(tier, FloorSpots.InRows(Items.Count));
    }

    void UpdateCurrentCount()
    {
        Stock.Counts.Empty();
        foreach (var item in Items)
            Stock.Counts.AddValue(item.tier - 1, 1);
        Define.Save(Stock.Key);
        UpdateLabel();
    }

    Vector2 FreeSpot(FloorItem item, IEnumerable<Vector2> spots) =>
        FloorSpots.Choose(spots, [.. Items.Where(other => other != item).Select(other => other.m_destination)]);

    /// <summary>Fetches back what was dropped off the floor.</summary>
    void CheckStoneOfDisappearScreen()
    {
        if (InputHelper.IsPress)
            return;
        foreach (var item in Items.Where(item => item.IsAtRest && !m_areaTouchTime.Object.Contains(item.Object.WorldPosition)))
            item.PushedOut(FreeSpot(item, FloorSpots.Middle().Concat(FloorSpots.Landing(HighestSpot))));
    }
}

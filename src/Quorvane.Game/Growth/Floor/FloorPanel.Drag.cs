namespace Quorvane.Game;

public abstract partial class FloorPanel
{
    const int FramesPerSort = 6, HeldDepth = 1000;

    /// <summary>An item whose middle is closer than this to a dropped one would be hidden by it.</summary>
    const float Covered = 44;

    protected FloorItem? m_dragItem;

    /// <summary>The finger came down on the floor or on the card, rather than on a button, and is still down.</summary>
    bool m_isTouching;
    int m_sorttick;

    /// <summary>While set, nothing can be picked up and the panel cannot be left.</summary>
    protected virtual bool IsBusy => false;

    protected virtual void OnEquipped() { }

    protected override void OnFrame()
    {
        if (!m_isTouching && m_dragItem is not null)
            Drop(m_dragItem, Input.Point);
        else if (m_isTouching && !IsBusy && m_dragItemMarge is null && CurrentScene.GetEnablePanelCount() <= 1)
            Hold(Input.Point);

        if (++m_sorttick % FramesPerSort == 0)
            SortByDepth();
    }

    void OnTouch(bool isPress) => m_isTouching = isPress;

    void Hold(Vector2 finger)
    {
        if (m_dragItem is null && (TakeOffCard(finger) ?? NearestUnder(finger, Items)) is { } picked)
        {
            m_dragItem = picked;
            picked.SetLifted(true);
            picked.SetDepth(HeldDepth);
        }
        if (m_dragItem is null)
            return;
        m_dragItem.PutAt(finger);
        ShowTargets(m_dragItem, finger);
    }

    void Drop(FloorItem item, Vector2 finger)
    {
        m_dragItem = null;
        ShowTargets(null, finger);
        if (IsOnCard(finger))
        {
            Equip(item);
            return;
        }
        item.PutAt(finger with { Y = Math.Max(finger.Y, FloorSpots.Lowest) });
        item.SetLifted(false);
        if (NearestUnder(finger, Items.Where(item.Matches)) is { } partner)
        {
            m_dragItemMarge = item;
            BeginMerge(item, partner, isSnd: true);
        }
        MakeRoomFor(item);
    }

    FloorItem? TakeOffCard(Vector2 finger)
    {
        if (!IsOnCard(finger) || m_dragonInfo.Worn == 0)
            return null;
        var item = CreateObject(m_dragonInfo.Worn, finger);
        Dress(0);
        return item;
    }

    void Equip(FloorItem item)
    {
        Remove(item);
        if (m_dragonInfo.Worn > 0)
        {
            var replaced = CreateObject(m_dragonInfo.Worn, m_dragonInfo.SocketPosition);
            replaced.PushedOut(FreeSpot(replaced, FloorSpots.FrontEdge()));
            MakeRoomFor(replaced);
        }
        Dress(item.tier);
        PlayMergeEffect(m_dragonInfo.SocketPosition, isSuper: false);
        OnEquipped();
    }

    void Dress(int tier)
    {
        PlayWave("equip");
        m_dragonInfo.Wear(tier);
        UpdateCurrentCount();
        UpdateDragonList();
    }

    /// <summary>An item stays where it is put, and those that it would hide step aside.</summary>
    void MakeRoomFor(FloorItem item)
    {
        foreach (var other in Items.Where(other => other != item && other.IsAtRest))
        {
            if (Vector2.Distance(other.m_destination, item.m_destination) < Covered)
                other.PushedOut(FreeSpot(other, FloorSpots.Around(other.m_destination, HighestSpot)));
        }
    }

    void ShowTargets(FloorItem? held, Vector2 finger)
    {
        foreach (var item in Items)
            item.SetGlowing(held is not null && held.Matches(item));
        m_dragonInfo.SetGlowing(held is not null && IsOnCard(finger));
    }

    bool IsOnCard(Vector2 finger) => isActiviteDragonView() && m_dragonInfo.isCollisionSuccess(finger);

    static FloorItem? NearestUnder(Vector2 finger, IEnumerable<FloorItem> items) =>
        items.Where(item => item.isIntersect(finger)).MinBy(item => Vector2.Distance(item.Object.WorldPosition, finger));

    /// <summary>What lies lower on the screen is nearer, and drawn in front.</summary>
    static int CompareMineral(FloorItem a, FloorItem b) => b.Object.Y.CompareTo(a.Object.Y);

    void SortByDepth()
    {
        m_arrContentItem.Sort(CompareMineral);
        for (int i = 0; i < Items.Count; i++)
            Items[i].SetDepth(Items[i] == m_dragItem ? HeldDepth : i);
    }
}

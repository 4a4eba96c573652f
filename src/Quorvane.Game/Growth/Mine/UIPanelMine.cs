namespace Quorvane.Game;

/// <summary>The mine, where energy is turned into minerals.</summary>
public sealed partial class UIPanelMine : FloorPanel
{
    const int FirstIdnr = 8000;
    const float LabelPeriod = 0.3f, AtOnceMixClickLock = 1;

    /// <summary>An evolution has brought better minerals into the shop, and the player has yet to look.</summary>
    public static bool _isNewMineralShop;

    static int _object_idnr = FirstIdnr;

    /// <summary>The pick is on its way down.</summary>
    bool m_isMineObtain;

    static UIPanelMine() => FreshStart.OnBoot(() => (_isNewMineralShop, _object_idnr) = (false, FirstIdnr));

    protected override (IntValueArray Counts, string Key) Stock => (Define._mineCount, Define.Key_MineCount);

    protected override int HeldCount => CommonDefine.get().GetCurrentMineralCount();

    protected override int Capacity => CommonDefine.GetLastMaxMineralCount();

    public override void Show()
    {
        m_visit.Begin();
        m_isMineObtain = m_isAtOnceMix = false;
        m_obAtOnceMixLock.SetActive(!Mining.IsAtOnceMixOpen);
        Define.SetButtonEnable(m_btnAtOnceMix, Mining.IsAtOnceMixOpen);
        base.Show();
        Run(BatchMode.Mine.NoticBatchObtain());
    }

    public override void UpdateLabel()
    {
        base.UpdateLabel();
        ShowEnergy();
        BatchMode.Mine.ShowOn(m_btnBatchMineral);
        m_obShopNewNotic.SetActive(_isNewMineralShop);
        m_btnMineralGet.Caption.Text = Localization.Get(Room > 0 ? "MineDig" : "FloorFull");
        m_btnMineralGet.SetPrice($"#e {Math.Max(GetUseMineEnergy(), 1)}", GetUseMineEnergy() > 0);
    }

    /// <summary>The minerals that the next dig brings, at one energy each.</summary>
    public int GetUseMineEnergy() => Mining.DigCount(Room);

    /// <summary>Adds a mineral if there is room for it.</summary>
    /// <param name="isMine">It was dug rather than bought.</param>
    /// <param name="ForceTire">Above 1, the tier that it has whatever the luck.</param>
    public bool AddNewMineral(bool isMine, int ForceTire)
    {
        if (Room == 0)
            return false;
        Mining.CountMineral(CreateMineral(isMine, ForceTire).tier);
        return true;
    }

    protected override FloorItem BuildItem() => FloorItem.Build<UIMineral>(_object_idnr++);

    protected override void OnEquipped() => QuestManager.get().ProgressStep(eQuestType.MineralEquip);

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnMineralGet, onClickMineralGet, WorkClickLock);
        Define.AddClickEventListener(m_btnMineBook, onClickMineBook);
        Define.AddClickEventListener(m_btnMineShop, onClickMineShop);
        Define.AddClickEventListener(m_btnAtOnceMix, onClickAtOnceMix, AtOnceMixClickLock);
        Define.AddClickEventListener(m_btnRefreshDisconnect, GameLobby.onClickRefreshDisconnect);
        foreach (var button in m_btnBatchMineral)
            Define.AddClickEventListener(button, onClickBatchMineral);
        Define.AddPressEventListener(m_areaTouchTime, onPressScreen);
    }

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        Every(LabelPeriod, UpdateLabel);
    }

    FloorItem CreateMineral(bool isMine, int forcedTier)
    {
        int rolled = Mining.TierOfRoll(Chance.Rules.Range(0f, 100f));
        return Toss(forcedTier > 1 ? forcedTier : rolled + (isMine ? Mining.DigBonus : 0), OrePosition, isLucky: rolled > 1);
    }

    void onClickMineralGet()
    {
        if (m_isAtOnceMix || m_isMineObtain)
            return;
        m_dragonInfo.SetActive(false);
        if (GetUseMineEnergy() == 0 || m_dragItem is not null)
            return;
        PlayWave(Sounds.Dig);
        m_isMineObtain = true;
        m_animMineralGet.Play(Worker.Strike);
    }

    /// <summary>The pick strikes. Only now is anything paid, so a dig that is cut short costs nothing.</summary>
    void onAnimationEvent()
    {
        m_isMineObtain = false;
        Mining.Dig(Room, (tier, isLucky) => Toss(tier, OrePosition, isLucky));
    }

    void onClickMineBook()
    {
        if (!m_isAtOnceMix)
            Open<UIPanelMineBook>();
    }

    void onClickMineShop()
    {
        if (!m_isAtOnceMix)
            Open<UIPanelMineMineralShop>();
    }

    void onClickBatchMineral()
    {
        BatchMode.Mine.Toggle();
        UpdateLabel();
    }
}

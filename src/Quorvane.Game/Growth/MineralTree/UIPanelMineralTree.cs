namespace Quorvane.Game;

/// <summary>A tree whose fruits ripen together, and hold a mineral each.</summary>
public sealed partial class UIPanelMineralTree : UIPanelBasic
{
    public const int FreeSlots = 3, MaxSlots = 5;

    const string RipeFruit = "btn_mineralfruit1", GrowingFruit = "btn_mineralfruit0";
    const float LabelPeriod = 0.2f, ResultDelay = 0.5f;

    static int Slots => Math.Min(Define._mineralTreeCount, MaxSlots);

    static int BoughtSlots => Math.Max(Slots - FreeSlots, 0);

    internal static bool IsRipe => Define._mineralTreeTime == 0;

    internal static int NextSlotPrice => SlotPrice(BoughtSlots);

    /// <summary>Pays for the next slot in gems, if there is one and the gems are there.</summary>
    internal static bool TryBuySlot()
    {
        if (Slots == MaxSlots || !new Price(Currency.Gems, NextSlotPrice).TryPay())
            return false;
        Define._mineralTreeCount++;
        Define.Save(Define.Key_MineralTreeCount);
        return true;
    }

    /// <summary>The mine's floor takes a harvest.</summary>
    internal static bool HasRoom => CommonDefine.HasRoomForMinerals(Slots);

    /// <summary>The mineral in a fruit.</summary>
    /// <param name="chances">The running sums of the tiers' percentages. A roll beyond them all gives the first tier.</param>
    /// <param name="roll">From 0 to 99.</param>
    public static int TierOfRoll(int[] tiers, int[] chances, int roll) =>
        Math.Max(tiers[Math.Max(Array.FindIndex(chances, sum => roll < sum), 0)], 1);

    public override void Show()
    {
        UpdateLabel();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnMineralGet, onClickGetMineral);
        foreach (var button in m_btnFruitLock)
            Define.AddClickEventListener(button, onClickBuyNewSlot);
    }

    protected override void OnBecomeActive() => Every(LabelPeriod, UpdateLabel, LabelPeriod);

    protected override void OnBecomeInactive() => CancelTimers();

    static int SlotPrice(int extraSlot) => CommonDefine._setting.mineralTreeLockCost.At(extraSlot);

    void UpdateLabel()
    {
        for (int slot = 0; slot < MaxSlots; slot++)
            m_sprFruit[slot].SpriteName = IsRipe && slot < Slots ? RipeFruit : GrowingFruit;
        for (int extra = 0; extra < m_lockSlot.Length; extra++)
        {
            m_lockSlot[extra].SetActive(Slots <= FreeSlots + extra);
            m_strFruitLockGem[extra].Text = $"#j {SlotPrice(extra)}";
            Define.SetButtonEnable(m_btnFruitLock[extra], Define._gemCount >= NextSlotPrice);
        }

        int regrowth = CommonDefine._setting.mineralTreeTime;
        int remaining = IsRipe ? 0 : Define.SecondsLeft(regrowth, Define._mineralTreeTime);
        m_strTime.Text = Define._isLogined ? Define.GetDeltaTimeToString(remaining) : "Unknown";
        m_progress.Value = Define._isLogined ? 1 - (float)remaining / regrowth : 0;
        m_strState.Text = Localization.Get(IsRipe ? "TreeRipe" : "TreeGrowing");
        Define.SetButtonEnable(m_btnMineralGet, IsRipe && Define._isLogined);

        // A growing tree's button takes no taps; a ripe one offline answers, to say why it cannot harvest.
        m_btnMineralGet.Enabled = IsRipe;
    }

    /// <summary>Either lock buys the next slot.</summary>
    void onClickBuyNewSlot()
    {
        int extra = BoughtSlots;
        if (!TryBuySlot())
            return;
        GoogleAnalytics.SendEvent("BuyProduct", "MineralTree", $"{extra}");
        CurrentScene.PlayEffectOver(FloorEffects.SuperMergeName, m_sprFruit[FreeSlots + extra].Object);
        PlayWave(Sounds.SuperMerge);
        UpdateLabel();
    }

    /// <summary>The wait is measured on the player's own clock, so a harvest needs the server to be reachable.</summary>
    void onClickGetMineral()
    {
        if (!Define._isLogined || !IsRipe)
        {
            PlayWave(Sounds.Refusal);
            if (IsRipe)
                Tell("TreeNeedsServer");
            return;
        }
        if (!HasRoom)
        {
            Tell("eErrorCode_MineralTreeFull");
            return;
        }
        var scene = CurrentScene;
        if (scene.isConnecttingUTCTime)
            return;
        scene.isConnecttingUTCTime = true;
        scene.ShowLoadingBar(true);
        Server.Instance.ReqGetCurrentUTCTimeExt(Define.GetGameIdnr(),
            (isSuccess, code, reply) => onGetCurrentUTCTimeCallback(scene, isSuccess, code, reply));
    }

    /// <summary>If the panel has gone meanwhile, the fruits stay on the tree.</summary>
    void onGetCurrentUTCTimeCallback(GameBasic scene, bool is_success, int error_code, string responcse_data)
    {
        scene.isConnecttingUTCTime = false;
        scene.ShowLoadingBar(false);
        if (!is_success)
        {
            bool isBlocked = error_code == (int)eErrorCode.eErrorCode_BlockAccount;
            Define._isBlockAccount |= isBlocked;
            scene.ShowNoticMessagebox(Localization.Get(isBlocked ? "eErrorCode_BlockAccount" : "eErrorCode_NetworkDisable"));
            return;
        }
        scene.onGetCurrentUTCTimeCallback(true, error_code, responcse_data);
        if (IsRipe)
            Run(CollectFruit());
    }

    /// <summary>Puts a mineral for each fruit on the mine's floor, starts the regrowth, and tells the tiers.</summary>
    internal static int[] PickFruit()
    {
        var dragon = DragonTable.Instance.GetData(Define._highestDragon);
        int[] harvest = new int[Slots];
        for (int slot = 0; slot < harvest.Length; slot++)
        {
            harvest[slot] = TierOfRoll(dragon.GetMineralTreeTier(), dragon.GetMineralTreeProb(), Chance.Rules.Range(0, 100));
            Define._mineCount.AddValue(harvest[slot] - 1, 1);
        }
        Define._mineralTreeTime = Define.GetCurrentStamp();
        Define.Save(Define.Key_MineralTreeTime, Define.Key_MineCount);
        return harvest;
    }

    IEnumerable<Wait> CollectFruit()
    {
        int[] harvest = PickFruit();
        foreach (var fruit in m_sprFruit.Take(harvest.Length))
            CurrentScene.PlayEffectOver(BattleResources.MergeEffect, fruit.Object);
        PlayWave(Sounds.Merge);
        ShakeTree();
        UpdateLabel();
        yield return Wait.Seconds(ResultDelay);
        CurrentScene.GetPanel<UIPanelMineralTreeResult>().Show(harvest);
    }

    void onClickExit() => OnOut(false);
}

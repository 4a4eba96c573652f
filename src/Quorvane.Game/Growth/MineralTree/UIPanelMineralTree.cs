/*
 * Drives the mineral tree popup, whose state lives in MineralHarvest and Define and is mirrored on
 * screen by UpdateLabel. A timer repeats UpdateLabel while the panel is active, and buying a slot
 * or picking the fruit calls it at once. A harvest runs from the tap through a server time request
 * to its callback, then to CollectFruit, which hands the minerals to UIPanelMineralTreeResult. The
 * scene's isConnecttingUTCTime flag keeps a second tap from starting another request meanwhile.
 */
namespace Quorvane.Game;

/// <summary>A tree whose fruits ripen together, and hold a mineral each.</summary>
public sealed partial class UIPanelMineralTree : UIPanelBasic
{
    const string RipeFruit = "btn_mineralfruit1", GrowingFruit = "btn_mineralfruit0";
    const float LabelPeriod = 0.2f, ResultDelay = 0.5f;

    const int FreeSlots = MineralHarvest.FreeSlots, MaxSlots = MineralHarvest.MaxSlots;

    static int Slots => MineralHarvest.Slots;

    static bool IsRipe => MineralHarvest.IsRipe;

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

    /// <summary>
    /// Ripeness and the countdown change with the passing of time, so the panel keeps refreshing
    /// itself while it is active.
    /// </summary>
    protected override void OnBecomeActive() => Every(LabelPeriod, UpdateLabel, LabelPeriod);

    protected override void OnBecomeInactive() => CancelTimers();

    void UpdateLabel()
    {
        for (int slot = 0; slot < MaxSlots; slot++)
            m_sprFruit[slot].SpriteName = IsRipe && slot < Slots ? RipeFruit : GrowingFruit;
        for (int extra = 0; extra < m_lockSlot.Length; extra++)
        {
            // Lock number extra covers the fruit at index FreeSlots + extra, so it goes once Slots
            // is above that index.
            m_lockSlot[extra].SetActive(Slots <= FreeSlots + extra);
            m_strFruitLockGem[extra].Text = $"#j {MineralHarvest.SlotPrice(extra)}";
            // Either lock sells the same next slot, so both are tested against its price, though
            // each label shows the price of its own slot.
            Define.SetButtonEnable(m_btnFruitLock[extra], Define._gemCount >= MineralHarvest.NextSlotPrice);
        }

        int regrowth = CommonDefine._setting.mineralTreeTime;
        int remaining = IsRipe ? 0 : Define.SecondsLeft(regrowth, Define._mineralTreeTime);
        m_strTime.Text = Define._isLogined ? Define.GetDeltaTimeToString(remaining) : "Unknown";
        // The cast keeps the division from being a whole one: with 900 of 3600 seconds left, the
        // bar stands at 0.75.
        m_progress.Value = Define._isLogined ? 1 - (float)remaining / regrowth : 0;
        m_strState.Text = Localization.Get(IsRipe ? "TreeRipe" : "TreeGrowing");
        Define.SetButtonEnable(m_btnMineralGet, IsRipe && Define._isLogined);

        // A growing tree's button takes no taps; a ripe one offline answers, to say why it cannot harvest.
        m_btnMineralGet.Enabled = IsRipe;
    }

    /// <summary>Either lock buys the next slot.</summary>
    void onClickBuyNewSlot()
    {
        // Read before the purchase, so it is the new slot's place among the extra ones: 0 for the
        // first, whose fruit is at index FreeSlots.
        int extra = MineralHarvest.BoughtSlots;
        if (!MineralHarvest.TryBuySlot())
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
        if (!MineralHarvest.HasRoom)
        {
            Tell("eErrorCode_MineralTreeFull");
            return;
        }
        // The callback gets this same scene, so the flag and the loading bar are cleared where
        // they were set, even if CurrentScene has changed by then.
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
        // Released before the result is looked at, so that a failed request does not block the
        // next tap.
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

    IEnumerable<Wait> CollectFruit()
    {
        // The fruit is picked before the wait, so the delay holds back only the result popup, and
        // UpdateLabel below shows the tree as the harvest left it.
        int[] harvest = MineralHarvest.PickFruit();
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

/*
 * Runs the making of claws on top of FloorPanel's floor. A press on the make button only starts
 * the hammer; onAnimationEvent, called at the impact, checks again, pays, adds experience and
 * tosses the claw. Merges add experience through OnMerged. The selected row decides price, picture
 * and progress, and UpdateLabel redraws them after changes and on a timer.
 */
namespace Quorvane.Game;

/// <summary>The forge, where hearts are turned into claws. Work on its best claws teaches it the next.</summary>
public sealed partial class UIPanelForge : FloorPanel
{
    const int FirstIdnr = 10000;
    const float LabelPeriod = 0.2f;

    /// <summary>
    /// Counts up across panels, because SuccessMagre finds the item to remove by its id alone.
    /// </summary>
    static int _object_idnr = FirstIdnr;

    /// <summary>The row of the claw on the anvil.</summary>
    int m_select;

    /// <summary>The hammer is on its way down.</summary>
    bool m_isClawObtain;

    static UIPanelForge() => FreshStart.OnBoot(() => _object_idnr = FirstIdnr);

    protected override (IntValueArray Counts, string Key) Stock => (Define._clawCount, Define.Key_ClawCount);

    protected override int HeldCount => CommonDefine.get().GetCurrentClawCount();

    protected override int Capacity => Forging.MaxClawCount;

    static int MaxExp => Forging.MaxExp;

    static int BestSelectable => Forging.BestSelectable;

    iClaw Selected => ClawTable.Instance.GetData(m_select);

    bool CanPay => CommonDefine.Hearts >= Selected.HeartNum;

    bool CanMake => CanPay && Room > 0;

    public override void Show()
    {
        // A blow cut short by closing can leave this set, and onClickClawGet would then refuse
        // every press.
        m_isClawObtain = false;
        base.Show();
        if (Runtime.Preferences.HasKey(Define.Key_TutorialForge))
            return;
        // Saved before the tutorial opens, so leaving halfway through does not bring it back.
        Runtime.Preferences.SetInt(Define.Key_TutorialForge, 1);
        Runtime.Preferences.Flush();
        CurrentScene.GetPanel<UIPanelTutorialBonus>(UIPanelTutorialBonus.Forge).Show();
    }

    public override void UpdateLabel()
    {
        base.UpdateLabel();
        // With 65 points and 30 to a claw, top is 2: rows 0 and 1 show a full bar as mastered, and
        // row 2 shows 5/30.
        int top = Forging.GetMaxClawIndex(), experience = m_select < top ? MaxExp : Define._clawMixCount % MaxExp;
        m_strPieceCount.Text = $"#h {CommonDefine.Hearts}";
        m_strSelectLv.Text = $"Lv.{top + 1}";
        m_strClawName.Text = Selected.GetName();
        m_sprClaw.ShowClaw(m_select + 1);
        m_strProgress.Text = m_select < top ? Localization.Get("RelicMaster") : $"{experience}/{MaxExp}";
        m_sprProgress.Value = (float)experience / MaxExp;
        m_btnClawGet.Caption.Text = Localization.Get(Room > 0 ? "ForgeMake" : "FloorFull");
        m_btnClawGet.SetPrice($"#h{Selected.HeartNum}", CanMake);
        m_obHeartHint.SetActive(!CanPay);
        Define.SetButtonEnable(m_btnLeftClaw, m_select > 0);
        Define.SetButtonEnable(m_btnRightClaw, m_select < BestSelectable);
    }

    public void IncreasedMakeLevel(int tier)
    {
        // A tier of 0, from a merge that teaches nothing, has a cap of 0 and so stops here.
        // Practise is true only for the point that completes a claw.
        if (!Forging.Practise(tier))
            return;
        m_strSelectLv.Object.Pop();
        // Mastering the last claw opens no further row, so the badge stays off if that claw is
        // selected.
        if (m_select < BestSelectable)
            m_obNoticNew.SetActive(true);
    }

    protected override FloorItem BuildItem() => FloorItem.Build<UIClaw>(_object_idnr++);

    /// <summary>
    /// The tier is the one merged into. With 65 points, a merge into tier 2 or higher practises
    /// claw 3, and one into tier 1 nothing.
    /// </summary>
    protected override void OnMerged(int tier, bool isSuper) => IncreasedMakeLevel(Forging.PractisedByMerge(tier));

    protected override void OnCreate()
    {
        base.OnCreate();
        m_select = BestSelectable;
        Define.AddClickEventListener(m_btnClawGet, onClickClawGet, WorkClickLock);
        Define.AddClickEventListener(m_btnLeftClaw, onClickLeftClaw);
        Define.AddClickEventListener(m_btnRightClaw, onClickRightClaw);
        Define.AddClickEventListener(m_btnClawList, onClickClawList);
    }

    protected override void OnBecomeActive()
    {
        base.OnBecomeActive();
        // Picks up hearts that change without a call to this panel. The base class cancels the
        // timer when the panel goes inactive.
        Every(LabelPeriod, UpdateLabel);
    }

    void onClickLeftClaw() => Select(m_select - 1);

    void onClickRightClaw() => Select(m_select + 1);

    void Select(int row)
    {
        if (row < 0 || row > BestSelectable)
            return;
        PlayWave(Sounds.Button);
        m_select = row;
        UpdateLabel();
        m_sprClaw.Object.Pop();
        // Reaching the best row is what the badge was asking for.
        if (row == BestSelectable)
            m_obNoticNew.SetActive(false);
    }

    void onClickClawGet()
    {
        // A press during a blow or without enough hearts changes nothing; past this point the
        // dragon card closes even if a held item or a full floor then stops the work.
        if (m_isClawObtain || !CanPay)
            return;
        m_dragonInfo.SetActive(false);
        if (m_dragItem is not null || Room == 0)
            return;
        PlayWave(Sounds.Dig);
        m_isClawObtain = true;
        m_animClawGet.Play(Worker.Strike);
    }

    /// <summary>The hammer strikes. Only now is anything paid, so a blow that is cut short costs nothing.</summary>
    void onAnimationEvent()
    {
        m_isClawObtain = false;
        // Hearts and room were checked at the press, but either can have changed while the hammer
        // fell.
        if (!CanMake)
            return;
        PlayWave("forge");
        int tier = Forging.PayForClaw(m_select);
        // A claw below the best row has its cap behind it already, so making it adds no
        // experience.
        IncreasedMakeLevel(tier);
        CreateClaw(tier);
    }

    void CreateClaw(int genTier) => Toss(genTier, m_sprClaw.Object.WorldPosition);

    static void onClickClawList() => Open<UIPanelForgeClawList>();
}

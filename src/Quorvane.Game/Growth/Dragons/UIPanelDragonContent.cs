namespace Quorvane.Game;

/// <summary>A row of the dragon tab: one of the team's dragons, or the next egg.</summary>
public sealed partial class UIPanelDragonContent : Component
{
    const int EggRow = -1;

    /// <summary>Seconds without taps after which a button that has changed its role takes them again.</summary>
    const float RoleChangeRest = 0.8f;

    KitButton m_btnEvolution = null!, m_btnReinforce = null!, m_btnReinforceExt = null!, m_btnLvMax = null!, m_btnTranscend = null!;
    KitButton m_btnBuy = null!, m_btnLock = null!;
    DragonPortrait m_portrait = null!;
    Image m_stone = null!, m_claw = null!;
    Label m_strName = null!, m_strAttPoint = null!, m_strMpPoint = null!;
    Label m_strEvolutionCost = null!, m_strTranscendCost = null!, m_strReinforceCostExt = null!, m_strReinforceCostExtName = null!;

    /// <summary>The slot shown.</summary>
    int m_index = EggRow;

    /// <summary>The button that the row offers now; they share one place.</summary>
    KitButton? m_shownButton;

    UIPanelDragon Tab => Object.GetInParents<UIPanelDragon>()!;
    iDragon Dragon => DragonGrowth.DragonIn(m_index);
    int Level => DragonTable.GetLv(m_index);

    public void initialize(int index)
    {
        m_index = index;
        m_portrait.Show(Dragon.ID);
        m_strName.Text = DragonLooks.Name(Dragon.ID, Level);
        m_strName.Style = DragonLooks.NameStyle(Dragon.ID, NameStyle);
        m_stone.SpriteName = Icons.Mineral(DragonTable.GetStone(index));
        m_claw.SpriteName = Icons.Claw(DragonTable.GetWeapon(index));

        bool isLastKind = Dragon.ID >= DragonTable.Instance.GetDataLast().ID;
        ShowValues(withNext: !isLastKind);
        ShowOnly(Level < Dragon.MaxLv ? m_btnReinforce : isLastKind ? m_btnLvMax : Dragon.isCanTranscend(Level) ? m_btnTranscend : m_btnEvolution);
        m_strEvolutionCost.Text = m_strTranscendCost.Text = FoodBill.ToEvolve(Dragon).Text;
        UpdateReinforceButton();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnEvolution, onClickEvolution);
        Define.AddClickEventListener(m_btnTranscend, onClickTranscend);
        Define.AddClickEventListener(m_btnReinforce, onClickReinforce);
        Define.AddPressEventListener(m_btnReinforce, onPressReinforce);
        Define.AddClickEventListener(m_btnReinforceExt, onClickReinforceExt);
        Define.AddClickEventListener(m_btnBuy, onClickBuy);
        Define.AddClickEventListener(m_btnLock, onClickLock);
        foreach (var button in RoleButtons)
            button.Refused += () => UIPanelBasic.PlayWave(Sounds.Refusal);
        if (Object.Get<UIEventListener>() is { } card)
            Define.AddClickEventListener(card, onClickInfo);
    }

    void ShowValues(bool withNext)
    {
        m_strAttPoint.Text = Attack(Dragon, Level);
        m_strMpPoint.Text = $"{Dragon.GetManaPoint()}";
        m_strMpPoint.Style = Theme.Note.Left;
        if (!withNext)
            return;
        var (next, nextLevel) = Level < Dragon.MaxLv ? (Dragon, Level + 1) : (DragonTable.Instance.GetData(Dragon.ID + 1), 1);
        m_strAttPoint.Text += $" #a {Attack(next, nextLevel)}";
        m_strMpPoint.Text += $" #a {next.GetManaPoint()}";
        if (next.GetManaPoint() > Dragon.GetManaPoint())
            m_strMpPoint.Style = Theme.Gain.Left;
    }

    string Attack(iDragon dragon, int level) => BigInteger.DoubleToExpAlphabet(
        CommonDefine.GetLastAttPoint(dragon.GetAttPoint(level, true), DragonTable.GetStone(m_index), DragonTable.GetWeapon(m_index)));

    KitButton[] RoleButtons => [m_btnReinforce, m_btnEvolution, m_btnTranscend, m_btnLvMax, m_btnBuy, m_btnLock];

    /// <summary>The buttons share one place on the row. One that takes another's place waits for the finger to stop tapping there:
    /// a quick series of level-ups would otherwise run on into an evolution, and the evolution into more level-ups.</summary>
    void ShowOnly(KitButton shown)
    {
        foreach (var button in RoleButtons)
            button.SetActive(button == shown);
        if (m_shownButton is not null && m_shownButton != shown)
            shown.Rest(RoleChangeRest);
        m_shownButton = shown;
        if (shown != m_btnReinforce)
            HideReinforceExt();
    }

    void onClickInfo() => GameBasic.Current.GetPanel<UIPanelPopupDragonEquip>()
        .Show(Dragon.ID, Level, DragonTable.GetStone(m_index), DragonTable.GetWeapon(m_index));
}

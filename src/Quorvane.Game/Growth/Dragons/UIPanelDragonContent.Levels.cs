namespace Quorvane.Game;

// A tap buys one level. A double press or a long one also offers, for a few seconds, every level that the gold pays for.
public sealed partial class UIPanelDragonContent
{
    const double DoublePressSeconds = 1, HoldSeconds = 0.6, OfferSeconds = 3;
    const float RestingOpacity = 0.55f;

    /// <summary>When the level-up button went down, in real time; none while it is not held.</summary>
    double? m_timePressReinforce;
    double? m_lastPressReinforceTime;
    float m_timerShowReinforceExt;

    // The bulk offer: its price, and the level it leads to.
    double m_reinforceExtCoin;
    int m_reinforceExtLv;

    bool IsOfferShown => m_btnReinforceExt.Object.IsActive;

    Price LevelPrice => new(Currency.Gold, DragonGrowth.LevelPrice(Dragon, Level));

    public void UpdateReinforceButton() => m_btnReinforce.SetPrice(LevelPrice);

    protected override void OnBecomeActive() => HideReinforceExt();

    protected override void OnLateFrame()
    {
        // A resting button is drawn faded, so that a refused tap is no surprise.
        if (m_shownButton is { } shown)
            shown.Object.Opacity = shown.IsResting ? RestingOpacity : 1;

        if (IsOfferShown && (m_timerShowReinforceExt += Clock.SmoothDelta) >= OfferSeconds)
            HideReinforceExt();
        else if (InputHelper.IsPress && Clock.RealTime - m_timePressReinforce >= HoldSeconds)
            ShowReinforceExt();
    }

    void onClickReinforce()
    {
        if (!LevelPrice.IsAffordable)
        {
            UIPanelBasic.PlayWave(Sounds.Refusal);
            return;
        }
        int step = DragonGrowth.RollLevelStep(Dragon, Level);
        BuyLevel(Level + step, LevelPrice.Amount, isSuper: step > 1);
        if (IsOfferShown)
            ShowReinforceExt();
    }

    void onPressReinforce(bool isPress)
    {
        if (IsOfferShown)
            return;
        m_timePressReinforce = isPress ? Clock.RealTime : null;
        if (!isPress)
            return;
        bool isDoublePress = Clock.RealTime - m_lastPressReinforceTime <= DoublePressSeconds;
        m_lastPressReinforceTime = Clock.RealTime;
        if (isDoublePress)
            ShowReinforceExt();
    }

    void ShowReinforceExt()
    {
        m_timePressReinforce = null;
        (m_reinforceExtLv, m_reinforceExtCoin) = DragonGrowth.AffordableLevel(Dragon, Level);

        // An earlier offer must not outlive the gold for it: it would sell a level that the dragon already has.
        if (m_reinforceExtLv == Level)
        {
            HideReinforceExt();
            return;
        }
        m_strReinforceCostExtName.Text = "+Lv " + (m_reinforceExtLv == Dragon.MaxLv ? "Max" : $"{m_reinforceExtLv - Level}");
        m_strReinforceCostExt.Text = new Price(Currency.Gold, m_reinforceExtCoin).Text;
        m_btnReinforceExt.SetActive(true);
        m_btnReinforceExt.Face.Pop();
    }

    void HideReinforceExt()
    {
        m_btnReinforceExt.SetActive(false);
        (m_timePressReinforce, m_timerShowReinforceExt, m_reinforceExtLv, m_reinforceExtCoin) = (null, 0, 0, 0);
    }

    void onClickReinforceExt()
    {
        if (Define._coin < m_reinforceExtCoin)
            return;
        BuyLevel(m_reinforceExtLv, m_reinforceExtCoin, isSuper: false);
        HideReinforceExt();
    }

    void BuyLevel(int level, double price, bool isSuper)
    {
        DragonGrowth.BuyLevel(m_index, level, price);
        initialize(m_index);
        ShowReinforceEffect(isSuper);
        Tab.UpdateButtonAllContent();
    }

    void ShowReinforceEffect(bool isSuper)
    {
        var (row, portrait) = isSuper ? (DragonEffects.SuperRow, DragonEffects.SuperPortrait) : (DragonEffects.LevelRow, DragonEffects.LevelPortrait);
        DragonEffects.Play(row, Object, portrait, m_portrait.Object);
        UIPanelBasic.PlayWave(isSuper ? Sounds.SuperUpgrade : Sounds.Upgrade);
        m_portrait.Object.Pop();
    }
}

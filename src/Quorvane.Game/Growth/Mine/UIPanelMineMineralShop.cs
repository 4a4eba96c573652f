/*
 * Offers two minerals whose tiers and prices follow from the best dragon's table entry. Show fills
 * the cards and the hint, while a timer repeats UpdateLabel as long as the panel is active, so
 * that the gem count and the buttons keep up with changes made elsewhere. A purchase goes through
 * the mine panel, which puts the mineral on its floor or refuses it.
 */
namespace Quorvane.Game;

/// <summary>Sells two minerals for gems: the tier that goes with the player's best dragon, and the one above it.</summary>
public sealed partial class UIPanelMineMineralShop : UIPanelBasic
{
    const float LabelPeriod = 0.25f;

    /// <summary>Analytics groups the prices in steps of this many gems.</summary>
    const int PriceBand = 50;

    static iDragon BestDragon => DragonTable.Instance.GetData(Define._highestDragon);

    public override void Show()
    {
        // Opening the shop counts as having looked, so the mine's badge goes out at its next
        // UpdateLabel.
        UIPanelMine._isNewMineralShop = false;
        for (int offer = 0; offer < m_offers.Length; offer++)
            m_offers[offer].Show(TierOf(offer));
        m_strNeedDesc.Text = NextTierHint();
        UpdateLabel();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnBuyGem1, () => onClickBuy(0));
        Define.AddClickEventListener(m_btnBuyGem2, () => onClickBuy(1));
    }

    protected override void OnBecomeActive() => Every(LabelPeriod, UpdateLabel);

    protected override void OnBecomeInactive() => CancelTimers();

    /// <summary>
    /// With a MineTier of 7, offer 0 is tier 7 and offer 1 is tier 8.
    /// </summary>
    static int TierOf(int offer) => BestDragon.MineTier + offer;

    static int PriceOf(int offer) => offer == 0 ? BestDragon.MineCost1 : BestDragon.MineCost2;

    /// <summary>Names the dragon that will bring better minerals into the shop.</summary>
    static string NextTierHint()
    {
        // Dragons that share the current MineTier are passed over, so the hint names the first
        // later one that really changes the offers.
        var next = DragonTable.Instance.GetInfo.FirstOrDefault(dragon => dragon.ID > BestDragon.ID && dragon.MineTier > BestDragon.MineTier);
        return next is null ? "COMMING SOON" : $"NEXT: {DragonLooks.RankedName(next.ID)}";
    }

    void UpdateLabel()
    {
        m_strGemCount.Text = Define._gemCount.ToString(BigInteger.NumberFormat);
        for (int offer = 0; offer < m_offers.Length; offer++)
            m_offers[offer].Button.SetPrice($"#j {PriceOf(offer)}", Define._gemCount >= PriceOf(offer));
    }

    void onClickBuy(int offer)
    {
        int price = PriceOf(offer);
        // Checked again here, because the button's state can be up to one LabelPeriod old.
        if (Define._gemCount < price)
            return;
        // The mineral comes before the payment: a full floor makes this false, and the player is
        // told so without losing gems.
        if (!CurrentScene.GetPanel<UIPanelMine>().AddNewMineral(false, TierOf(offer)))
        {
            Tell("eErrorCode_MaxMineral");
            return;
        }
        (Define._mineEnergy, Define._mineEnergyTime) = (CommonDefine.GetLastMaxMineEnergy(), 0);
        // Energy is now at its maximum, and a start stamp of 0 means that the clock stands still;
        // both are saved together.
        Define.Save(Define.Key_MineEnergyTime, Define.Key_MineEnergy);
        CommonDefine.AddedGemCount(-price);
        // Whole-number division forms the band: a price of 120 is sent as Lv 02.
        GoogleAnalytics.SendEvent("BuyProduct", "Mineral", $"Lv {price / PriceBand:00}");
        PlayWave(Sounds.Dig);
        m_offers[offer].Celebrate();
        UpdateLabel();
    }

    void onClickExit() => Close();
}

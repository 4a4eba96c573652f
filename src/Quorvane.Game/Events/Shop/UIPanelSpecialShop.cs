/*
 * Sells a single mineral for gems while Define._specialMineShopTime is not 0. Tier and price are
 * worked out from the player's highest dragon whenever they are read, not stored with the offer.
 * Show writes the offer's texts, a quarter-second timer then updates the clock and the buy button,
 * and onClickBuy checks gems and room before anything changes hands.
 */
namespace Quorvane.Game;

/// <summary>The trader's offer after an evolution: one mineral of the tier above the mine's, at a discount, for half an hour.</summary>
public sealed partial class UIPanelSpecialShop : UIPanelBasic
{
    const int PricePercent = 70;

    /// <summary>Analytics tells offers apart by their price, in steps of this many gems.</summary>
    const int PriceBand = 50;

    readonly Label[] m_strCostDecrease = new Label[2];
    Button m_btnExit = null!;
    KitButton m_btnBuy = null!;
    Image m_portrait = null!;
    Label m_strRemainTime = null!, m_strBuyCost = null!, m_strNameStone = null!, m_strDescStone = null!, m_strCritStone = null!;

    static iDragon BestDragon => DragonTable.Instance.GetData(Define._highestDragon);

    /// <summary>From 1.</summary>
    static int Tier => BestDragon.MineTier + 1;

    static int Cost => GetDiscountCost(BestDragon.MineCost2);

    static bool IsOffered => Define._specialMineShopTime != 0;

    static bool CanBuy => IsOffered && Define._gemCount >= Cost;

    /// <summary>
    /// Multiplies first and then rounds down: 55 * 70 / 100 gives 38.
    /// </summary>
    public static int GetDiscountCost(int cost) => cost * PricePercent / 100;

    public override void Show()
    {
        // Tiers count from 1 and the table from 0, so tier 4 is entry 3. The mineral counts in
        // onClickBuy use the same shift.
        var mineral = StoneTable.Instance.GetInfo[Tier - 1];
        m_portrait.SpriteName = Icons.Mineral(Tier);
        m_strNameStone.Text = StoneDb.NameOf(Tier);
        (m_strDescStone.Text, m_strCritStone.Text) = (mineral.AttackText, mineral.CriticalText);
        m_strCostDecrease[0].Text = $"#j {BestDragon.MineCost2}";
        m_strCostDecrease[1].Text = m_strBuyCost.Text = $"#j {Cost}";
        UpdateLabel();
        OnIn();
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnBuy, onClickBuy);
    }

    protected override void OnBecomeActive() => Every(0.25f, UpdateLabel);

    protected override void OnBecomeInactive() => CancelTimers();

    void UpdateLabel()
    {
        // Without a login the time left of an offer can't be told, and without an offer it is
        // zero.
        m_strRemainTime.Text = IsOffered && !Define._isLogined
            ? "Unknown"
            : Define.GetDeltaTimeToString(IsOffered ? Define.SecondsLeft(Define.MaxSpecialMineShop, Define._specialMineShopTime) : 0);
        Define.SetButtonEnable(m_btnBuy, CanBuy);
    }

    void onClickBuy()
    {
        if (!CanBuy)
        {
            PlayWave(Sounds.Refusal);
            return;
        }
        if (!CommonDefine.HasRoomForMinerals(1))
        {
            Tell("eErrorCode_MaxMineral");
            return;
        }

        // Clearing the stamp makes CanBuy false, so a further tap can't buy the same offer again.
        // The checks above must therefore all come before this line.
        Define._specialMineShopTime = 0;
        Define.Save(Define.Key_SpecialMineShopTime);
        CommonDefine.AddedGemCount(-Cost);
        Define._mineCount.AddValue(Tier - 1, 1);
        Define._miningCount = Saturating.Add(Define._miningCount, 1);
        Define.Save(Define.Key_MineCount, Define.Key_MiningCount);
        // Whole-number division sorts the cost into bands: 210 gems give Lv 04.
        GoogleAnalytics.SendEvent("BuyProduct", "Mineral", $"Lv {Cost / PriceBand:00}");

        PlayWave(Sounds.Dig);
        Tell("MineralBought");
        OnOut(false);
    }

    void onClickExit() => Close();
}

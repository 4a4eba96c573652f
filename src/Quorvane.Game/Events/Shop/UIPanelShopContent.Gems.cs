/*
 * Sells in a fixed order: stock is checked, the price is paid, and only then is the boost or the
 * gold granted. InitializeBoost and InitializeGoldPack both end in ShowGemPrice, which enables the
 * button by the same IsInStock and CanPay that the tap checks again. Packs bought are counted in
 * Define._coinBuyCount, and a boost is a start stamp in Define._autoSortieTime.
 */
namespace Quorvane.Game;

// The rows that take gems: the day-long boost and the three gold packs.
public sealed partial class UIPanelShopContent
{
    const int BoostPrice = 100, GoldPacksPerDay = 5;

    static readonly int[] GoldPackPrices = [50, 100, 200];

    KitButton m_btnBuyFromGem = null!;
    Label m_strBuyFromGem = null!;

    /// <summary>
    /// Rows 11 to 13 become packs 0 to 2, the index into the prices, the counts and the gold
    /// factors. The boost row would give 3 - 11 = -8, so it must be ruled out first.
    /// </summary>
    int GoldPack => m_index - FirstGoldRow;

    int PacksToday => Define._coinBuyCount.At(GoldPack);

    Price GemPrice => new(Currency.Gems, m_index == BoostRow ? GetDragonTriggerMaxSpeedGem() : GoldPackPrices[GoldPack]);

    bool IsInStock => m_index == BoostRow ? !IsBoostRunning : PacksToday < GoldPacksPerDay;

    /// <summary>A boost is sold only while the game server vouches for the clock that ends it.</summary>
    bool CanPay => GemPrice.IsAffordable && (m_index != BoostRow || Define._isLogined);

    /// <summary>
    /// A stamp of 0 means that no boost runs in that slot. The short slot is looked at first, so
    /// its time is shown when both run.
    /// </summary>
    static int BoostSecondsLeft => Define._autoSortieTime.At(ShortBoost) is not 0 and var stamp
        ? Define.SecondsLeft(Define.MaxSortieTimeLow, stamp)
        : Define.SecondsLeft(Define.MaxSortieTimeHigh, Define._autoSortieTime.At(LongBoost));

    public static int GetDragonTriggerMaxSpeedGem() => BoostPrice;

    double GetBuyCoin() => Prize.StageGold(CommonDefine._setting.shopBuyGoldProb.At(GoldPack));

    void InitializeBoost() => ShowGemPrice(IsBoostRunning ? "ShopBoostRunning" : "Buy",
        IsBoostRunning ? Define.GetDeltaTimeToString(BoostSecondsLeft) : Define._isLogined ? GemPrice.Text : "#j Unknown");

    void InitializeGoldPack()
    {
        ShowStock(PacksToday, GoldPacksPerDay);
        ShowGold(GetBuyCoin());
        ShowGemPrice(IsInStock ? "Buy" : "ShopSoldOut", GemPrice.Text);
    }

    void ShowGemPrice(string captionKey, string price)
    {
        m_btnBuyFromGem.Caption.Text = Localization.Get(captionKey);
        m_strBuyFromGem.Text = price;
        Define.SetButtonEnable(m_btnBuyFromGem, IsInStock && CanPay);
    }

    void onClickBuyFromGem()
    {
        if (!IsInStock)
            return;
        // TryPay comes last, so a refusal by CanPay never reaches the payment.
        if (!CanPay || !GemPrice.TryPay())
        {
            UIPanelBasic.PlayWave(Sounds.Refusal);
            return;
        }
        if (m_index == BoostRow)
            GrantBoost();
        else
            GrantGoldPack();
        Celebrate();
    }

    static void GrantBoost()
    {
        UIPanelBasic.PlayWave(Sounds.Purchase);
        ShowNotice(StartBoost(LongBoost));
        GoogleAnalytics.SendEvent("BuyProduct", "RedPotion");
    }

    void GrantGoldPack()
    {
        Define._coinBuyCount.AddValue(GoldPack, 1);
        Define.Save(Define.Key_CoinBuyCount);
        Deliver(Prize.Gold(GetBuyCoin()), Sounds.Purchase);
        // Analytics counts packs from 1: row 12 is pack 1 and is sent as Gold2.
        GoogleAnalytics.SendEvent("BuyProduct", "Gem", $"Gold{GoldPack + 1}");
    }
}

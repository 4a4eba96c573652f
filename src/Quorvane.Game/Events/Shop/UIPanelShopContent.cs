namespace Quorvane.Game;

/// <summary>A row of the shop. Its index decides what it sells, and whether for a video, for gems or as a store product.</summary>
public sealed partial class UIPanelShopContent : Component
{
    internal const int FirstProductId = 1000;

    // The rows. Those between the boost and the gold packs are store products.
    const int VideoGemRow = 0, VideoGoldRow = 1, VideoBoostRow = 2, BoostRow = 3, FirstGoldRow = 11;

    // The slots of Define._autoSortieTime.
    const int ShortBoost = 0, LongBoost = 1;

    Image m_portrait = null!;
    Label m_strName = null!, m_strDesc = null!;
    int m_index;

    public SceneObject Portrait => m_portrait.Object;

    int ProductId => FirstProductId + m_index;

    bool IsVideoRow => m_index <= VideoBoostRow;

    bool IsGemRow => m_index is BoostRow or >= FirstGoldRow;

    static bool IsBoostRunning => Define._autoSortieTime.Any(stamp => stamp != 0);

    public void Initialize()
    {
        m_strName.Text = Localization.Get($"ShopName{m_index:00}");
        m_strDesc.Text = Localization.Get($"ShopDesc{m_index:00}");
        if (IsVideoRow)
            InitializeVideo();
        else if (m_index == BoostRow)
            InitializeBoost();
        else if (IsGemRow)
            InitializeGoldPack();
        else
            InitializeProduct();
    }

    protected override void OnCreate()
    {
        if (IsVideoRow)
            Define.AddClickEventListener(m_btnVideo, onClickVideoAD);
        else if (IsGemRow)
            Define.AddClickEventListener(m_btnBuyFromGem, onClickBuyFromGem);
        else
            Define.AddClickEventListener(m_btnBuyFromDollar, onClickBuyFromDollar);
    }

    static void ShowNotice(string message) => GameBasic.m_instance?.ShowNoticMessagebox(message);

    /// <returns>The message that tells of it.</returns>
    static string StartBoost(int slot)
    {
        Define._autoSortieTime.SetAt(slot, Define.GetCurrentStamp());
        Define.Save(Define.Key_AutoSortieTime);
        return Localization.Format("eDemand_VideoItemGet", slot == ShortBoost
            ? $"{Define.MaxSortieTimeLow / 60}{Localization.Get("Minute")}"
            : $"{Define.MaxSortieTimeHigh / 3600}{Localization.Get("Hour")}");
    }

    void ShowStock(int taken, int limit) => m_strName.Text += $" ({Math.Max(limit - taken, 0)}/{limit})";

    void ShowGold(double gold) => m_strDesc.Text = Localization.Format($"ShopDesc{m_index:00}", BigInteger.DoubleToExpAlphabet(gold));

    /// <summary>A video may outlast the lobby, and then there is no row to fly from.</summary>
    void Deliver(Prize prize, string sound)
    {
        prize.Grant();
        UIPanelBasic.PlayWave(sound);
        if (this.Exists())
            prize.FlyFrom(Portrait);
    }

    void Celebrate()
    {
        UIPanelShop.Refresh();
        if (!this.Exists())
            return;
        Portrait.Pop();
        GameBasic.Current.PlayEffectOver(BattleResources.RewardEffect, Portrait);
    }
}

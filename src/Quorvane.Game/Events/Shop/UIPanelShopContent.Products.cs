/*
 * Sells gem packs straight from the row, and packages through a popup that calls Purchase back.
 * IsSold is tested when the row is drawn, at the tap and again in Purchase, as the popup comes
 * between the last two. For a gem pack it is always false, so those can be bought repeatedly.
 */
namespace Quorvane.Game;

// The store's products: two packages that are taken once, and the gem packs.
public sealed partial class UIPanelShopContent
{
    KitButton m_btnBuyFromDollar = null!;
    Label m_strBuyFromDollar = null!;
    SceneObject? m_obSoldSeal;

    bool IsPackage => ProductId is InAppTable.SmallPackage or InAppTable.LargePackage;

    bool IsSold => IsPackage && iPurchase.isPurchased(ProductId);

    /// <summary>Grants this row's product.</summary>
    public void Purchase()
    {
        if (IsSold)
            return;
        GameLobby.get.PurchaseProduct(ProductId);
        Counter.FlyReward(Icons.Gem, Portrait);
        if (IsPackage)
            Counter.FlyReward(Icons.Piece, Portrait);
        Celebrate();
    }

    void InitializeProduct()
    {
        m_strBuyFromDollar.Text = IsPackage ? Localization.Get("Buy") : InAppTable.Instance.GetData(ProductId).Price;
        m_obSoldSeal?.SetActive(IsSold);
        // Gold marks a package still for sale; a sold one falls back to the plain card.
        Object.Get<Image>()!.SpriteName = Kit.SpriteOf(IsPackage && !IsSold ? Surface.GoldCard : Surface.Card);
        Define.SetButtonEnable(m_btnBuyFromDollar, !IsSold);
    }

    void onClickBuyFromDollar()
    {
        if (Define._isBlockAccount)
        {
            ShowNotice(Localization.Get("eErrorCode_BlockAccount"));
            return;
        }
        if (IsSold)
            return;
        UIPanelBasic.PlayWave(Sounds.Button);
        if (IsPackage)
            GameBasic.Current.GetPanel<UIPanelPackagebox>().Show(ProductId, this);
        else
            Purchase();
    }
}

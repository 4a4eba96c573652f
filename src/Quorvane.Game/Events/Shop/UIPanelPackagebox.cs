/*
 * Shows a popup for one of the packages and passes the purchase back to the shop row that opened
 * it. Build creates the layout and fills the fields, OnCreate wires the exits and the buy button,
 * and Show writes the package's details before opening. Nothing is granted here: the buy button
 * closes the popup and calls Purchase on the row, which checks once more whether the package is
 * sold.
 */
namespace Quorvane.Game;

/// <summary>Shows what one of the shop's two packages holds, and sells it.</summary>
public sealed class UIPanelPackagebox : UIPanelBasic
{
    UIEventListener m_btnExit = null!, m_btnExitCancel = null!, m_btnExitBack = null!;
    KitButton m_btnBuyPackage = null!;
    Label m_strTitle = null!, m_strBuyFromDollar = null!, m_strDesc01 = null!, m_strDesc02 = null!, m_strDesc03 = null!;
    Image m_portrait = null!;
    UIPanelShopContent m_obContent = null!;

    /// <summary>
    /// Takes the product id, not the row's index, as price and contents are both looked up by it.
    /// The row is kept for the buy button, so Show must run before that button can work.
    /// </summary>
    public void Show(int idx, UIPanelShopContent content)
    {
        m_obContent = content;
        m_strBuyFromDollar.Text = InAppTable.Instance.GetData(idx).Price;
        if (idx is InAppTable.SmallPackage or InAppTable.LargePackage)
            ShowContents(idx);
        OnIn();
    }

    /// <summary>
    /// The title key is only a starting value; ShowContents replaces it for either package.
    /// </summary>
    internal static UIPanelPackagebox Build() => Kit.Popup<UIPanelPackagebox>("SmallPackage", 590, 680, (panel, popup) =>
    {
        popup.Title.As(out panel.m_strTitle);
        popup.Backdrop.As(out panel.m_btnExitBack);
        popup.CloseButton().As<UIEventListener>(out panel.m_btnExit);

        var stage = popup.Body.Showcase(520, 340).At(0, popup.Top - 190);
        stage.Picture("").At(-112, 0).As(out panel.m_portrait);
        stage.Surface(Surface.Well, 214, 190).At(136, 0).Object.Text(Theme.Amount.Sized(36).Left, 186, 170).At(4, 0).As(out panel.m_strDesc01);

        popup.Body.Caption("PackageOnce", Theme.Heading.Sized(24), 510, 34).At(0, -100);
        popup.Body.Text(Theme.Note.Sized(20), 520, 30).At(0, -138).As(out panel.m_strDesc02);
        popup.Body.Text(Theme.Note.Sized(20).In(Colour.Hex(0xff0000)), 520, 30).At(0, -170).As(out panel.m_strDesc03);

        float buttons = popup.Bottom + 66;
        popup.Body.Button(ButtonRole.Close, "Cancel", 210, 90).At(-152, buttons).As<UIEventListener>(out panel.m_btnExitCancel);
        popup.Body.PriceButton(ButtonRole.Confirm, "Buy", 290).At(112, buttons).As(out panel.m_btnBuyPackage).Price.As(out panel.m_strBuyFromDollar);
    });

    protected override void OnCreate()
    {
        foreach (var exit in new[] { m_btnExit, m_btnExitCancel, m_btnExitBack })
            Define.AddClickEventListener(exit, onClickExit);
        Define.AddClickEventListener(m_btnBuyPackage, onClickBuyPackage);
    }

    void ShowContents(int package)
    {
        var grant = GameLobby.GrantOf(package);
        bool isLarge = package == InAppTable.LargePackage;
        m_portrait.SpriteName = isLarge ? "ShopPackageLarge" : "ShopPackageSmall";
        m_strTitle.Text = Localization.Get(isLarge ? "LargePackage" : "SmallPackage");
        m_strDesc01.Text = $"#j +{grant.Gems}\n#p +{grant.Pieces}\n#m +{grant.FieldEnergy}";
        m_strDesc02.Text = $"({Localization.Get("RemoveInterstitial")})";
        // Emptied rather than left alone, since the panel may have shown the other package before.
        m_strDesc03.Text = grant.SkipsVideos ? $"({Localization.Get("RemoveVideoSkip")})" : "";
    }

    void onClickBuyPackage()
    {
        Close();
        m_obContent.Purchase();
    }

    void onClickExit() => Close();
}

/*
 * Lays out the trader's popup and fills the fields that Show and UpdateLabel write to. From the
 * top down come the display with mineral, sale sign and clock, then the name, two figures side by
 * side, the two prices and the buy button. The sale percentage is fixed at build time, while the
 * rest of the offer is left blank for Show.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelSpecialShop
{
    internal static UIPanelSpecialShop Build() => Kit.Popup<UIPanelSpecialShop>("SpecialShopTitle", 570, 800, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        panel.LayOutDisplay(popup.Body.Showcase(500, 330).At(0, popup.Top - 184));

        popup.Body.Text(Theme.Heading.Sized(32), 480, 44).At(0, -58).As(out panel.m_strNameStone);
        Figure(popup.Body, "StatAttack", -127).As(out panel.m_strDescStone);
        Figure(popup.Body, "StatCritical", 127).As(out panel.m_strCritStone);

        var prices = popup.Body.Group().At(0, -220);
        // Slot 0 is the full price, marked with the strike; slot 1 is the discounted one.
        prices.Text(Theme.Note.Sized(28), 150, 40).At(-108, 0).As(panel.m_strCostDecrease, 0);
        prices.Picture("ShopStrike").At(-108, 0);
        prices.Picture("IconArrow", 40);
        prices.Text(Theme.Gain.Sized(34), 170, 46).At(112, 0).As(panel.m_strCostDecrease, 1);

        popup.Body.PriceButton(ButtonRole.Gems, "Buy", 300).At(0, popup.Bottom + 68).As(out panel.m_btnBuy).Price.As(out panel.m_strBuyCost);
    });

    static Label Figure(SceneObject body, string captionKey, float x)
    {
        var box = body.Surface(Surface.Inset, 246, 88).At(x, -134).Object;
        box.Caption(captionKey, Theme.Note, 226, 26).At(0, 19);
        return box.Text(Theme.Gain.Sized(28), 226, 38).At(0, -15);
    }

    void LayOutDisplay(SceneObject stage)
    {
        stage.Picture("ShopDisplay");
        var mineral = stage.Picture("", 150).At(0, 6).As(out m_portrait).Object;
        // The last key repeats the first height, so the loop closes without a jump.
        mineral.Add<Animator>().State("Float", 2.4f, loops: true).Y(mineral, (0, 6), (1.2f, 18), (2.4f, 6));

        var sale = stage.Picture("ShopSale").At(178, 52).Object;
        // With PricePercent at 70 the sign reads -30%, so it follows the price by itself.
        sale.Text(Theme.Title.Sized(28), 92, 40, $"-{100 - PricePercent}%").Object.Rotation = -12;

        var clock = stage.Surface(Surface.Well, 190, 44).At(0, -164).Object;
        clock.Picture("IconClock", 48).At(-80, 0);
        clock.Text(Theme.Amount, 130, 32).At(16, 0).As(out m_strRemainTime);
    }
}

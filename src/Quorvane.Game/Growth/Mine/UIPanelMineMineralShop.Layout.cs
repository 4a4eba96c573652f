/*
 * Builds the shop's popup: a gem counter, two offer cards side by side and a line about the next
 * better tier. Each Offer owns the controls of one card, and the panel fills, prices and
 * celebrates it through its index in m_offers.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMineMineralShop
{
    Offer[] m_offers = [];
    Button m_btnExit = null!;
    KitButton m_btnBuyGem1 = null!, m_btnBuyGem2 = null!;
    Label m_strGemCount = null!, m_strNeedDesc = null!;

    internal static UIPanelMineMineralShop Build() => Kit.Popup<UIPanelMineMineralShop>("MineShopTitle", 616, 800, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Caption("MineShopRefill", Theme.Body.Sized(20).Left, 340, 58).At(-104, popup.Top - 48);
        popup.Body.Counter(Icons.Gem, 184, popup.Top - 48, 176).As(out panel.m_strGemCount);
        // The position in this array is the offer number that TierOf and PriceOf take, so the left
        // card has to stay first: it sells the lower tier.
        panel.m_offers = [new(popup.Body, -142), new(popup.Body, 142)];
        // These fields name the same buttons as Offer.Button: clicks are attached through the
        // fields, prices are set through the offers.
        panel.m_offers[0].Button.As(out panel.m_btnBuyGem1);
        panel.m_offers[1].Button.As(out panel.m_btnBuyGem2);

        var outlook = popup.Body.Surface(Surface.Inset, 558, 100).At(0, popup.Bottom + 64).Object;
        outlook.Caption("MineShopOutlook", Theme.Note, 530, 46).At(0, 20);
        outlook.Text(Theme.Heading, 530, 34).At(0, -22).As(out panel.m_strNeedDesc);
    });

    /// <summary>
    /// Holds only what changes from one showing to the next; the card's frame is built once in the
    /// constructor and then left alone.
    /// </summary>
    sealed class Offer
    {
        readonly TierPicture portrait;
        readonly Label name, attack, critical;

        public Offer(SceneObject parent, float x)
        {
            var card = parent.Surface(Surface.Card, 274, 508).At(x, -6).Object;
            portrait = TierPicture.On(card.Showcase(246, 220).At(0, 130), 150);
            name = card.Text(Theme.Heading, 246, 64).At(0, -18);
            attack = card.Stat(StatLine.Attack, 190, 24, -72);
            critical = card.Stat(StatLine.Critical, 190, 24, -108);
            Button = card.PriceButton(ButtonRole.Gems, "Buy", 230).At(0, -188);
        }

        public KitButton Button { get; }

        public void Show(int tier)
        {
            // Tiers count from 1 and the table's rows from 0, so tier 5 reads row 4, while the
            // portrait and the name take the tier itself.
            var mineral = StoneTable.Instance.GetData(tier - 1);
            portrait.ShowMineral(tier);
            (name.Text, attack.Text, critical.Text) = (StoneDb.NameOf(tier), mineral.AttackText, mineral.CriticalText);
        }

        /// <summary>The mineral itself lands behind the shop, so the purchase is shown here.</summary>
        public void Celebrate()
        {
            portrait.Object.Pop();
            CurrentScene.PlayEffectOver(FloorEffects.SuperMergeName, portrait.Object);
            // The energy icon flies because a purchase refills the mine's energy too.
            Counter.FlyReward(Icons.MineEnergy, portrait.Object);
        }
    }
}

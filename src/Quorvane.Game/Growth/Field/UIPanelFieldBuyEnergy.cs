/*
 * Offers one purchase, whose price comes from FieldRefill each time it is needed. Show fills in
 * the amount, the price and the gems held, and greys the button if they don't suffice; a tap
 * checks again, buys, and lets the field panel show the new energy before this popup goes.
 */
namespace Quorvane.Game;

/// <summary>Sells a full load of field energy for gems, on top of what is left.</summary>
public sealed class UIPanelFieldBuyEnergy : UIPanelBasic
{
    KitButton m_btnBuyEnergy = null!;
    Button m_btnExit = null!;
    Label m_strBuyEnergy = null!, m_strBuyCost = null!, m_strCurrentGem = null!;

    static int GetCost() => FieldRefill.GetCost();

    public override void Show()
    {
        // This is the field's maximum, not the amount missing from it.
        m_strBuyEnergy.Text = $"#m {Energy.Field.Maximum}";
        m_strBuyCost.Text = $"#j {GetCost()}";
        m_strCurrentGem.Text = $"{Define._gemCount}";
        Define.SetButtonEnable(m_btnBuyEnergy, FieldRefill.CanPay(GetCost()), isCollider: true);
        OnIn();
    }

    internal static UIPanelFieldBuyEnergy Build() => Kit.Popup<UIPanelFieldBuyEnergy>("FieldEnergy", 520, 610, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var prize = popup.Body.Showcase(440, 250).At(0, popup.Top - 146);
        prize.Picture("IconField", 150).At(0, 30);
        prize.Text(Theme.Highlight.Sized(44), 380, 56).At(0, -80).As(out panel.m_strBuyEnergy);
        popup.Body.Caption("FieldRefillDesc", Theme.Body, 440, 84).At(0, popup.Top - 322);
        popup.Body.PriceButton(ButtonRole.Gems, "Buy", 260).At(0, popup.Bottom + 122).As(out panel.m_btnBuyEnergy).Price.As(out panel.m_strBuyCost);
        popup.Body.Counter(Icons.Gem, 0, popup.Bottom + 42).As(out panel.m_strCurrentGem);
    });

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnBuyEnergy, onClickBuyEnergy);
        Define.AddClickEventListener(m_btnExit, onClickExit);
    }

    void onClickBuyEnergy()
    {
        // The price is read once, so the check, the payment and the report all use the same
        // number. RestoreEnergyEffect divides it by 50: a price of 100 is reported as Lv 2.
        int price = GetCost();
        if (!FieldRefill.CanPay(price))
            return;
        PlayWave(Sounds.Purchase);
        FieldRefill.Buy(price);
        CurrentScene.GetPanel<UIPanelField>().RestoreEnergyEffect(price);
        OnOut(false);
    }

    void onClickExit() => Close();
}

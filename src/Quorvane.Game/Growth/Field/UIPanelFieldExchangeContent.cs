/*
 * Shows one food with two buttons that trade it for pieces, one unit or a whole lot at a time.
 * Initialize binds the row to an index and also serves as its refresh, writing the held count and
 * the state of both buttons. A tap goes to Trade, which checks stock and room again, sells, and
 * then refreshes all rows of the list.
 */
namespace Quorvane.Game;

/// <summary>One food's row in the exchange.</summary>
public sealed class UIPanelFieldExchangeContent : Component
{
    const int FirstSlot = FieldExchange.FirstSlot, Lot = FieldExchange.Lot;

    static IReadOnlyList<int> Rates => FieldExchange.Rates;

    SceneObject m_obEnable = null!, m_obDisable = null!;
    KitButton m_btnExchange_x1 = null!, m_btnExchange_x10 = null!;
    Image m_portiait = null!;
    Label m_strHeld = null!, m_strLocked = null!;
    int m_index;

    /// <summary>
    /// Rates starts at the first food that can be traded, so index 0 stands for slot FirstSlot.
    /// </summary>
    int Slot => FirstSlot + m_index;
    int Held => Define._foodCount.At(Slot);

    static bool HasRoom => FieldExchange.HasRoom;

    public void Initialize(int index)
    {
        // Set before anything else, because Slot, Held and the prices below are all worked out
        // from it.
        m_index = index;
        m_obEnable.SetActive(Harvest.IsUnlocked(Slot));
        m_obDisable.SetActive(!Harvest.IsUnlocked(Slot));
        m_portiait.SpriteName = FoodLooks.Picture(Slot);
        m_strLocked.Text = FoodLooks.HowToUnlock(Slot);
        m_strHeld.Text = $"x{Held}";
        Offer(m_btnExchange_x1, 1);
        Offer(m_btnExchange_x10, Lot);
    }

    internal static UIPanelFieldExchangeContent Build() => Kit.Row<UIPanelFieldExchangeContent>((content, row) =>
    {
        row.Picture().As(out content.m_portiait);
        var open = row.Card.Group().As(out content.m_obEnable);
        open.Text(Theme.Heading.Sized(28), 70, 40).At(-130, 2).As(out content.m_strHeld);
        open.PriceButton(ButtonRole.Plain, "", 178).At(-1, 2).As(out content.m_btnExchange_x1);
        open.PriceButton(ButtonRole.Plain, "", 178).At(185, 2).As(out content.m_btnExchange_x10);

        var locked = row.Card.Group().As(out content.m_obDisable);
        locked.Text(Theme.Note.Sized(22).Left, 340, 80).At(row.TextLeft + 170, 2).As(out content.m_strLocked);
        locked.Picture("IconLock", 56).At(232, 2);
    });

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExchange_x1, onClickExchange_x1);
        Define.AddClickEventListener(m_btnExchange_x10, onClickExchange_x10);
    }

    void onClickExchange_x1() => Trade(m_btnExchange_x1, 1);

    void onClickExchange_x10() => Trade(m_btnExchange_x10, Lot);

    void Offer(KitButton button, int units)
    {
        button.Caption.Text = $"{Localization.Get("Exchange")} x{units}";
        // The price label shows what the player gains: 5 units at a rate of 3 read "+ #p15".
        button.Price.Text = $"+ #p{units * Rates[m_index]}";
        Define.SetButtonEnable(button, Held >= units, isCollider: true);

        // Greyed, but a tap still says why.
        if (!HasRoom)
            Define.SetButtonEnable(button, false);
    }

    void Trade(KitButton button, int units)
    {
        // Too little food ends the tap silently, and before the test for room, so the message
        // about full pieces appears only to a player who could otherwise trade.
        if (Held < units)
            return;
        if (!HasRoom)
        {
            UIPanelBasic.PlayWave(Sounds.Refusal);
            GameBasic.Current.ShowNoticMessagebox(Localization.Get("PiecesFull"));
            return;
        }
        UIPanelBasic.PlayWave(Sounds.Purchase);
        FieldExchange.Sell(Slot, units);
        Counter.FlyReward(Icons.Piece, button.Object);
        // One sale can use up the room for pieces that the buttons of every row depend on, so
        // refreshing this row alone would leave the others out of date.
        foreach (var row in Object.Parent!.GetAll<UIPanelFieldExchangeContent>())
            row.Initialize(row.m_index);
    }
}

/*
 * Sells relic draws and lists the relics owned. A draw goes through TryPayForDraw to
 * AddRelicAfter, which adds the relic, celebrates it and refills the whole tab, whereas a
 * transcendence comes in from its popup through UpdateWindow and touches one row. Rows and slots
 * share their index, which both paths rely on.
 */
namespace Quorvane.Game;

/// <summary>The relic tab: the draw, the relics drawn so far, and the boost that their total level gives the field.</summary>
public sealed partial class UIPanelRelic() : GrowthTab(eTabWindow.Relic)
{
    RowList<UIPanelRelicContent> m_arrContent = null!;
    ScrollView m_list = null!;
    SceneObject m_obAltar = null!;
    KitButton m_btnAddRelicGem = null!, m_btnAddRelicPiece = null!, m_btnMaxLvGem = null!, m_btnMaxLvPiece = null!;
    Gauge m_fieldBoostNext = null!;
    Label m_strRelicTotalLv = null!, m_strFieldBoostLv = null!, m_strFieldBoostNext = null!;
    Label m_strFieldBoostEnergyMax = null!, m_strFieldBoostEnergyRegen = null!, m_strFieldBoostGold = null!;

    static Price GemPrice => RelicShop.DrawInGems;

    static Price PiecePrice => RelicShop.DrawInPieces;

    public override void Show()
    {
        Refill();
        OnIn();
    }

    /// <summary>Fills the tab anew where it stands, without its entrance.</summary>
    void Refill()
    {
        m_arrContent.Show(RelicTable.OwnedSlots.Count(), (row, slot) => row.initialize(slot));
        m_obAltar.SetActive(m_arrContent.Count == 0);
        UpdateButtonAllContent();
        ShowFieldBoost();
    }

    /// <summary>Follows a transcendence, which changes one row and one balance.</summary>
    public void UpdateWindow(int index)
    {
        // An index without a row is passed over, and the buttons are still refreshed.
        m_arrContent.ElementAtOrDefault(index)?.initialize(index);
        UpdateButtonAllContent();
    }

    public override void UpdateButtonAllContent()
    {
        bool canDraw = RelicTable.Instance.CanDraw;
        foreach (var (draw, max, price) in new[] { (m_btnAddRelicGem, m_btnMaxLvGem, GemPrice), (m_btnAddRelicPiece, m_btnMaxLvPiece, PiecePrice) })
        {
            draw.SetActive(canDraw);
            // The price is set anew each time because the cost in pieces rises by 10 with every
            // draw, before any team discount.
            draw.SetPrice(price);
            max.SetActive(!canDraw);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnAddRelicGem, onClickBuyRelicFromGem);
        Define.AddClickEventListener(m_btnAddRelicPiece, onClickBuyRelicFromPiece);
    }

    static bool TryPayForDraw(Price price)
    {
        // CanDraw is tested first, so nothing is paid when no relic is left to draw.
        bool isPaid = RelicTable.Instance.CanDraw && price.TryPay();
        PlayWave(isPaid ? Sounds.Button : Sounds.Refusal);
        return isPaid;
    }

    void ShowFieldBoost()
    {
        int total = RelicTable.GetTotalLv();
        // Whole steps give the boost's level and the remainder fills the gauge: if a step were 10
        // levels, a total of 37 would show Lv3 and a gauge at 0.7.
        var (level, rest) = Math.DivRem(total, RelicTable.LevelsPerStep);
        m_strRelicTotalLv.Text = $"{total}";
        m_strFieldBoostLv.Text = $"{Localization.Get("FieldBoost")} Lv{level}";
        m_fieldBoostNext.Value = (float)rest / RelicTable.LevelsPerStep;
        m_strFieldBoostNext.Text = Localization.Format("RelicNextBoost", rest, RelicTable.LevelsPerStep);
        m_strFieldBoostEnergyMax.Text = $"+ {RelicTable.GetFieldEnergyMax()} %";
        m_strFieldBoostEnergyRegen.Text = $"- {RelicTable.GetFieldEnergyRegen()}{Localization.Get("Second")}";
        m_strFieldBoostGold.Text = $"+ {Define.ToExpAlphabet(RelicTable.GetFieldGoldBonus())} %";
    }

    void onClickBuyRelicFromGem()
    {
        if (!TryPayForDraw(GemPrice))
            return;

        // Reached only once the gems are paid, so refused taps are not counted as purchases.
        GoogleAnalytics.SendEvent("BuyProduct", "Relic");
        AddRelicAfter();
    }

    void onClickBuyRelicFromPiece()
    {
        if (TryPayForDraw(PiecePrice))
            AddRelicAfter();
    }

    /// <summary>
    /// Expects the draw to be paid for already, since it adds the relic without asking.
    /// </summary>
    void AddRelicAfter()
    {
        int id = RelicShop.Draw();
        CurrentScene.GetPanel<UIPanelRelicPopup>().Show(id);
        // The new relic has no row until the refill, so this has to come before the row is looked
        // up and revealed.
        Refill();
        m_list.Reveal(m_arrContent[RelicTable.GetIndex(id)].Object);
    }
}

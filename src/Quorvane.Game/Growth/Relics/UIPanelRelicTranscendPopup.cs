/*
 * Offers a relic's next grade at a price in gems or in pieces. Show stores the slot, and
 * everything else is read through Relic from that slot, so prices and values follow the relic's
 * present grade. A paid transcendence updates the tab's row, closes this popup and opens
 * UIPanelRelicPopup to celebrate.
 */
namespace Quorvane.Game;

/// <summary>Shows what a relic's next grade gives, and sells it for gems or pieces.</summary>
public sealed class UIPanelRelicTranscendPopup : RelicPopup
{
    KitButton m_btnTranscendGem = null!, m_btnTranscendPiece = null!;
    int m_index;

    static Price GemPrice => RelicShop.GradeInGems;

    OwnedRelic Relic => new(m_index);

    /// <summary>
    /// Grows with the grade: 1000 pieces from grade 0, 3000 from grade 2.
    /// </summary>
    Price PiecePrice => RelicShop.GradeInPieces(Relic.Grade);

    /// <param name="index">The relic's slot.</param>
    public void Show(int index)
    {
        // Set before anything else, because Relic and PiecePrice both read it.
        m_index = index;
        m_strPanelTitle.Text = $"{Localization.Get("Relic")} {Localization.Get("Transcend")}";
        ShowRelic(Relic.Id, Relic.Grade);
        // Pairs each label with its bonus now and the bare value at the next grade, the latter in
        // green.
        foreach (var (label, now, next) in new[] { m_strDesc01, m_strDesc02 }.Zip(Relic.Bonuses, Relic.NextGradeValues))
            label.Text = $"[ffffff]{now} -> [00ff00]{next}";

        m_btnTranscendGem.SetPrice(GemPrice, isCollider: true);
        m_btnTranscendPiece.SetPrice(PiecePrice, isCollider: true);
    }

    internal static UIPanelRelicTranscendPopup Build() => Kit.Popup<UIPanelRelicTranscendPopup>("Relic", Width, Height, (panel, popup) =>
    {
        panel.LayOutRelic(popup);
        popup.Body.PriceButton(ButtonRole.Plain, "TranscendAction", 262).At(-139, popup.Bottom + 64).As(out panel.m_btnTranscendPiece);
        popup.Body.PriceButton(ButtonRole.Gems, "TranscendAction", 262).At(139, popup.Bottom + 64).As(out panel.m_btnTranscendGem);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Define.AddClickEventListener(m_btnTranscendGem, onClickTranscendGem);
        Define.AddClickEventListener(m_btnTranscendPiece, onClickTranscendPiece);
    }

    void onClickTranscendGem() => Transcend(GemPrice);

    void onClickTranscendPiece() => Transcend(PiecePrice);

    void Transcend(Price price)
    {
        // A refusal changes nothing and leaves the popup open.
        if (Relic.TryTranscend(price))
            ShowTranscendResult();
    }

    void ShowTranscendResult()
    {
        // The new grade is stored by now, so both the row and the celebration read it from the
        // table.
        UIPanelLobby.get.GetTabPanel<UIPanelRelic>(eTabWindow.Relic)!.UpdateWindow(m_index);
        OnOut(false);
        CurrentScene.GetPanel<UIPanelRelicPopup>().ShowIndex(m_index);
    }
}

/*
 * Shows one row for each entry of FieldExchange.Rates, filled in anew at every Show, with the
 * player's pieces above. The rows do the trading themselves and never call this panel.
 */
namespace Quorvane.Game;

/// <summary>Trades spare food for pieces.</summary>
public sealed class UIPanelFieldExchange : UIPanelBasic
{
    const float RefreshPeriod = 0.3f;

    Button m_btnExit = null!;
    Label m_strPiece = null!;
    RowList<UIPanelFieldExchangeContent> m_arrContent = null!;

    public override void Show()
    {
        // The index is a place in Rates, not a food slot; the row adds its own offset.
        m_arrContent.Show(FieldExchange.Rates.Count, (row, index) => row.Initialize(index));
        OnIn();
    }

    internal static UIPanelFieldExchange Build() => Kit.Popup<UIPanelFieldExchange>("Exchange", 628, 930, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Caption("ExchangeDesc", Theme.Body.Sized(20).Left, 360, 60).At(-102, popup.Top - 42);
        popup.Body.Counter(Icons.Piece, 190, popup.Top - 42).As(out panel.m_strPiece);
        panel.m_arrContent = popup.List(above: 74).Rows(UIPanelFieldExchangeContent.Build);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    /// <summary>
    /// Polled, since a trade in a row does not report the new number of pieces here.
    /// </summary>
    protected override void OnBecomeActive() => Every(RefreshPeriod, UpdateLable);

    protected override void OnBecomeInactive() => CancelTimers();

    void UpdateLable() => m_strPiece.Text = $"{Define._piecePoint}";

    void onClickExit() => Close();
}

/*
 * Shows a card for each base dragon and a gauge of how many are known. Show works out which are
 * hidden from the best dragon ever owned, and both the cards and the gauge use that one result, so
 * they agree. Build lays out the popup.
 */
namespace Quorvane.Game;

/// <summary>The book of the base dragons, each hidden until the player's best dragon has reached it.</summary>
public sealed class UIPanelBook : UIPanelBasic
{
    Button m_btnExit = null!;
    Gauge m_progress = null!;
    RowList<UIPanelBookContent> m_arrContent = null!;

    public override void Show()
    {
        // A card finds its dragon by adding its index to the first id, so the table's first
        // ModelCount entries have to be in order of id, without gaps.
        bool[] hidden = [.. DragonTable.Instance.GetInfo.Take(DragonTable.ModelCount).Select(dragon => Define._highestDragon < dragon.ID)];
        m_arrContent.Show(hidden.Length, (cell, index) => cell.Initialize(index, hidden[index]));

        int known = hidden.Count(isHidden => !isHidden);
        m_progress.Value = (float)known / hidden.Length;
        m_progress.Label.Text = Localization.Format("BookProgress", known, hidden.Length);
        // Opening the book takes away the lobby's mark, which a new best dragon of grade 0
        // switches on.
        UIPanelLobby.get.m_noticNewBook.SetActive(false);
        OnIn();
    }

    internal static UIPanelBook Build() => Kit.Popup<UIPanelBook>("BookTitle", 628, 960, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Gauge(ButtonRole.Confirm, 510, 38).At(30, popup.Top - 38).As(out panel.m_progress);
        popup.Body.Picture("IconBook", 64).At(-258, popup.Top - 38);
        panel.m_arrContent = popup.List(above: 68, columns: 4).Rows(UIPanelBookContent.Build);
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    void onClickExit() => Close();
}

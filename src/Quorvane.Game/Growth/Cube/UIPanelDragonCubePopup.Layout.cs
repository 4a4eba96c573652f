/*
 * Lays out the popup in which materials for the cube are picked: a row of check marks, a scrolling
 * list of minerals in five columns, and counters for the two costs. It only places the parts and
 * stores them in fields for the rest of the class.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelDragonCubePopup
{
    /// <summary>
    /// Holds the check marks and not the wells behind them, so hiding a mark leaves its empty slot
    /// in view.
    /// </summary>
    readonly SceneObject[] m_obCheckMaterial = new SceneObject[UIPanelDragonCube.Slots];
    Button m_btnExit = null!, m_btnConfirm = null!;
    ScrollView m_scrollView = null!;
    RowList<UIPanelDragonCubePopupContent> m_arrContent = null!;
    Label m_strCostOfRelicPiece = null!, m_strCostOfCubePiece = null!, m_strMineCount = null!;

    internal static UIPanelDragonCubePopup Build() => Kit.Popup<UIPanelDragonCubePopup>("CubePickTitle", 616, 820, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        for (int slot = 0; slot < panel.m_obCheckMaterial.Length; slot++)
        {
            // Markers 50 wide stand 58 apart, from -250 to -18 for five slots, which leaves the
            // right side free for the mine counter.
            var marker = popup.Body.Surface(Surface.Well, 50, 48).At(-250 + 58 * slot, popup.Top - 46).Object;
            marker.Picture("IconCheck", 40).Object.As(panel.m_obCheckMaterial, slot);
        }
        popup.Body.Counter("IconMine", 184, popup.Top - 46, 176).As(out panel.m_strMineCount);
        popup.Body.Surface(Surface.Inset, 572, 490).At(0, 33);
        panel.m_scrollView = popup.List(above: 80, below: 184, columns: 5);
        // The rows belong to the scroll view, so it has to be made first.
        panel.m_arrContent = panel.m_scrollView.Rows(UIPanelDragonCubePopupContent.Build);
        popup.Body.Counter(Icons.Piece, -110, popup.Bottom + 140).As(out panel.m_strCostOfRelicPiece);
        popup.Body.Counter(Icons.CubePiece, 110, popup.Bottom + 140).As(out panel.m_strCostOfCubePiece);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 56).As(out panel.m_btnConfirm);
    });
}

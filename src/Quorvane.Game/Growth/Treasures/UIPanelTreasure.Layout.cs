/*
 * Builds the treasure tab's sheet once and fills the fields that the other half of the class works
 * with. Both lists share one scroll view and one kind of row; only the toggles, the rune cover and
 * the piece counter tell runes apart.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelTreasure
{
    internal static UIPanelTreasure Build() => Kit.TabSheet<UIPanelTreasure>("TreasureTabTitle", (panel, sheet) =>
    {
        const float HeaderHeight = 78, TabsWidth = 410;
        float y = sheet.Top - 44;
        panel.m_strTitle = sheet.Title;
        sheet.CloseButton().As(out panel.m_btnExit);
        panel.LayOutRows(panel.m_scrollView = sheet.List(above: HeaderHeight), UIPanelTreasureContent.Build);

        var tabs = sheet.Body.Group().At((TabsWidth - Theme.RowWidth) / 2 - 4, y);
        // The order of the titles must match the constants Treasures (0) and Runes (1), which
        // index the toggles.
        panel.m_btnToggle = tabs.Tabs(0, TabsWidth, "TreasureTabTitle", "RuneTabTitle");
        foreach (var (index, toggle) in panel.m_btnToggle.Index())
            toggle.As(panel.m_btnToggle, index);

        // At 410 / 4 = 102.5 and 197 wide, it lies over the rune toggle until Show hides it.
        var cover = tabs.Picture(KitButton.SpriteOf(ButtonRole.Inert), TabsWidth / 2 - 8, 64).At(TabsWidth / 4, 0).Object.As(out panel.m_obUnlockRune);
        cover.Picture("IconLock", 40).At(-68, 3);
        cover.Caption("RuneTabTitle", Theme.Tag.Sized(20), 132, 22).At(20, 15);
        cover.Text(Theme.Tag, 132, 22, StageToClear(Define.RuneUnlockStage - 1)).At(20, -8);

        sheet.Body.Counter(Icons.RunePiece, Theme.RowWidth / 2 - 75, y + 2, 150).As(out panel.m_strRunePieceCount);
    });
}

/*
 * Builds the map selection popup: one map's picture and name, an arrow on each side, five
 * checkpoint rows and the start button. The controls go straight into the panel's fields, which
 * Select and SettingThumbs fill later.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMapSelect
{
    internal static UIPanelMapSelect Build() => Kit.Popup<UIPanelMapSelect>("MapSelectTitle", 616, 950, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnClose);
        // The picture's centre line; name, arrows and rows are all placed from it.
        float picture = popup.Top - 142;
        popup.Body.Picture("", 420, 252).At(0, picture).As(out panel.m_sprThumb);
        popup.Body.Surface(Surface.Plate, 340, 52).At(0, picture - 120).Object.Text(Theme.Highlight, 312, 40).As(out panel.m_strMapName);
        Arrow(-1).As(out panel.m_btnLeft);
        Arrow(1).As(out panel.m_btnRight);

        // Rows run downwards, 92 apart. Slot i must stay the i-th from the top, because Select
        // gives it table row Map * RowsPerMap + i.
        for (int i = 0; i < RowsPerMap; i++)
            UIPanelMapSelectContent.Build().At(0, picture - 202 - i * 92).As(panel.m_arrContent, i).Object.SetParent(popup.Body);

        var start = popup.Body.Button(ButtonRole.Confirm, "MapSelectStart", 360, 96).At(0, popup.Bottom + 62).As(out panel.m_btnBattleStart);
        start.Caption.At(34, 4).Style = Theme.Title.Sized(36);
        start.Caption.Object.Size = new(240, 60);
        start.Face.Picture("IconBattle", 72).At(-122, 4);

        Button Arrow(int side)
        {
            // A side of -1 puts the arrow on the left and also mirrors its picture.
            var arrow = popup.Body.BareButton(76, 110).At(side * 250, picture);
            arrow.Face.Picture("MapArrow").Object.Scale = new(side, 1);
            return arrow;
        }
    });
}

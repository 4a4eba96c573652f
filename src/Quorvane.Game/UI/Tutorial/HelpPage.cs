/*
 * Sizes and fills the help popups. A caller passes Height the same number of rows it later gives
 * HelpRows, or the cards and the button no longer fit the popup.
 */
namespace Quorvane.Game;

/// <summary>The layout that every explanation shares: rows of a picture and a text, over one button.</summary>
static class HelpPage
{
    public const float Width = 616;

    const float RowPitch = 196, Trim = 196;

    public static float Height(int rows) => rows * RowPitch + Trim;

    public static void HelpRows(this SceneObject parent, Popup popup, params (string Picture, string TextKey)[] rows)
    {
        foreach (var (i, (picture, textKey)) in rows.Index())
        {
            // Row centres lie 196 apart: the first is 14 + 98 = 112 below the top, the second 308.
            // Cards 188 high leave a gap of 8.
            var card = parent.Surface(Surface.Card, 556, RowPitch - 8).At(0, popup.Top - 14 - (i + 0.5f) * RowPitch).Object;
            card.Picture(picture).At(-158, 2);
            card.Caption(textKey, Theme.Body.Left, 300, 164).At(116, 2);
        }
    }

    public static KitButton HelpButton(this Popup popup, string captionKey) => popup.Body.Button(ButtonRole.Confirm, captionKey, 260).At(0, popup.Bottom + 58);
}

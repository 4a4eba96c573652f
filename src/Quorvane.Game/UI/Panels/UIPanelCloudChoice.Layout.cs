/*
 * Lays out the two saves side by side, the local one on the left, each above the button that picks
 * it. Build places cards and buttons downwards from the popup's top, and Side makes one card and
 * returns the labels that Show later fills.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelCloudChoice
{
    const float Width = 620, Height = 900, CardWidth = 270, CardHeight = 440, CardX = 142, RowGap = 52;

    internal static UIPanelCloudChoice Build() => Kit.Popup<UIPanelCloudChoice>("CloudChoiceTitle", Width, Height, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Caption("CloudChoiceText", Theme.Body.Sized(24), Width - 80, 130).At(0, popup.Top - 90);

        // This is the centre of both cards: 190 down to their top edge and half of 440 more give
        // Top - 410. The buttons follow at Top - 410 - 220 - 62 = Top - 692.
        float cards = popup.Top - 190 - CardHeight / 2;
        panel.m_local = Side(popup.Body, -CardX, cards, "CloudChoiceLocal", "IconChest");
        panel.m_cloud = Side(popup.Body, CardX, cards, "CloudChoiceCloud", "IconMail");

        float buttons = cards - CardHeight / 2 - 62;
        popup.Body.Button(ButtonRole.Confirm, "CloudChoiceKeep", CardWidth - 10, 84).At(-CardX, buttons).As(out panel.m_btnKeep);
        popup.Body.Button(ButtonRole.Plain, "CloudChoiceTake", CardWidth - 10, 84).At(CardX, buttons).As(out panel.m_btnTake);

        popup.Body.Caption("CloudChoiceLater", Theme.Note, Width - 80, 70).At(0, popup.Bottom + 60);
    }, Depth.MessageBox);

    static Card Side(SceneObject body, float x, float y, string titleKey, string icon)
    {
        var card = body.Surface(Surface.Card, CardWidth, CardHeight).At(x, y).Object;
        card.Picture(icon, 56).At(0, CardHeight / 2 - 46);
        card.Caption(titleKey, Theme.Heading, CardWidth - 24, 36).At(0, CardHeight / 2 - 104);
        // Row 4 lies at 220 - 166 - 4 * 52 = -154, still inside the card, whose lower edge is at
        // -220.
        Label Row(int index, TextStyle style) => card.Text(style, CardWidth - 24, 40).At(0, CardHeight / 2 - 166 - index * RowGap);
        // The order must match the Card record: stage, gold, gems, dragons, saved. All five are
        // labels, so a swap would compile and show values in the wrong rows.
        return new(Row(0, Theme.Heading.Sized(24)), Row(1, Theme.Body), Row(2, Theme.Body), Row(3, Theme.Body), Row(4, Theme.Note));
    }
}

/*
 * Builds the box that tells where and why saving fails, stacking its parts at fixed distances from
 * the popup's top and bottom. The folder, reason and advice start empty and are filled by Show.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelSaveFailed
{
    const float Width = 580, Height = 744, Inner = 500;

    internal static UIPanelSaveFailed Build() => Kit.Popup<UIPanelSaveFailed>("SaveFailedTitle", Width, Height, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        popup.Body.Picture("IconSaveFailed", 96).At(0, popup.Top - 70);
        popup.Body.Caption("SaveFailedWhere", Theme.Heading.Sized(22), Inner, 60).At(0, popup.Top - 152);

        var where = popup.Body.Surface(Surface.Inset, Inner, 84).At(0, popup.Top - 234).Object;
        where.Text(Theme.Note, Inner - 30, 64).As(out panel.m_strFolder);

        popup.Body.Text(Theme.Body.Sized(23), Inner, 110).At(0, popup.Top - 346).As(out panel.m_strReason);
        popup.Body.Text(Theme.Body.Sized(21), Inner, 90).At(0, popup.Top - 452).As(out panel.m_strAdvice);
        // This line keeps its own place above the buttons, so nothing moves when Show reveals it
        // after a failed retry.
        popup.Body.Caption("SaveFailedStill", Theme.Heading.Sized(22) with { Colour = Theme.WarningInk }, Inner, 34)
            .At(0, popup.Bottom + 128).As(out panel.m_strStill);

        float buttons = popup.Bottom + 62;
        popup.Body.Button(ButtonRole.Plain, "SaveFailedRetry", 230, 84).At(-124, buttons).As(out panel.m_btnRetry);
        // Caption and role are only a start: Show sets both again, to quit or to play on.
        popup.Body.Button(ButtonRole.Close, "SaveFailedQuit", 230, 84).At(124, buttons).As(out panel.m_btnLeave);
    }, Depth.SaveQuestion);
}

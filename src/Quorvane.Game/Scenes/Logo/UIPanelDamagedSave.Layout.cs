/*
 * Lays out the damaged-save popup and fills the label and button fields that Show and OnCreate
 * use.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelDamagedSave
{
    const float Width = 580, Height = 800, Inner = 500;

    internal static UIPanelDamagedSave Build() => Kit.Popup<UIPanelDamagedSave>("SaveDamagedTitle", Width, Height, (panel, popup) =>
    {
        popup.Body.Picture("IconBook", 88).At(0, popup.Top - 74);
        popup.Body.Text(Theme.Body.Sized(24), Inner, 270).At(0, popup.Top - 270).As(out panel.m_strStory);

        var kept = popup.Body.Surface(Surface.Inset, Inner, 200).At(0, popup.Bottom + 236).Object;
        kept.Caption("SaveDamagedKept", Theme.Heading.Sized(22).Left, Inner - 40, 34).At(0, 66);
        kept.Text(Theme.Note.Left, Inner - 40, 50).At(0, 20).As(out panel.m_strFolder).IsPlain = true;
        kept.Text(Theme.Note.Left, Inner - 40, 80).At(0, -50).As(out panel.m_strFiles).IsPlain = true;

        // The back key must not close this popup: onClickOK runs the onRead callback through which
        // start-up goes on to the lobby, and closing without it would leave the player there.
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240, 84).At(0, popup.Bottom + 66).As(out panel.m_btnOK);
    }, Depth.MessageBox, closesOnBack: false);
}

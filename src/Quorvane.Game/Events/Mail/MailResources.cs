/*
 * Registers the builders of the mailbox and of the mail popup.
 */
namespace Quorvane.Game;

static class MailResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelMailbox.Build);
        Catalog.AddPanel(UIPanelMailPopup.Build);
    }
}

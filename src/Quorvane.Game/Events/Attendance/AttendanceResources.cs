/*
 * Hands the builders of the attendance card and its gift popup to the Catalog.
 */
namespace Quorvane.Game;

static class AttendanceResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelRollbook.Build);
        Catalog.AddPanel(UIPanelRollbookPopup.Build);
    }
}

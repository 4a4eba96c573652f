/*
 * Hands the catalog the builders of the two relic popups.
 */
namespace Quorvane.Game;

static class RelicResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelRelicPopup.Build);
        Catalog.AddPanel(UIPanelRelicTranscendPopup.Build);
    }
}

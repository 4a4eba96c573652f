/*
 * Registers the builders of the dragon panels and the dragon effects with the catalog.
 */
namespace Quorvane.Game;

static class DragonResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelBook.Build);
        Catalog.AddPanel(UIPanelPopupDragon.Build);
        Catalog.AddPanel(UIPanelPopupDragonEquip.Build);
        Catalog.AddPanel(UIPanelPopupCost.Build);
        DragonEffects.Register();
    }
}

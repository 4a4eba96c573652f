/*
 * Registers the builders of the two shop popups with the catalog.
 */
namespace Quorvane.Game;

static class ShopResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelPackagebox.Build);
        Catalog.AddPanel(UIPanelSpecialShop.Build);
    }
}

/*
 * Registers the builders of the field's three panels, then has FieldEffects register its prefabs.
 */
namespace Quorvane.Game;

static class FieldResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelField.Build);
        Catalog.AddPanel(UIPanelFieldBuyEnergy.Build);
        Catalog.AddPanel(UIPanelFieldExchange.Build);
        FieldEffects.Register();
    }
}

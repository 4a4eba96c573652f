/*
 * Registers the builder of the temple's chamber popup with the catalog.
 */
namespace Quorvane.Game;

static class TempleResources
{
    public static void Register() => Catalog.AddPanel(UIPanelMapSelectTemple.Build);
}

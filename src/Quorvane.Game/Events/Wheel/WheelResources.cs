/*
 * Hands the catalog the builders of the wheel and its result.
 */
namespace Quorvane.Game;

static class WheelResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelBigwheel.Build);
        Catalog.AddPanel(UIPanelBigwheelResult.Build);
    }
}

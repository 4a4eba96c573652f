/*
 * Registers the Build methods of the options, language, debug and cheat panels with Catalog.
 */
namespace Quorvane.Game;

static class OptionResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelOption.Build);
        Catalog.AddPanel(UIPanelLanguage.Build);
        Catalog.AddPanel(UIPanelDebug.Build);
        Catalog.AddPanel(UIPanelCheat.Build);
    }
}

/*
 * Hands the catalog builders, not built objects, for the Relay scene and the shared panels.
 */
namespace Quorvane.Game;

static class BaseResources
{
    public static void Register()
    {
        Catalog.AddScene(SceneNames.Relay, () => new SceneObject(SceneNames.Relay).Add<GameToChange>());
        Catalog.AddPanel(UIPanelMessagebox.Build);
        Catalog.AddPanel(UIPanelMessageboxUnlock.Build);
        Catalog.AddPanel(UIPanelCloudChoice.Build);
        Catalog.AddPanel(UIPanelSaveBanner.Build);
        Catalog.AddPanel(UIPanelSaveFailed.Build);
        // Named explicitly, since GameBasic looks this panel up by the LoadingPanel constant.
        Catalog.AddPanel(GameBasic.LoadingPanel, UIPanelBasic.BuildLoadingBar);
    }
}

/*
 * Registers the lobby scene, its panels and the box effect with Catalog, handing over builder
 * methods rather than built objects. The three UIPanelTutorialBonus panels are registered under
 * their own keys, which tell them apart.
 */
namespace Quorvane.Game;

static class LobbyResources
{
    public static void Register()
    {
        Catalog.AddScene(SceneNames.Lobby, GameLobby.Build);
        Catalog.AddPanel(UIPanelMapSelect.Build);
        Catalog.AddPanel(UIPanelRestReward.Build);
        Catalog.AddPrefab(UIPanelMain.BoxEffect, UIPanelMain.BuildBoxEffect);

        Catalog.AddPanel(UIPanelTutorial.Build);
        Catalog.AddPanel(UIPanelTutorialBonus.FlyingBonus, UIPanelTutorialBonus.BuildFlyingBonus);
        Catalog.AddPanel(UIPanelTutorialBonus.BatchFusion, UIPanelTutorialBonus.BuildBatchFusion);
        Catalog.AddPanel(UIPanelTutorialBonus.Forge, UIPanelTutorialBonus.BuildForge);
        Catalog.AddPanel(UIPanelTeamBonusPopup.Build);
    }
}

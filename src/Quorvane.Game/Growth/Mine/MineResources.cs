/*
 * Hands the catalog the builder methods of the panels for the mine, forge, mineral tree and dragon
 * cube. The two prefabs are registered under a name as well; FloorEffects.SuperMergeName is also
 * what the mineral shop plays on a purchase.
 */
namespace Quorvane.Game;

/// <summary>The mine, and everything else that works with minerals and claws.</summary>
static class MineResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelMine.Build);
        Catalog.AddPanel(UIPanelMineBook.Build);
        Catalog.AddPanel(UIPanelMineMineralShop.Build);
        Catalog.AddPanel(UIPanelForge.Build);
        Catalog.AddPanel(UIPanelForgeClawList.Build);
        Catalog.AddPanel(UIPanelMineralTree.Build);
        Catalog.AddPanel(UIPanelMineralTreeResult.Build);
        Catalog.AddPanel(UIPanelDragonCube.Build);
        Catalog.AddPanel(UIPanelDragonCubePopup.Build);
        Catalog.AddPrefab(UIMineralMix.Prefab, UIMineralMix.Build);
        Catalog.AddPrefab(FloorEffects.SuperMergeName, FloorEffects.SuperMerge);
    }
}

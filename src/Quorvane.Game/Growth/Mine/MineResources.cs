namespace Quorvane.Game;

static class MineResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelMine.Build);
        Catalog.AddPanel(UIPanelForge.Build);
        Catalog.AddPanel(UIPanelMineralTree.Build);
        Catalog.AddPanel(UIPanelDragonCube.Build);
    }
}

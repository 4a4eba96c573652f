namespace Quorvane.Game;

static class PuzzleResources
{
    public static void Register() => Catalog.AddPanel(UIPanelDragonPuzzle.Build);
}

namespace Quorvane.Game;

static class QuestResources
{
    public static void Register() => Catalog.AddPanel(UIPanelMission.Build);
}

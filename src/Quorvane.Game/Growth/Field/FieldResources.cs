namespace Quorvane.Game;

static class FieldResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelField.Build);
    }
}

namespace Quorvane.Game;

static class DragonResources
{
    public static void Register()
    {
        Catalog.AddPanel(UIPanelBook.Build);
        Catalog.AddPanel(UIPanelPopupDragon.Build);
        foreach (string name in new[] { "UffDragonEgg", "UffEvolution00", "UffEvolution01", "UffDragonUpgradeDouble00", "UffDragonUpgradeDouble01" })
            Catalog.AddPrefab(name, () => EffectParts.Flourish(Theme.Gold, 200));
    }
}

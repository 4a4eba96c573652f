namespace Quorvane.Game;

static class PuzzleResources
{
    public const string BonusPanel = "PanelDragonPuzzleBonus";
    public const string CorrectEffect = "UffPuzzleCorrect", BreakEffect = "UffBreak";

    public static void Register()
    {
        Catalog.AddPanel(UIPanelDragonPuzzle.Build);
        Catalog.AddPanel(UIPanelDragonPuzzleReset.Build);
        Catalog.AddPanel(BonusPanel, PuzzleBonusPage.Build);
        Catalog.AddPrefab(CorrectEffect, () => EffectParts.Flourish(Theme.Gold, 300, 0.7f));
        Catalog.AddPrefab(BreakEffect, () => OnceAnimation.Build(0.8f, (effect, animation) =>
        {
            animation.Scatter(effect, "FxPuff", Theme.Lilac, 8, 90).Scale = (1, 1.6f);
            animation.Scatter(effect, "FxShard", Colour.White, 12, 130).Gravity = 1100;
        }));
    }
}

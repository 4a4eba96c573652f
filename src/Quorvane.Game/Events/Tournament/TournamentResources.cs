/*
 * Registers the card battle's scene, the tournament's two panels and the effect for a found pair
 * with the Catalog, as build methods and not as finished objects. The battle panel asks for the
 * effect by MatchEffect, so Register has to run before a pair is found.
 */
namespace Quorvane.Game;

static class TournamentResources
{
    public const string MatchEffect = "RankingBattleCardOX";

    public static void Register()
    {
        Catalog.AddScene(SceneNames.RankingCard, GameRankingCard.Build);
        Catalog.AddPanel(UIPanelRankingBattleList.Build);
        Catalog.AddPanel(UIPanelRankingBattleResult.Build);
        Catalog.AddPrefab(MatchEffect, BuildMatchEffect);
    }

    static OnceAnimation BuildMatchEffect() => OnceAnimation.Build(0.6f, (effect, animation) =>
    {
        animation.Bloom(effect, "FxGlow", Theme.Gold, 240);
        var halo = effect.Picture("CardHalo").Object;
        animation.Scale(halo, (0, 0.8f), (0.2f, 1, Ease.Spring), (0.6f, 1.15f)).Opacity(halo, (0.35f, 1), (0.6f, 0));
        animation.Scatter(effect, "FxStar", Theme.Gold, 8, 110);
    });
}

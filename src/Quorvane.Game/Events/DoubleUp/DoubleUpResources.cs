/*
 * Puts the double-up panel in the catalogue with the two verdict effects, which UIPanelMinigame1
 * plays by name over the chosen card once it turns.
 */
namespace Quorvane.Game;

static class DoubleUpResources
{
    public const string CorrectEffect = "UffCardCorrect", WrongEffect = "UffCardWrong";

    public static void Register()
    {
        Catalog.AddPanel(UIPanelMinigame1.Build);
        Catalog.AddPrefab(CorrectEffect, () => Verdict("IconCheck", Theme.Gold, "FxStar"));
        Catalog.AddPrefab(WrongEffect, () => Verdict("CardCross", Theme.Lilac, "FxPuff"));
    }

    /// <summary>A mark that springs up over a card, clear of its number.</summary>
    static OnceAnimation Verdict(string sign, Colour colour, string dust) => OnceAnimation.Build(1.1f, (effect, animation) =>
    {
        animation.Bloom(effect, "FxRing", colour, 300);
        animation.Scatter(effect, dust, colour, 12, 170);
        // Half of the card's height of 212 is 106, so 104 puts the mark about on its top edge.
        var mark = effect.Picture(sign, 84).At(0, 104).Object;
        animation.Scale(mark, (0, 0), (0.25f, 1, Ease.Spring)).Opacity(mark, (0.9f, 1), (1.1f, 0));
    });
}

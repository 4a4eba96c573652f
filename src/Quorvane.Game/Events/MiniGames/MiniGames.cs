/*
 * Holds what both mini-games share: the result popup, the fireworks for a perfect game, and the
 * faded change of scene. Register must run before a game asks for the popup or the effect.
 */
namespace Quorvane.Game;

/// <summary>What the double-up game and the jump run have in common.</summary>
static class MiniGames
{
    /// <summary>The fireworks for a game won outright.</summary>
    public const string PerfectEffect = "UffScreenGood2";

    const float FadeSeconds = 0.1f;

    public static void Register()
    {
        Catalog.AddPanel(UIPanelMiniResultPopup.Build);
        Catalog.AddPrefab(PerfectEffect, BuildFireworks);
    }

    /// <summary>
    /// Starts the loading progress first, then loads the scene through black with the same short
    /// time for both fades.
    /// </summary>
    public static void ChangeScene(string scene)
    {
        AutoFade.Instance.StartLoadingProgress();
        AutoFade.LoadLevel(scene, FadeSeconds, FadeSeconds, Colour.Black, isAlphaFade: false);
    }

    static OnceAnimation BuildFireworks() => OnceAnimation.Build(2, (effect, animation) =>
    {
        animation.Bloom(effect, "FxRays", Theme.Gold.Faded(0.7f), 800);
        animation.Scatter(effect, "FxStar", Theme.Gold, 24, 520);
        animation.Scatter(effect, Icons.Gem, Colour.White, 14, 480).Gravity = 500;
        // Steps through the elements by number, both ends included, so each one from Land to Light
        // adds 16 pieces of confetti in its own colour.
        for (var element = eProperty.Land; element <= eProperty.Light; element++)
            animation.Scatter(effect, "FxConfetti", Theme.Element(element), 16, 600).Gravity = 300;
    });
}

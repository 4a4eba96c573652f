/*
 * Builds the short animations for levels, evolutions and eggs, and plays them by name. Register
 * puts a builder for each name into the catalog, and has to run before Play or Hatch asks for one.
 * Shimmer makes the three row effects from different colours, lengths and arrow counts, while
 * Burst and Hatching have timelines of their own. Hatch also fills in the dragon's picture once
 * the egg effect exists.
 */
namespace Quorvane.Game;

/// <summary>What plays over a row of the dragon tab, and of the other tabs that sell levels. Most come as a pair: one across the row, one on a spot.</summary>
static class DragonEffects
{
    public const string LevelRow = "UffDragonUpgrade00", LevelPortrait = "UffDragonUpgrade01";
    public const string SuperRow = "UffDragonUpgradeDouble00", SuperPortrait = "UffDragonUpgradeDouble01";
    public const string EvolutionRow = "UffEvolution00", EvolutionBurst = "UffEvolution01";
    public const string Egg = "UffDragonEgg";

    /// <summary>
    /// Marks the one picture in the egg effect that Hatch has to find again among the egg's shells
    /// and the light.
    /// </summary>
    const string HatchlingTag = "Hatchling";

    static readonly Vector2 RowGlow = new(440, 116);

    /// <summary>From a row's middle to the middle of its picture and texts.</summary>
    static readonly Vector2 BesideButton = new(-60, 0);

    public static void Register()
    {
        Catalog.AddPrefab(LevelRow, () => Shimmer(Theme.Gold, 0.5f, arrows: 6));
        Catalog.AddPrefab(LevelPortrait, () => EffectParts.Flourish(Theme.Gold, 170));
        // The word's key is the last argument; the plain level effect leaves it out and so shows
        // light and arrows only.
        Catalog.AddPrefab(SuperRow, () => Shimmer(Theme.Element(eProperty.Water), 0.9f, arrows: 14, "SuperLevelUp"));
        Catalog.AddPrefab(SuperPortrait, () => EffectParts.Flourish(Theme.Element(eProperty.Water), 260, 0.8f));
        Catalog.AddPrefab(EvolutionRow, () => Shimmer(Colour.White, 1.1f, arrows: 0, "Evolved"));
        Catalog.AddPrefab(EvolutionBurst, Burst);
        Catalog.AddPrefab(Egg, Hatching);
    }

    /// <summary>Lights up a row beside its button, and plays a second effect on one spot.</summary>
    public static void Play(string rowEffect, SceneObject row, string spotEffect, SceneObject spot)
    {
        // Only the row effect is moved, 60 to the left, which keeps its light off the button. The
        // second effect stays centred on its spot.
        GameBasic.Current.PlayEffectOver(rowEffect, row, BesideButton);
        GameBasic.Current.PlayEffectOver(spotEffect, spot);
    }

    /// <summary>
    /// The prefab is built without knowing the dragon, so its sprite is set on the effect that has
    /// just started. If no effect comes back, the ?. skips the whole assignment; if one does, First
    /// throws unless a picture carries the tag.
    /// </summary>
    public static void Hatch(SceneObject row, int dragonId) =>
        GameBasic.Current.PlayEffectOver(Egg, row)?.GetAll<Image>().First(picture => picture.Object.Tag == HatchlingTag).SpriteName = DragonLooks.Model(dragonId);

    /// <summary>The row lights up, arrows rise from it, and a word may spring out.</summary>
    static OnceAnimation Shimmer(Colour colour, float seconds, int arrows, string wordKey = "") => OnceAnimation.Build(seconds, (effect, animation) =>
    {
        var glow = effect.Group(RowGlow.X, RowGlow.Y).Add(new Block { Colour = colour, CornerRadius = 20 }).Object;
        // The glow is gone after 70% of the effect: with 0.5 seconds, at 0.35.
        animation.Opacity(glow, (0, 0.6f), (seconds * 0.7f, 0, Ease.Out));
        effect.Child("Arrows").Add(new Particles("FxRise")
        {
            Burst = arrows,
            Colour = colour,
            Area = RowGlow * 0.7f,
            Direction = (90, 90),
            Speed = (90, 200),
            Life = (seconds * 0.7f, seconds),
            EndScale = 0.8f,
        });
        // Everything below concerns the word, so an effect without one ends here.
        if (wordKey == "")
            return;
        // Play has moved the whole effect by BesideButton, so +60 brings the word back to the
        // middle of the row.
        var word = effect.Ribbon(wordKey, 340).Object.Parent!.At(-BesideButton.X, 0);
        word.SortOrder = 1;
        // The word springs to full size in 0.25 seconds, drifts up by 56 until the end and fades
        // over the last quarter: with 0.9 seconds, from 0.675 on.
        animation.Scale(word, (0, 0.3f), (0.25f, 1, Ease.Spring)).Y(word, (0, 0), (seconds, 56, Ease.Out)).Opacity(word, (seconds * 0.75f, 1), (seconds, 0));
    });

    static OnceAnimation Burst() => OnceAnimation.Build(1.2f, (effect, animation) =>
    {
        effect.SortOrder = -1;
        animation.Bloom(effect, "FxRays", Theme.Gold, 620);
        animation.Bloom(effect, "FxRing", Colour.White, 480);
        animation.Scatter(effect, "FxStar", Colour.White, 12, 280);
        EffectParts.ThrowConfetti(effect, 7, animation.Length);
    });

    /// <summary>An egg rocks, and a hatchling bursts out of it.</summary>
    static OnceAnimation Hatching() => OnceAnimation.Build(1.3f, (effect, animation) =>
    {
        // The moment at which the shell breaks. The rocking ends here, and the shells, the
        // hatchling and the stars start from it, so moving it shifts them together. It must stay
        // well before the end, since the fades are timed from both.
        const float Crack = 0.4f;
        float end = animation.Length;
        var light = effect.Picture("FxRays", 420).Tinted(Theme.Gold).Object;
        animation.Scale(light, (0, 0.4f), (Crack, 0.5f), (Crack + 0.2f, 1, Ease.Out)).Opacity(light, (Crack + 0.3f, 1), (end, 0));

        // Has no sprite until Hatch sets one.
        var hatchling = effect.Picture("", 230).Object;
        hatchling.Tag = HatchlingTag;
        // The second key holds the size at zero until the crack; without it the hatchling would
        // start growing while the egg still rocks.
        animation.Scale(hatchling, (0, 0), (Crack, 0), (Crack + 0.25f, 1, Ease.Spring))
            .Y(hatchling, (Crack, 0), (end, 70, Ease.Out)).Opacity(hatchling, (end - 0.2f, 1), (end, 0));

        var egg = effect.Group();
        animation.Scale(egg, (0, 0.5f), (0.15f, 1, Ease.Spring)).Opacity(egg, (Crack + 0.3f, 1), (end, 0))
            .Rotation(egg, (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 12), (Crack, 0));
        foreach (var (half, side) in new[] { ("EggShellBottom", -1), ("EggShellTop", 1) })
        {
            // The side sends the halves apart: the top one ends at (170, 120), the bottom one at
            // (-170, -60).
            var shell = egg.Picture(half, 140).Object;
            animation.X(shell, (Crack, 0), (end, side * 170, Ease.Out)).Y(shell, (Crack, 0), (end, 30 + side * 90, Ease.Out))
                .Rotation(shell, (Crack, 0), (end, -40, Ease.Out));
        }

        // No burst is set here, because the event below emits the stars at the crack. Their
        // longest life is 1.3 - 0.4 = 0.9 seconds, so the last ones die as the effect ends.
        var stars = effect.Child("Stars").Add(new Particles("FxStar") { Speed = (200, 480), Life = (0.4f, end - Crack), Drag = 3, Spin = 240 });
        animation.Event(Crack, () => stars.Emit(14));
    });
}

/*
 * Builds the short effects of the mine and the forge in code, from pictures that bloom, scatter or
 * rise. The floor panel passes Merge and SuperMerge to its GObjectEffect objects as builders, so
 * each call has to return a new effect.
 */
namespace Quorvane.Game;

static class FloorEffects
{
    public const string SuperMergeName = "UffMergeSuper";

    public static OnceAnimation Merge() => EffectParts.Flourish(Theme.Gold, 150, 0.45f);

    /// <summary>
    /// Stands out from the plain merge by length, 0.8 against 0.45, and by its layers: rays, a
    /// glow, two rings of different size, sparks and stars.
    /// </summary>
    public static OnceAnimation SuperMerge() => OnceAnimation.Build(0.8f, (effect, animation) =>
    {
        var rose = Colour.Hex(0xff8cd8);
        animation.Bloom(effect, "FxRays", Theme.Gold, 320);
        animation.Bloom(effect, "FxGlow", rose, 220);
        animation.Bloom(effect, "FxRing", Colour.Hex(0x9af3ff), 240);
        animation.Bloom(effect, "FxRing", Colour.White, 160);
        animation.Scatter(effect, "FxSpark", rose, 14, 150);
        animation.Scatter(effect, "FxStar", Colour.White, 10, 170);
    });

    /// <summary>A tap on the mine's floor that hurries the energy along.</summary>
    public static OnceAnimation Hurry() => OnceAnimation.Build(0.45f, (effect, animation) =>
    {
        animation.Bloom(effect, "FxRing", Theme.Gold, 70);
        animation.Scatter(effect, "FxPuff", Theme.Lilac.Faded(0.7f), 3, 30).Scale = (0.3f, 0.5f);
        var energy = effect.Picture(Icons.MineEnergy, 26).Object;
        // The icon climbs 44 during the whole effect but stays opaque until 0.25, then fades out
        // by 0.45, just as the effect ends.
        animation.Y(energy, (0, 0), (0.45f, 44, Ease.Out)).Opacity(energy, (0.25f, 1), (0.45f, 0));
    });

    /// <summary>Chips or sparks that a blow throws up, when told to.</summary>
    public static Particles Spray(SceneObject parent, string sprite, Colour colour) => parent.Add(new Particles(sprite)
    {
        Colour = colour,
        Direction = (15, 165),
        Speed = (200, 460),
        Life = (0.35f, 0.6f),
        Gravity = 1100,
        Spin = 400,
    });
}

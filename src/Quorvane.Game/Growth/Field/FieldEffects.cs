/*
 * Builds the short effects of the field and registers four of them in the catalog under the names
 * declared here, by which UIFood plays them. Each builder passes OnceAnimation a length in seconds
 * and a callback that adds pictures, particles and tracks; the times in the tracks have to fit
 * into that length. BuildTouch is public and is not among those registered here.
 */
namespace Quorvane.Game;

static class FieldEffects
{
    public const string Food = "UffFood", Leaves = "UffFoodParticle", Double = "UffFoodDouble";

    /// <summary>The whole screen cheers a stroke of luck.</summary>
    public const string ScreenGood = "UffScreenGood1";

    public static void Register()
    {
        Catalog.AddPrefab(Food, UIFoodGet.Build);
        Catalog.AddPrefab(Leaves, () => OnceAnimation.Build(0.7f, (effect, animation) =>
        {
            animation.Scatter(effect, "FxLeaf", Colour.White, 9, 120).Gravity = 260;
            animation.Scatter(effect, "FxSpark", Colour.White, 5, 90);
        }));
        Catalog.AddPrefab(Double, BuildDouble);
        Catalog.AddPrefab(ScreenGood, BuildScreenGood);
    }

    /// <summary>A splash of water under the finger.</summary>
    public static OnceAnimation BuildTouch() => OnceAnimation.Build(0.5f, (effect, animation) =>
    {
        animation.Bloom(effect, "FxRing", Colour.White, 64);
        var drops = animation.Scatter(effect, "IconMana", Colour.White, 5, 46);
        (drops.Direction, drops.Scale, drops.Gravity, drops.Spin) = ((30, 150), (0.2f, 0.3f), 420, 0);
    });

    static OnceAnimation BuildDouble() => OnceAnimation.Build(1, (effect, animation) =>
    {
        effect.SortOrder = 1;
        animation.Bloom(effect, "FxRays", Theme.Gold, 320);
        animation.Scatter(effect, "FxStar", Colour.White, 8, 130);
        var word = effect.Caption("BumperCrop", Theme.Highlight, 240, 72).Object;
        // The word springs to full size in a quarter of a second and climbs from 110 to 180 over
        // the whole second. It stays opaque until 0.75 s, so that it can be read before it fades.
        animation.Scale(word, (0, 0.3f), (0.25f, 1, Ease.Spring)).Y(word, (0, 110), (1, 180, Ease.Out)).Opacity(word, (0.75f, 1), (1, 0));
    });

    static OnceAnimation BuildScreenGood() => OnceAnimation.Build(0.9f, (effect, animation) =>
    {
        var rim = effect.Picture("FxScreenRim", Screen.Width, Screen.Height).Tinted(Theme.Gold);
        rim.Stretches = true;
        animation.Opacity(rim.Object, (0, 0), (0.12f, 1), (0.9f, 0));
        // One burst and no steady flow: a star lives 0.9 s at the longest, which is the length of
        // the effect, so none is cut off in mid-flight.
        effect.Child("Stars").Add(new Particles("FxStar")
        {
            Burst = 22,
            Area = Screen.Size,
            Direction = (80, 100),
            Life = (0.5f, 0.9f),
            Spin = 180,
        });
    });
}

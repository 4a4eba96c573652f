/*
 * Builds the small one-shot effects of the fight. Most layouts go through InWorld, which sets the
 * layer and hands over an art object to draw in, while the damage numbers go through
 * FloatingNumber and expose their label. Register names the four effects that are asked for by
 * name; the other builders are public methods to be passed or called directly. Burst is the flash
 * shared by the splash and both sparks.
 */
namespace Quorvane.Game;

/// <summary>The effects of hits, landings and deaths. They come by the dozen, so each is small and short.</summary>
static class HitEffects
{
    public const string Splash = "EffDamageSplash", Vanish = "EffDragonVanish", Remains = "EffEnemyRemains", LandingShadow = "EffLandingShadow";

    static readonly Colour DustColour = Colour.Hex(0xf3e6cc);

    public static void Register()
    {
        Catalog.AddPrefab(Splash, () => InWorld(0.2f, (art, animation) => Burst(art, animation, "FxHit", 0.55f)));
        Catalog.AddPrefab(Vanish, () => InWorld(0.3f, (art, animation) =>
        {
            animation.Bloom(art, "FxRing", Colour.White, 90);
            animation.Scatter(art, "FxSpark", Colour.White, 4, 60);
        }));
        // The shadow spreads from a quarter of its size over the whole 0.9 seconds, speeding up
        // towards the end, and is drawn on the ground layer.
        Catalog.AddPrefab(LandingShadow, () => InWorld(0.9f, (art, animation) =>
        {
            var shadow = art.Picture("FxShadow", 130).Object;
            animation.Scale(shadow, (0, 0.25f), (0.9f, 1, Ease.In)).Opacity(shadow, (0, 0), (0.25f, 0.9f));
        }, Layer.Ground));
        // The constant Remains hides the class of that name here, hence the qualified name.
        Catalog.AddPrefab(Remains, Game.Remains.Build);
    }

    /// <summary>A one-shot effect of the world, laid out in pixels.</summary>
    public static OnceAnimation InWorld(float seconds, Action<SceneObject, AnimationState> layout, int layer = Layer.Sparks, string? sound = null) =>
        OnceAnimation.Build(seconds, (effect, animation) =>
        {
            // The layer goes on the root, so it holds for the art that the layout adds beneath it.
            effect.SortOrder = layer;
            layout(effect.Art(), animation);
        }, sound);

    public static OnceAnimation Spark() => InWorld(0.24f, (art, animation) =>
    {
        Burst(art, animation, "FxHit", 0.9f);
        animation.Scatter(art, "FxSpark", Colour.White, 3, 80).Direction = (40, 140);
    });

    public static OnceAnimation CriticalSpark() => InWorld(0.32f, (art, animation) =>
    {
        Burst(art, animation, "FxCriticalHit", 1);
        // The range of directions is wider than the 40 to 140 of the plain spark but has the same
        // middle, 90.
        animation.Scatter(art, "FxStar", Colour.White, 4, 110).Direction = (10, 170);
    });

    public static OnceAnimation ClawMarks() => InWorld(0.28f, (art, animation) =>
    {
        var marks = art.Picture("FxClawMarks", 116).Object;
        // The marks stretch downwards or upwards from a fifth of their height while they slide
        // from -36 to 8, which reads as a swipe; from 0.14 they narrow and fade.
        animation.ScaleY(marks, (0, 0.2f), (0.08f, 1, Ease.Out)).Y(marks, (0, -36), (0.12f, 8, Ease.Out))
            .ScaleX(marks, (0.14f, 1), (0.28f, 0.7f)).Opacity(marks, (0.16f, 1), (0.28f, 0));
    });

    public static OnceAnimation FallingSword() => InWorld(0.34f, (art, animation) =>
    {
        animation.Bloom(art, "FxRing", Theme.Gold, 100);
        var sword = art.Picture("FxHolySword", 150).Object;
        animation.Y(sword, (0, 180), (0.08f, 76, Ease.In)).Opacity(sword, (0, 0.4f), (0.05f, 1), (0.22f, 1), (0.34f, 0));
    });

    public static OnceAnimation Dust() => InWorld(0.5f, (art, animation) =>
    {
        var ground = art.Group().At(0, 24);
        var wave = ground.Picture("FxDustRing").Tinted(DustColour).Object;
        animation.Scale(wave, (0, 0.4f), (0.5f, 1.15f, Ease.Out)).Opacity(wave, (0.15f, 0.9f), (0.5f, 0));
    }, Layer.Ground);

    /// <summary>Placed at the feet.</summary>
    public static OnceAnimation Poof() => InWorld(0.45f, (art, animation) =>
    {
        // Scatter returns its settings object, so scale, area and spin are set after the call and
        // replace whatever it started with.
        var puffs = animation.Scatter(art.Group().At(0, 36), "FxPuff", Colour.White, 6, 76);
        (puffs.Scale, puffs.Area, puffs.Spin) = ((0.8f, 1.3f), new(30), 90);
    });

    /// <summary>
    /// A tilt of zero keeps plain numbers level, while critical ones lean by up to 7 either way.
    /// </summary>
    public static OnceAnimation Number() => FloatingNumber(new(24, Colour.White, Theme.Ink), 0.55f, 0);

    public static OnceAnimation CriticalNumber() => FloatingNumber(new(34, Theme.Gold, Theme.Ink), 0.65f, 7);

    /// <summary>
    /// The swelling takes a fixed 0.06 seconds and the rest depends on the length, which must
    /// therefore be greater. For Spark, at 0.24 seconds and scale 0.9, it grows from 0.405 to 0.9,
    /// shrinks to 0.72 and fades from 0.096 on.
    /// </summary>
    static void Burst(SceneObject art, AnimationState animation, string sprite, float scale)
    {
        var burst = art.Picture(sprite).Object;
        animation.Scale(burst, (0, 0.45f * scale), (0.06f, scale, Ease.Out), (animation.Length, 0.8f * scale))
            .Opacity(burst, (animation.Length * 0.4f, 1), (animation.Length, 0));
    }

    static OnceAnimation FloatingNumber(TextStyle style, float seconds, float tilt)
    {
        // Carried out of the layout to strNumber, through which the text can be set later; the
        // layout itself writes none.
        Label label = null!;
        var effect = OnceAnimation.Build(seconds, (root, animation) =>
        {
            var number = (label = root.Text(style, 260, 50)).Object;
            // Rolled during the layout, so an effect that is played again keeps its lean.
            number.Rotation = Chance.Decoration.Range(-tilt, tilt);
            animation.Y(number, (0, 20), (0.1f, 44, Ease.Out), (seconds, 62, Ease.Linear))
                .Scale(number, (0, 0.5f), (0.12f, 1, Ease.Spring), (seconds * 0.7f, 1), (seconds, 0.6f, Ease.In))
                .Opacity(number, (seconds * 0.75f, 1), (seconds, 0));
        });
        effect.strNumber = label;
        return effect;
    }
}

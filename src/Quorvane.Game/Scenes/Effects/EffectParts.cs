namespace Quorvane.Game;

/// <summary>The strokes that one-shot effects are made of, sized in pixels. Each adds itself to an effect and to its animation.</summary>
static class EffectParts
{
    extension(AnimationState animation)
    {
        /// <summary>A sprite that swells to <paramref name="size"/> and fades over the whole animation: a glow, a ring, rays.</summary>
        public Image Bloom(SceneObject parent, string sprite, Colour colour, float size)
        {
            var bloom = parent.Picture(sprite, size).Tinted(colour);
            animation
                .Scale(bloom.Object, (0, 0.2f), (animation.Length * 0.45f, 0.9f, Ease.Out), (animation.Length, 1, Ease.Linear))
                .Opacity(bloom.Object, (animation.Length * 0.3f, 1), (animation.Length, 0));
            return bloom;
        }

        /// <summary>Particles that fly out to about <paramref name="reach"/> and are gone when the animation ends.</summary>
        public Particles Scatter(SceneObject parent, string sprite, Colour colour, int count, float reach) => parent.Child(sprite).Add(new Particles(sprite)
        {
            Burst = count,
            Colour = colour,
            Life = (animation.Length * 0.6f, animation.Length),
            Speed = (reach * 1.5f / animation.Length, reach * 3.2f / animation.Length),
            Drag = 3 / animation.Length,
            Spin = 240,
        });
    }

    /// <summary>The all-purpose flourish: a glow, a ring and a scatter of stars.</summary>
    public static OnceAnimation Flourish(Colour colour, float size, float seconds = 0.55f) => OnceAnimation.Build(seconds, (effect, animation) =>
    {
        animation.Bloom(effect, "FxGlow", colour, size);
        animation.Bloom(effect, "FxRing", Colour.White, size * 0.8f);
        animation.Scatter(effect, "FxSpark", colour, 8, size * 0.6f);
        animation.Scatter(effect, "FxStar", Colour.White, 5, size * 0.6f);
    });

    /// <summary>Paper in the five elements' colours, thrown up to flutter down.</summary>
    public static void ThrowConfetti(SceneObject parent, int countOfEach, float seconds)
    {
        foreach (var element in Enum.GetValues<eProperty>().Where(element => element != eProperty.None))
        {
            parent.Child("Confetti").Add(new Particles("FxConfetti")
            {
                Burst = countOfEach,
                Colour = Theme.Element(element),
                Direction = (10, 170),
                Speed = (300, 950),
                Life = (seconds * 0.7f, seconds),
                EndScale = 0.9f,
                Gravity = 620,
                Drag = 2.4f,
                Spin = 420,
            });
        }
    }
}

/*
 * Decorates a garden page once, when AddTo is called: it adds the pond, then the day or the night
 * scene. The particles and looping animators added here carry the movement on without further
 * calls.
 */
namespace Quorvane.Game;

/// <summary>What moves in the gardens, apart from the crops: the first is a sunny day, the second a night with fireflies.</summary>
static class GardenLife
{
    public static void AddTo(SceneObject garden, int page)
    {
        garden.Picture($"GardenPond{page}").At(0, -236);
        // Page 0 is the day; whatever other number comes in gets the night, though the pond's
        // sprite still follows the page.
        if (page == 0)
            Day(garden);
        else
            Night(garden);
    }

    static void Day(SceneObject garden)
    {
        garden.Picture("GardenSails").At(-8, 318);
        garden.Picture("GardenScarecrow").At(0, 112);
        Butterfly(garden, Theme.Gold, 14, height: 270, reach: 250);
        Butterfly(garden, Colour.White, 19, height: -30, reach: -280);
        Butterfly(garden, Theme.Lilac, 11, height: -210, reach: 70);
    }

    static void Night(SceneObject garden)
    {
        garden.Picture("GardenMoonflower").At(0, 112);
        garden.Child("Fireflies").Add(new Particles("FxGlow")
        {
            Burst = 12,
            PerSecond = 5,
            Colour = Theme.Gold,
            Area = new(Screen.Width - 60, 640),
            Speed = (8, 26),
            Life = (2, 4),
            Scale = (0.14f, 0.26f),
        });
    }

    /// <summary>Flies a figure of eight in <paramref name="seconds"/>.</summary>
    static void Butterfly(SceneObject garden, Colour colour, float seconds, float height, float reach)
    {
        var butterfly = garden.Picture("GardenButterfly").Tinted(colour).Object;
        butterfly.Add<Animator>().State("Wander", seconds, loops: true).Track(turn =>
        {
            // One loop takes turn from 0 to a full circle. The sideways swing runs once and the
            // height twice, which draws the eight; the factor 17 adds a flutter. Whole factors
            // bring each wave back to its start, so the loop closes without a jump.
            butterfly.At(reach * MathF.Sin(turn), height + 50 * MathF.Sin(2 * turn) + 8 * MathF.Sin(17 * turn));
            // The cosine follows the sideways speed, so the tilt is strongest in mid-crossing and
            // zero at the turning points. The sign of reach mirrors it for a butterfly that sets
            // out the other way.
            butterfly.Rotation = -30 * MathF.Cos(turn) * Math.Sign(reach);
        }, 0, (0, 0), (seconds, MathF.Tau, Ease.Linear));
    }
}

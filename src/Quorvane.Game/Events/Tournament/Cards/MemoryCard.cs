namespace Quorvane.Game;

/// <summary>A card on the table, which lifts and turns about its upright axis.</summary>
public sealed class MemoryCard : Button
{
    public const float Width = 114, Height = 152;

    const float DegreesPerSecond = 1400, EdgeOn = 90, FaceUp = 180;
    const float Lift = 14, Swell = 0.16f, Tilt = 7;

    SceneObject sheet = null!;
    Image picture = null!;
    float angle;

    /// <param name="face">From 1; 0 is the back.</param>
    public static string SpriteOf(int face) => $"Card_Rank{face:00}";

    public static MemoryCard On(SceneObject table)
    {
        var card = table.Group(Width, Height).Add<MemoryCard>();
        card.Object.Picture("CardHollow").Object.SortOrder = -1;
        card.picture = card.Face.Picture(SpriteOf(0), Width, Height);
        card.sheet = card.picture.Object;
        return card;
    }

    /// <summary>Slides into its place from a point of the table.</summary>
    public void DealFrom(Vector2 deck, float seconds)
    {
        Face.LocalPosition = deck - Object.LocalPosition;
        Face.MoveTo(Vector2.Zero, seconds);
    }

    /// <summary>Turns for a frame, and tells whether the face now lies open.</summary>
    public bool TurnUp(int face, float dt) => Turn(face, dt) == FaceUp;

    /// <summary>Turns for a frame, and tells whether the back now lies open.</summary>
    public bool TurnDown(int face, float dt) => Turn(face, -dt) == 0;

    /// <summary>Shakes its head at a wrong pair.</summary>
    public void Shake() => Face.Tween("shake", 0.4f, t => Face.Rotation = 7 * (1 - t) * MathF.Sin(t * 4 * MathF.PI), Ease.Linear);

    /// <summary>Its pair is found: it sinks back, so that the cards still in play stand out.</summary>
    public void Retire()
    {
        Enabled = false;
        sheet.ScaleTo(0.86f, 0.25f);
        sheet.FadeTo(0.6f, 0.25f);
    }

    float Turn(int face, float dt)
    {
        angle = Math.Clamp(angle + DegreesPerSecond * dt, 0, FaceUp);
        var (rise, width) = float.SinCosPi(angle / FaceUp);
        picture.SpriteName = SpriteOf(angle < EdgeOn ? 0 : face);
        picture.Colour = Colour.Grey(1 - 0.3f * rise);
        (sheet.Scale, sheet.Y, sheet.Rotation) = (new(Math.Abs(width), 1 + Swell * rise), Lift * rise, Tilt * rise);
        return angle;
    }
}

using System.Globalization;

namespace Quorvane.StandIns;

/// <summary>The little of the game's look that the stand-ins' screens need. They borrow its sprites by name.</summary>
static class Look
{
    static readonly Colour Ink = Colour.Hex(0x2a1a33), Gold = Colour.Hex(0xffdf5e);

    public static readonly Colour Shade = Colour.Hex(0x150c24).Faded(0.8f);

    public static readonly TextStyle Light = new(24, Colour.White, Ink);
    public static readonly TextStyle Highlight = new(32, Gold, Ink);
    public static readonly TextStyle Heading = new(25, Ink);
    public static readonly TextStyle Gain = new(22, Colour.Hex(0x1c7029));
    public static readonly TextStyle Note = new(19, Colour.Hex(0x6f5a80));

    public static string Number(long number) => number.ToString("N0", Runtime.Host.Culture);

    /// <summary>
    /// The invariant culture keeps the digits and calendar the same whatever the player's language,
    /// unlike Number, which groups digits as the host's culture does.
    /// </summary>
    public static string Date(DateTimeOffset day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    extension(SceneObject parent)
    {
        public SceneObject Box(float width, float height, float x = 0, float y = 0)
        {
            var box = parent.Child("Box");
            (box.Size, box.LocalPosition) = (new(width, height), new(x, y));
            return box;
        }

        // Without a height the picture is square, and without a tint it is drawn white.
        public SceneObject Picture(string sprite, float width = 0, float? height = null, float x = 0, float y = 0, Colour? tint = null) =>
            parent.Box(width, height ?? width, x, y).Add(new Image { SpriteName = sprite, Colour = tint ?? Colour.White }).Object;

        public Label Text(string text, TextStyle style, float width, float height, float x = 0, float y = 0) =>
            parent.Box(width, height, x, y).Add(new Label { Text = text, Style = style, IsPlain = true });

        public void Ribbon(string titleKey, float y) => parent.Picture("Ribbon", 400, 76, y: y).Text(Localization.Get(titleKey), Light.Sized(32), 300, 44, y: 5);

        public void Rays(float size, float y) => parent.Picture("FxRays", size, y: y, tint: Gold.Faded(0.8f));

        /// <summary>The plate at the top of a page that says whose it is.</summary>
        public void PlayerPlate(string icon, string name, string detail)
        {
            // Positions count from the parent's centre, so its size must be set first. At 58 below
            // the top edge, a plate 84 high leaves a gap of 58 - 42 = 16.
            var plate = parent.Picture("SurfacePlate", 560, 84, y: parent.Size.Y / 2 - 58);
            plate.Picture(icon, 68, x: -232);
            // The name spans -187 to 43 and the detail 50 to 260, so the two boxes do not overlap.
            plate.Text(name, Light.Sized(28).Left, 230, 40, x: -72);
            plate.Text(detail, Highlight.Sized(22).Right, 210, 56, x: 155);
        }

        public void SpringIn()
        {
            // The small scale is set first, because the spring grows from it to full size.
            parent.Scale = new(0.7f);
            parent.ScaleTo(1, 0.22f, Ease.Spring);
        }
    }
}

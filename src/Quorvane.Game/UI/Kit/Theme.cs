namespace Quorvane.Game;

/// <summary>The game's colours, text styles and measures, by role.</summary>
public static class Theme
{
    public const float ButtonHeight = 76;
    public const float RowWidth = 572, RowHeight = 128, RowGap = 10;

    /// <summary>The lobby's bars: the currencies along the top, the tab buttons along the bottom.</summary>
    public const float TopBarHeight = 80, TabBarHeight = 108;

    /// <summary>The edges of the screen, in the interface's coordinates.</summary>
    public const float Top = Screen.Height / 2f, Bottom = -Top, Right = Screen.Width / 2f, Left = -Right;

    public static readonly Colour Ink = Colour.Hex(0x2a1a33);
    public static readonly Colour FadedInk = Colour.Hex(0x6f5a80);
    public static readonly Colour Plum = Colour.Hex(0x5b3f92);
    public static readonly Colour Lilac = Colour.Hex(0xcdbbf0);
    public static readonly Colour Gold = Colour.Hex(0xffdf5e);
    public static readonly Colour GainInk = Colour.Hex(0x268a35);
    public static readonly Colour WarningInk = Colour.Hex(0xc92f3d);
    public static readonly Colour Shade = Colour.Hex(0x150c24).Faded(0.72f);

    static readonly Colour[] Elements = [.. new[] { 0x6fcb4b, 0xff6b3d, 0x3fb6f2, 0x9a63e8, 0xffe066 }.Select(Colour.Hex)];

    // On pictures, frames and buttons.
    public static readonly TextStyle Title = new(32, Colour.White, Ink);
    public static readonly TextStyle OnPicture = new(22, Colour.White, Ink);
    public static readonly TextStyle Amount = new(24, Colour.White, Ink);
    public static readonly TextStyle Highlight = new(28, Gold, Ink);
    public static readonly TextStyle Tag = new(18, Colour.White, Ink);

    // On parchment and cards.
    public static readonly TextStyle Heading = new(26, Ink);
    public static readonly TextStyle Body = new(22, Ink);
    public static readonly TextStyle Gain = new(21, GainInk);
    public static readonly TextStyle Note = new(19, FadedInk);

    public static Colour Element(eProperty element) => Elements[(int)element];

    /// <summary>A name in its grade's colour, with an outline that sets that colour off. White, the colour of no grade, leaves the style as it is.</summary>
    public static TextStyle Graded(TextStyle plain, Colour colour)
    {
        const float Dark = 0.25f;
        float brightness = 0.21f * colour.R + 0.72f * colour.G + 0.07f * colour.B;
        return colour == Colour.White ? plain : plain with { Colour = colour, Outline = brightness < Dark ? Colour.White : Ink };
    }

    internal static void DefineTextIcons()
    {
        (char Mark, string Sprite)[] icons =
        [
            ('g', Icons.Gold), ('j', Icons.Gem), ('p', Icons.Piece), ('e', Icons.MineEnergy), ('m', Icons.FoodEnergy), ('h', Icons.Heart),
            ('s', Icons.MonsterCoin), ('r', Icons.RunePiece), ('i', Icons.CubePiece), ('k', Icons.Key), ('a', "IconChevron"),
            ('z', "IconLand"), ('x', "IconFire"), ('c', "IconWater"), ('v', "IconDark"), ('b', "IconLight"),
        ];
        foreach (var (mark, sprite) in icons)
            TextIcons.Define(mark, sprite);
        for (char digit = '0'; digit <= '9'; digit++)
            TextIcons.Define(digit, Icons.Food(digit - '0'));
    }
}

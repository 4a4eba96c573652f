namespace Quorvane.Engine.UI;

/// <summary>The sprites that labels show in place of "#" and a character.</summary>
public static class TextIcons
{
    static readonly Dictionary<char, string> Sprites = [];

    static TextIcons() => FreshStart.OnBoot(Sprites.Clear);

    public static IReadOnlyDictionary<char, string> All => Sprites;

    public static void Define(char mark, string spriteName) => Sprites[mark] = spriteName;
}

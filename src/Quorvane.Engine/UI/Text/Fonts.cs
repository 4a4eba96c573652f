/*
 * Finds a font that has a character, its glyph there and its width at size 1. Find looks in a
 * cache, then in the main font, then for a system font that suits LanguageTag; CanDraw and Glyph
 * both rest on it. The SKFont objects are shared with TextRasteriser, which changes their Size, so
 * whoever measures or paints must set Size first.
 */
using System.Text;
using SkiaSharp;

namespace Quorvane.Engine.UI;

/// <summary>The game's font, and the system's for the scripts that it lacks.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly SKFont Main = FontOf(SKTypeface.FromFile(MainFile));
    static readonly Dictionary<string, SKFont> Fallbacks = [];
    static readonly Dictionary<(Rune, string), (SKFont? Font, ushort Id, float Advance)> Glyphs = [];

    static Fonts() => FreshStart.OnBoot(() =>
    {
        LanguageTag = "en";
        Glyphs.Clear();
    });

    public static string MainFile => Path.Combine(Assets.Folder, "Fonts", "OpenSans-ExtraBold.ttf");

    /// <summary>Such as "ja" or "zh-Hant": the same character is drawn differently in Japanese and Chinese.</summary>
    public static string LanguageTag { get; set; } = "en";

    public static bool CanDraw(Rune character) => Find(character).Font is not null;

    /// <summary>The font that has a character, its glyph there, and its width at size 1.</summary>
    internal static (SKFont Font, ushort Id, float Advance) Glyph(Rune character)
    {
        var (font, id, advance) = Find(character);
        // A character that no font has is shown as "?". Some font must have that one, or this call
        // would never end.
        return font is null ? Glyph(new('?')) : (font, id, advance);
    }

    static (SKFont? Font, ushort Id, float Advance) Find(Rune character)
    {
        if (Glyphs.TryGetValue((character, LanguageTag), out var known))
            return known;
        var font = Main.ContainsGlyph(character.Value) ? Main : Runtime.Host.HasSystemFonts ? Fallback(character) : null;
        // A miss is cached too, with a null font, so that the search is not repeated for each use.
        if (font is null)
            return Glyphs[(character, LanguageTag)] = default;
        // Painting leaves the font at another size. A glyph 62 wide at size 100 is stored as 0.62.
        font.Size = MeasuringSize;
        ushort id = font.GetGlyph(character.Value);
        return Glyphs[(character, LanguageTag)] = (font, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKFont? Fallback(Rune character)
    {
        if (Fallbacks.TryGetValue(LanguageTag, out var last) && last.ContainsGlyph(character.Value))
            return last;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [LanguageTag], character.Value) is not { } typeface)
            return null;
        var font = FontOf(typeface);
        // The first font found for a language stays; a character that it lacks is matched anew.
        Fallbacks.TryAdd(LanguageTag, font);
        return font;
    }

    static SKFont FontOf(SKTypeface typeface) => new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}

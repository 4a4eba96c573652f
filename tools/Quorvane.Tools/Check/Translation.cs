/*
 * Reads one table of texts per language file and reports where it departs from the English table
 * or holds something that cannot be drawn. Of loads a table, and All does so for each distinct
 * file. CompareWith reduces both texts of a key to their sorted marks and compares those, while
 * FindUndrawable goes through the characters and icon marks.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quorvane.Game;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>One language's table of texts.</summary>
sealed partial record Translation(eLanguage Language, IReadOnlyDictionary<string, string> Texts)
{
    public static Translation English => Of(eLanguage.English);

    /// <summary>
    /// Languages for which Define.GetLanguage gives the same name share a file, so only the first
    /// is kept. The sequence is lazy, and each pass over it reads the files again.
    /// </summary>
    public static IEnumerable<Translation> All => Enum.GetValues<eLanguage>().DistinctBy(Define.GetLanguage).Select(Of);

    string Name => Define.GetLanguage(Language);

    /// <summary>Placeholders and stray braces, icon marks and the number sign that parts two lines, and colours.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]|#.?|\[[0-9a-fA-F]{6}\]")]
    private static partial Regex Mark { get; }

    public static Translation Of(eLanguage language) => new(language, Localization.Parse(Assets.ReadText("Language/" + Define.GetLanguage(language)) ?? ""));

    public void CompareWith(Translation source, Findings findings)
    {
        // Stopping here gives one finding instead of one for every English key.
        if (Texts.Count == 0)
        {
            findings.Add($"{Name} has no texts");
            return;
        }
        foreach (string key in Texts.Keys.Except(source.Texts.Keys))
            findings.Add($"{Name}: {key} is unused");
        foreach (var (key, original) in source.Texts)
        {
            // An absent key and an empty text both count as missing.
            if (Texts.GetValueOrDefault(key, "") is not { Length: > 0 } text)
                findings.Add($"{Name}: {key} is missing");
            else if (MarksOf(text) != MarksOf(original))
                findings.Add($"{Name}: {key} has the marks <{MarksOf(text)}> in place of <{MarksOf(original)}>");
        }
    }

    /// <summary>A player's system is only relied on for a language whose very name the game's own font cannot write.</summary>
    public void FindUndrawable(Findings findings)
    {
        using var typeface = SKTypeface.FromFile(Fonts.MainFile);
        using var ownFont = new SKFont(typeface);
        Fonts.LanguageTag = Define.GetLanguageTag(Language);
        // If the main font holds the language's own name, it must hold every character of the
        // texts as well; otherwise Fonts.CanDraw decides.
        Func<Rune, bool> canDraw = ownFont.ContainsGlyphs(Define.GetLanguageOwnName(Language)) ? character => ownFont.ContainsGlyph(character.Value) : Fonts.CanDraw;
        foreach (var (key, text) in Texts)
        {
            // Runes keep a surrogate pair together as one code point.
            foreach (var character in text.EnumerateRunes().Where(character => character.Value != '\n' && !canDraw(character)).Distinct())
                findings.Add($"{Name}: {key} has '{character}' (U+{character.Value:X4}), which no font draws");
            // The pattern needs two characters, the second not a space, so the number sign "# "
            // and a lone # at a line's end pass.
            foreach (string mark in Mark.Matches(text).Select(match => match.Value).Where(mark => mark is ['#', not ' ' and var icon] && !TextIcons.All.ContainsKey(icon)))
                findings.Add($"{Name}: {key} has {mark}, which is no icon");
        }
    }

    /// <summary>
    /// Sorting lets a translation reorder its marks: "{1} of {0}" and "{0} / {1}" both give
    /// "{0}{1}". Repeats are kept, so the counts must agree too.
    /// </summary>
    static string MarksOf(string text) => string.Concat(Mark.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));
}

/*
 * Turns a text into cells, each a character or an icon with its width at size 1, and breaks them
 * into lines. Set is the way in: Read fills Cells once, then Wrap runs at smaller and smaller
 * sizes until the text fits or the last size is reached. Widths do not depend on the size, so the
 * cells serve for each try. Lines, Extent and FontSize are those of the last try.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Quorvane.Engine.UI;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.24f, IconSize = 1.2f;
    const float SmallestSize = 8;
    const string NeverStartALine = "、。，．！？：；）」』】〕…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ・～%!?,.:)";
    const string NeverEndALine = "（「『【〔(";

    /// <summary>A character or an icon. Its advance is for a font size of 1.</summary>
    public readonly record struct Cell(Rune Character, SKFont? Font, ushort Glyph, Sprite? Icon, float Advance, Colour? Colour);

    /// <summary>
    /// A range of Cells, without End itself and without the blanks at its end. The advance is for
    /// size 1.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Advance);

    public List<Cell> Cells { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public bool Overflows { get; private set; }
    public Vector2 Extent { get; private set; }

    /// <summary>A side of <paramref name="box"/> that is zero sets no limit.</summary>
    public void Set(string text, bool isPlain, float fontSize, Vector2 box)
    {
        Read(text, isPlain);
        for (FontSize = fontSize; ; FontSize--)
        {
            // From 10 the tries are 10, 9 and 8. A size already below 9 gets a single try and is
            // not shrunk. Words are split only on the last try, so shrinking comes first.
            bool isLastTry = FontSize - 1 < SmallestSize;
            Wrap(box.X > 0 ? box.X / FontSize : float.MaxValue, splitsWords: isLastTry);
            Overflows = (box.X > 0 && Extent.X > box.X + 0.5f) || (box.Y > 0 && Extent.Y > box.Y + 0.5f);
            if (!Overflows || isLastTry)
                return;
        }
    }

    void Read(ReadOnlySpan<char> text, bool isPlain)
    {
        Cells.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            int length;
            if (!isPlain && text is ['#', var mark, ..] && TextIcons.All.TryGetValue(mark, out string? icon))
            {
                Cells.Add(new(new('#'), null, 0, Sprite.Named(icon), IconSize, null));
                length = 2;
            }
            else if (!isPlain && text is ['[', _, _, _, _, _, _, ']', ..] && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
            {
                (colour, length) = (Colour.Hex(rgb), 8);
            }
            else
            {
                // A broken surrogate still yields a character and a length above zero, so the loop
                // moves on.
                Rune.DecodeFromUtf16(text, out var character, out length);
                // Control characters get no font and no width; otherwise a line feed could show as
                // "?".
                var (font, glyph, advance) = Rune.IsControl(character) ? default : Fonts.Glyph(character);
                Cells.Add(new(character, font, glyph, null, advance, colour));
            }
            text = text[length..];
        }
    }

    void Wrap(float width, bool splitsWords)
    {
        Lines.Clear();
        int start = 0, lastBreak = 0;
        for (int i = 0; i < Cells.Count; i++)
        {
            // The line feed falls in neither line, and two in a row leave an empty line between
            // them.
            if (Cells[i].Character.Value == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            // Blanks may hang over the edge, since AddLine cuts them, and a line takes at least
            // one cell. A word with no break before it runs on past the width, which Set sees as
            // overflow, unless words may be split.
            if (Cells[i].Character.Value == ' ' || i == start || Advance(start, i + 1) <= width || (lastBreak <= start && !splitsWords))
                continue;
            // A lastBreak at or before start belongs to an earlier line and counts as none.
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            start = end;
        }
        AddLine(start, Cells.Count);

        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, line.Advance);
        // The first line is one font size high and each further one adds 1.24: three lines at size
        // 20 take 69.6.
        Extent = new Vector2(widest, 1 + (Lines.Count - 1) * LineHeight) * FontSize;
    }

    /// <summary>After a blank or a hyphen, or beside a Japanese or Chinese character. Korean breaks at its blanks, and an icon stays with its amount.</summary>
    bool CanBreakBefore(int index)
    {
        int before = Cells[index - 1].Character.Value, after = Cells[index].Character.Value;
        if (after == ' ' || NeverStartALine.Contains((char)after) || NeverEndALine.Contains((char)before) || Cells[index - 1].Icon is not null)
            return false;
        // The blank after an icon is no break either, so "#g 100" stays whole when "#g" is an
        // icon.
        if (before == ' ')
            return index < 2 || Cells[index - 2].Icon is null;
        // A hyphen needs a letter after it, so "-5" is not torn apart.
        return (before == '-' && Rune.IsLetter(Cells[index].Character)) || IsIdeographic(before) || IsIdeographic(after);

        static bool IsIdeographic(int character) => character is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xffef);
    }

    void AddLine(int start, int end)
    {
        // Blanks at the end would push a centred or right-aligned line to the left.
        while (end > start && Cells[end - 1].Character.Value == ' ')
            end--;
        Lines.Add(new(start, end, Advance(start, end)));
    }

    float Advance(int start, int end)
    {
        float sum = 0;
        foreach (ref var cell in CollectionsMarshal.AsSpan(Cells)[start..end])
            sum += cell.Advance;
        return sum;
    }
}

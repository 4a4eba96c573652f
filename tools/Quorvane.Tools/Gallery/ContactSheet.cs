/*
 * Draws each art folder as one PNG grid of captioned sprites. OfAllArt makes a sheet per family,
 * and Write sizes all cells by the largest sprite after scaling, then draws each sprite centred in
 * its cell.
 */
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>The sprites of one art folder side by side, each over its name.</summary>
sealed class ContactSheet(string family, IReadOnlyList<Sprite> sprites)
{
    const int WidestSheet = 1800, SmallestCell = 120, LargestCell = 280, Margin = 8, CaptionHeight = 22;

    static readonly SKColor Paper = new(0x6f, 0x7f, 0x96);

    public string Name => $"Art-{family.Replace(Path.DirectorySeparatorChar, '-')}";

    /// <summary>
    /// GroupBy keeps the order of its input, so sorting first leaves each sheet sorted by name.
    /// </summary>
    public static IEnumerable<ContactSheet> OfAllArt() => Sprite.All
        .OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
        .GroupBy(sprite => sprite.Family)
        .Select(folder => new ContactSheet(folder.Key, [.. folder]));

    public void Write(string file)
    {
        // The seed sets a least width, which gives short captions room on sheets of tiny sprites,
        // but no least height.
        var largest = sprites.Select(sprite => sprite.Size * ScaleToFit(sprite, new(LargestCell))).Aggregate(new Vector2(SmallestCell, 0), Vector2.Max);
        var cell = Vector2.Round(largest + new Vector2(2 * Margin, Margin + CaptionHeight));
        // With sprites 280 wide a cell is 296, so 6 columns fit into 1800, and 13 sprites take (13
        // + 5) / 6 = 3 rows.
        int columns = Math.Min(sprites.Count, WidestSheet / (int)cell.X), rows = (sprites.Count + columns - 1) / columns;

        using var typeface = SKTypeface.FromFile(Fonts.MainFile);
        using var font = new SKFont(typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        Png.Write(file, columns * (int)cell.X, rows * (int)cell.Y, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, sprite) in sprites.Index())
            {
                var middle = cell * new Vector2(index % columns, index / columns) + largest / 2 + new Vector2(Margin);
                var size = sprite.Size * ScaleToFit(sprite, largest);
                var box = SKRect.Create(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
                using (new SKAutoCanvasRestore(canvas))
                {
                    // The clip holds Trace inside the box, and is undone before the caption, which
                    // lies below it.
                    canvas.ClipRect(box);
                    sprite.Trace(canvas, box);
                }
                canvas.DrawText(sprite.Name, middle.X, middle.Y + largest.Y / 2 + font.Spacing, SKTextAlign.Center, font, ink);
            }
        });
    }

    /// <summary>
    /// The limit of 1 means that small sprites are not enlarged; 560 by 140 in a room of 280 by 280
    /// is halved.
    /// </summary>
    static float ScaleToFit(Sprite sprite, Vector2 room) => Math.Min(1, Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
}

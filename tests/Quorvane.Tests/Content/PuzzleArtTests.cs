/*
 * Renders each of six board pictures and its sixteen cell sprites to bitmaps, and checks that each
 * cell shows the part of the picture that belongs at its place in a grid of four by four.
 */
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class PuzzleArtTests
{
    const int Cell = 120, Bevel = 5, Tolerance = 96, MostStrayPixels = 100;

    [Fact]
    public void EveryCellShowsItsOwnWindowOfThePicture()
    {
        // Leaves out the bevel of 5 pixels on each side, so rows and columns 5 to 114 are
        // compared.
        var inside = Enumerable.Range(Bevel, Cell - 2 * Bevel).ToList();
        for (int board = 0; board < 6; board++)
        {
            using var picture = Render($"PuzzleIndex{900 + board}");
            for (int index = 0; index < 16; index++)
            {
                string name = $"PuzzleIndex{16 * board + index:000}";
                using var cell = Render(name);
                // Cells run row by row: index 6 is column 2 of row 1, so its window starts at
                // (240, 120).
                var (left, top) = (index % 4 * Cell, index / 4 * Cell);
                int strays = inside.Sum(y => inside.Count(x => Differ(cell.GetPixel(x, y), picture.GetPixel(left + x, top + y))));
                Assert.True(strays <= MostStrayPixels, $"{name} differs from its picture in {strays} pixels.");
            }
        }
    }

    static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Tolerance;

    static SKBitmap Render(string name)
    {
        var sprite = Sprite.Find(name)!;
        var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        sprite.Trace(canvas, bitmap.Info.Rect);
        return bitmap;
    }
}

/*
 * Draws a rectangle centred on the canvas origin, hence the corner at minus half the size, with
 * one radius rounding both axes.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Fills the object's box with one colour.</summary>
public sealed class Block : Visual
{
    public Colour Colour { get; set; }
    public float CornerRadius { get; set; }

    public override void Draw(Painter painter)
    {
        var size = Object.Size;
        painter.Canvas.DrawRoundRect(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), CornerRadius, CornerRadius, painter.Fill(Colour));
    }
}

/*
 * Paints the lines of a TextLayout on a surface of its own and returns a snapshot of it. Rasterise
 * sizes the surface, then PaintLines passes over the lines, first for the outline if there is one
 * and then for the fill. It cuts each line into runs of one font and colour for PaintRun, and
 * places icons itself. Paint, Builder and the fonts are shared and changed along the way, so two
 * paintings must not overlap in time.
 */
using SkiaSharp;

namespace Quorvane.Engine.UI;

/// <summary>Paints a laid-out text into an image, once, so that a label costs no more to draw than a sprite.</summary>
static class TextRasteriser
{
    /// <summary>
    /// The outline is a share of the font size up to a limit: at size 40 a quarter would be 10, so
    /// it is 9. Half of the stroke lies outside the glyph, within Margin.
    /// </summary>
    const float OutlineWidth = 0.25f, WidestOutline = 9, Baseline = 0.86f;

    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKTextBlobBuilder Builder = new();

    /// <summary>Room around the text for its outline, accents and descenders.</summary>
    public static float Margin(TextLayout layout) => MathF.Ceiling(layout.FontSize * 0.32f);

    public static SKImage Rasterise(TextLayout layout, TextStyle style, float resolution)
    {
        float margin = Margin(layout);
        // An extent of 100 by 20 at font size 20 has a margin of 7, so at resolution 2 the image
        // is 228 by 68 pixels.
        var size = (layout.Extent + new Vector2(2 * margin)) * resolution;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        var canvas = surface.Canvas;
        canvas.Scale(resolution);
        canvas.Translate(margin, margin);
        // The outline of the whole text goes first, so that no outline covers the fill of a
        // neighbouring glyph or line.
        if (style.Outline.A > 0)
            PaintLines(canvas, layout, style, isOutline: true);
        PaintLines(canvas, layout, style, isOutline: false);
        return surface.Snapshot();
    }

    static void PaintLines(SKCanvas canvas, TextLayout layout, TextStyle style, bool isOutline)
    {
        float size = layout.FontSize, top = 0;
        (Paint.IsStroke, Paint.StrokeWidth) = (isOutline, Math.Min(size * OutlineWidth, WidestOutline));
        foreach (var line in layout.Lines)
        {
            // Shares out the room that the line leaves: with 40 to spare it starts at 0, 20 or 40
            // for left, centre or right.
            float x = (layout.Extent.X - line.Advance * size) * style.Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = layout.Cells[start];
                // A cell without a font, such as an icon, is a run by itself.
                for (end = start + 1; end < line.End && first.Font is not null && (layout.Cells[end].Font, layout.Cells[end].Colour) == (first.Font, first.Colour);)
                    end++;
                if (first.Font is not null)
                {
                    Paint.Color = (isOutline ? style.Outline : Ink(first.Colour, style)).ToSkia();
                    x = PaintRun(canvas, layout, start, end, new(x, top + size * Baseline));
                    continue;
                }
                // Icons have no outline, but x moves past them in both passes, or the outline and
                // the fill would part.
                if (!isOutline)
                    first.Icon?.Trace(canvas, SKRect.Create(x, top + size * (1 - TextLayout.IconSize) / 2, size * TextLayout.IconSize, size * TextLayout.IconSize));
                x += first.Advance * size;
            }
            top += size * TextLayout.LineHeight;
        }
    }

    /// <summary>Paints cells of one font and colour, and tells where they end.</summary>
    static float PaintRun(SKCanvas canvas, TextLayout layout, int start, int end, Vector2 pen)
    {
        var font = layout.Cells[start].Font!;
        // The font is shared and may still have the measuring size or another label's.
        font.Size = layout.FontSize;
        var run = Builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (int i = start; i < end; i++)
        {
            (run.Glyphs[i - start], run.Positions[i - start]) = (layout.Cells[i].Glyph, pen.X);
            // The pen moves by the layout's own advances, so the painted line is as wide as the
            // measured one.
            pen.X += layout.Cells[i].Advance * layout.FontSize;
        }
        // Build also empties the builder for the next run.
        using var blob = Builder.Build();
        canvas.DrawText(blob, 0, 0, Paint);
        return pen.X;
    }

    /// <summary>Colour codes are meant for outlined text. Without an outline white means the label's own colour, and the rest are darkened.</summary>
    static Colour Ink(Colour? code, TextStyle style) => code switch
    {
        { } colour when style.Outline.A > 0 => colour,
        { } colour when colour != Colour.White => new(colour.R * 0.75f, colour.G * 0.55f, colour.B * 0.75f),
        _ => style.Colour,
    };
}

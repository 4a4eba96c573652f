using SkiaSharp;

namespace Quorvane.Engine.UI;

/// <summary>
/// Text that wraps and shrinks to fit its object's box. It takes <see cref="TextIcons"/> such as "#g" and colour codes such
/// as "[00ff00]"; any other "#" or "[" is plain text.
/// </summary>
public sealed class Label : Visual
{
    readonly TextLayout layout = new();
    (string Text, TextStyle Style, Vector2 Box, bool IsPlain)? laidOut;
    ImageLevels? image;
    float imageResolution;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; }

    /// <summary>For text from outside, such as a player's name: nothing in it is markup.</summary>
    public bool IsPlain { get; set; }

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style.In(value);
    }

    /// <summary>The text as last painted, if it still is.</summary>
    internal SKImage? Image => image?.Image;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>Even the smallest size does not fit.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 Extent => Layout.Extent;

    TextLayout Layout
    {
        get
        {
            if (laidOut != (Text, Style, Object.Size, IsPlain))
            {
                laidOut = (Text, Style, Object.Size, IsPlain);
                layout.Set(Text, IsPlain, Style.Size, Object.Size);
                DropImage();
            }
            return layout;
        }
    }

    public override void Draw(Painter painter)
    {
        if (Text == "")
            return;
        var extent = Layout.Extent;
        if (imageResolution != painter.Resolution)
            DropImage();
        imageResolution = painter.Resolution;
        image ??= new(TextRasteriser.Rasterise(layout, Style, imageResolution));

        float left = Style.Align switch { Align.Left => -Object.Size.X / 2, Align.Right => Object.Size.X / 2 - extent.X, _ => -extent.X / 2 };
        var corner = OnWholePixel(new Vector2(left, -extent.Y / 2) - new Vector2(TextRasteriser.Margin(layout)), painter);
        var target = SKRect.Create(corner.X, corner.Y, image.Image.Width / imageResolution, image.Image.Height / imageResolution);
        painter.DrawImage(image, target, Colour.White);
    }

    protected override void OnBecomeInactive() => DropImage();

    /// <summary>Unscaled text is sharpest when its pixels are the screen's.</summary>
    static Vector2 OnWholePixel(Vector2 point, Painter painter)
    {
        if (Math.Abs(painter.Matrix.M11 - painter.PixelScale) > 0.001f)
            return point;
        var pixel = Vector2.Transform(point, painter.Matrix);
        return point + (Vector2.Round(pixel) - pixel) / painter.PixelScale;
    }

    void DropImage()
    {
        image?.Dispose();
        image = null;
    }
}

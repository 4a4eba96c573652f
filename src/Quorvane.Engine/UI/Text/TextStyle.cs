namespace Quorvane.Engine.UI;

/// <param name="Size">The font size in pixels, before any shrinking.</param>
/// <param name="Outline">Clear for text on a light surface.</param>
public readonly record struct TextStyle(float Size, Colour Colour, Colour Outline = default, Align Align = Align.Centre)
{
    public TextStyle Left => this with { Align = Align.Left };
    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Colour colour) => this with { Colour = colour };
}

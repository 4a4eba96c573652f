namespace Quorvane.Game;

/// <summary>The card that lists share: a picture on the left, a title over two lines of text, and a button on the right.</summary>
public sealed class ListRow(SceneObject card)
{
    const float PictureSize = 104, ActionWidth = 168, Padding = 12;

    public SceneObject Card => card;

    float Left => -card.Size.X / 2 + Padding;
    float ActionX => -Left - ActionWidth / 2;

    /// <summary>Where the texts begin.</summary>
    public float TextLeft => Left + PictureSize + Padding;

    public float TextWidth => ActionX - ActionWidth / 2 - 8 - TextLeft;

    /// <summary>The width of a text that runs on over the button.</summary>
    public float FullTextWidth => -Left - TextLeft;

    /// <param name="isFramed">Sets a bare icon on a tile.</param>
    public Image Picture(bool isFramed = true)
    {
        float x = Left + PictureSize / 2;
        if (isFramed)
            card.Surface(Surface.Plate, PictureSize, PictureSize).At(x, 2);
        return card.Picture("", isFramed ? PictureSize - 16 : PictureSize).At(x, 2);
    }

    public Label Title() => Text(Theme.Heading.Sized(24), 30, 36);

    /// <param name="line">0 or 1.</param>
    public Label Line(int line, TextStyle style) => Text(style, 26, 2 - 32 * line);

    /// <summary>A text that takes both lines.</summary>
    public Label Paragraph(TextStyle style) => Text(style, 66, -15);

    public Label Text(TextStyle style, float height, float y) => card.Text(style.Left, TextWidth, height).At(TextLeft + TextWidth / 2, y);

    /// <summary>A hollow in the button's place, for what stands in its way.</summary>
    public SceneObject Slot() => card.Surface(Surface.Inset, ActionWidth, 90).At(ActionX, 2).Object;

    public KitButton Button(ButtonRole role, string captionKey) => card.Button(role, captionKey, ActionWidth, 90).At(ActionX, 2);

    public KitButton PriceButton(ButtonRole role, string captionKey) => card.PriceButton(role, captionKey, ActionWidth, 90).At(ActionX, 2);
}

namespace Quorvane.Game;

/// <summary>A plum frame around parchment, with its title on a ribbon: the body of a popup or of a tab sheet.</summary>
public sealed class Popup
{
    const float Border = 16, Header = 54;

    readonly SceneObject frame, page, ribbon, corner;

    internal Popup(SceneObject body, string titleKey, float width, float height)
    {
        Body = body;
        frame = body.Surface(Surface.Frame, width, height).Object;
        frame.Add<UIEventListener>();
        page = body.Surface(Surface.Parchment, width, height).Object;
        Title = body.Ribbon(titleKey, Math.Min(width - 130, 400));
        ribbon = Title.Object.Parent!;
        corner = body.Child("Corner");
        corner.SortOrder = ribbon.SortOrder = 1;
        Resize(width, height);
    }

    /// <summary>The parent of the contents. Its origin is the middle of the frame.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    /// <summary>The shade behind a popup, which keeps taps from what lies under it.</summary>
    public UIEventListener Backdrop { get; internal set; } = null!;

    /// <summary>The parchment's upper edge.</summary>
    public float Top => page.Y + page.Size.Y / 2;

    /// <summary>The parchment's lower edge.</summary>
    public float Bottom => page.Y - page.Size.Y / 2;

    /// <summary>The parchment's width.</summary>
    public float Width => page.Size.X;

    public Button CloseButton() => corner.CloseButton();

    /// <summary>A list that fills the parchment, but for room left above and below it.</summary>
    public ScrollView List(float above = 0, float below = 0, int columns = 1) =>
        Body.List(Width - 12, page.Size.Y - 8 - above - below, columns).At(0, page.Y + (below - above) / 2);

    public void Resize(float width, float height)
    {
        frame.Size = new(width, height);
        page.Size = new(width - 2 * Border, height - Border - Header);
        page.Y = (Border - Header) / 2;
        ribbon.Y = height / 2 - 6;
        corner.At(width / 2 - 38, height / 2 - 12);
    }
}

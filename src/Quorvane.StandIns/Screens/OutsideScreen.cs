namespace Quorvane.StandIns;

/// <summary>A screen that is not the game's own. The game is paused until it is closed, by a button or the back key.</summary>
class OutsideScreen : Component
{
    const float Width = 616, Border = 16, Header = 54;

    public event Action? Closed;

    /// <summary>A framed window over a shade. The layout gets its parchment.</summary>
    /// <param name="buttonKey">The text of a button at the foot of the parchment that closes the window, if it has one.</param>
    public static void OpenWindow(string name, string titleKey, float height, Action<SceneObject> layout, string? buttonKey = null) => Open(name, new OutsideScreen(), screen =>
    {
        screen.Object.Box(Screen.Width, Screen.Height).Add(new Block { Colour = Look.Shade });
        var frame = screen.Object.Picture("SurfaceFrame", Width, height, y: -10);
        var page = frame.Picture("SurfaceParchment", Width - 2 * Border, height - Border - Header, y: (Border - Header) / 2);
        layout(page);
        if (buttonKey is not null)
            screen.Closer(page, "Confirm", 300, 80, 0, -page.Size.Y / 2 + 62).Picture("btn_0_green", 300, 80)
                .Text(Localization.Get(buttonKey), Look.Light.Sized(28), 270, 46, y: 4);
        frame.Ribbon(titleKey, height / 2 - 6);
        screen.Closer(frame, "Close", 76, 76, Width / 2 - 38, height / 2 - 12).Picture("CloseButton");
        frame.SpringIn();
    });

    protected static void Open<T>(string name, T screen, Action<T> layout) where T : OutsideScreen
    {
        var root = Scene.Outside.Child(name);
        root.Add(new Panel(0));
        layout(root.Add(screen));
    }

    /// <summary>Adds a button that closes the screen, and gives its face.</summary>
    protected SceneObject Closer(SceneObject parent, string name, float width, float height, float x, float y)
    {
        var button = parent.Box(width, height, x, y).Add<Button>();
        button.Object.Name = name;
        button.Clicked += Close;
        return button.Face;
    }

    // Late, so that the game does not see the same key.
    protected override void OnLateFrame()
    {
        if (Input.WentBack)
            Close();
    }

    void Close()
    {
        Object.Destroy();
        Closed?.Invoke();
    }
}

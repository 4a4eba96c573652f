namespace Quorvane.Game;

/// <summary>A building of the valley with its signboard. While it is closed it stands dim and still, and a padlock says why.</summary>
sealed class Plot
{
    const float SignHeight = 34, DetailHeight = 26;

    /// <summary>Buildings shrink from the screen height of the foreground to that of the horizon.</summary>
    const float Foreground = 900, Horizon = 410, FarthestZoom = 0.78f;

    static readonly Colour Asleep = Colour.Hex(0xb4b2d2);

    readonly SceneObject sign, detail;
    readonly Image sleeper;
    readonly Label reason;
    readonly float signWidth;

    /// <param name="foot">The screen point on which the building stands.</param>
    /// <param name="size">What takes taps: the building and its sign.</param>
    public Plot(SceneObject valley, string sprite, string nameKey, Vector2 foot, Vector2 size, float signWidth = 132)
    {
        this.signWidth = signWidth;
        float ground = SignHeight + DetailHeight - 18 - size.Y / 2;
        var plot = valley.Group();
        plot.LocalPosition = Screen.ToInterface(foot) - new Vector2(0, ground);

        Button = plot.BareButton(size.X, size.Y);
        Building = Button.Face.Picture(sprite).At(0, ground);
        Building.Zoom = float.Lerp(FarthestZoom, 1, (foot.Y - Horizon) / (Foreground - Horizon));
        sign = Button.Face.Group().At(0, ground - 2);
        detail = sign.Group().At(0, -28);
        sign.Picture("HomeSign", signWidth, SignHeight).Object.Caption(nameKey, Theme.Tag.Sized(20), signWidth - 16, SignHeight - 6).At(0, 1);

        Closed = plot.Group().At(0, ground).Hidden();
        sleeper = Closed.Picture(sprite).Tinted(Asleep);
        (sleeper.Zoom, sleeper.MotionSpeed) = (Building.Zoom, 0);
        Closed.Caption(nameKey, Theme.Tag.Sized(20), signWidth + 20, SignHeight - 6).At(0, 4);
        reason = LockedStrip(Closed.Group().At(0, -22), signWidth);
    }

    public Button Button { get; }

    public Image Building { get; }

    /// <summary>What shows in the building's place while it is closed.</summary>
    public SceneObject Closed { get; }

    /// <summary>A padlock, and a label for what the player is waiting for.</summary>
    public static Label LockedStrip(SceneObject parent, float width)
    {
        parent.Surface(Surface.Well, width, DetailHeight + 2).Object.Opacity = 0.8f;
        parent.Picture("IconLock", 32).At(10 - width / 2, 2);
        return parent.Text(Theme.Tag.In(Theme.Lilac), width - 32, DetailHeight).At(10, 0);
    }

    /// <summary>Adds a dark strip under the sign, for a balance or a timer.</summary>
    public SceneObject Strip(float width) => detail.Surface(Surface.Well, width, DetailHeight + 4).Object;

    public Label Detail() => Strip(signWidth - 12).Text(Theme.Tag, signWidth - 24, DetailHeight).At(0, -1);

    public SceneObject Badge() => sign.Badge().At(signWidth / 2 - 2, 24);

    /// <summary>Opens the place if the player has cleared that stage, and tells whether that is so.</summary>
    /// <param name="keepsButton">The closed place still takes taps.</param>
    public bool OpenAfter(int stage, bool keepsButton = false)
    {
        bool isOpen = Define._stageNo > stage;
        SetOpen(isOpen, Localization.Format("HomeOpensAt", stage), keepsButton);
        return isOpen;
    }

    public void SetOpen(bool isOpen, string whyClosed, bool keepsButton = false)
    {
        Button.SetActive(isOpen || keepsButton);
        Button.Face.SetActive(isOpen);
        Closed.SetActive(!isOpen);
        (reason.Text, sleeper.Sprite) = (whyClosed, Building.Sprite);
    }
}

namespace Quorvane.Game;

/// <summary>A building of the valley with its signboard. While it is closed it stands dim and still, and its sign says why.</summary>
sealed class Plot
{
    const float SignHeight = 34, DetailHeight = 26;

    static readonly Colour Asleep = Colour.Hex(0xa9a6c6);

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
        sign = Button.Face.Group().At(0, ground - 2);
        detail = sign.Group().At(0, -28);
        Signboard(sign, nameKey);

        Closed = plot.Group().At(0, ground).Hidden();
        sleeper = Closed.Picture(sprite).Tinted(Asleep);
        sleeper.MotionSpeed = 0;
        reason = LockedSign(Closed.Group().At(0, -2), nameKey);
    }

    public Button Button { get; }

    public Image Building { get; }

    /// <summary>What shows in the building's place while it is closed.</summary>
    public SceneObject Closed { get; }

    /// <summary>Adds a dark strip under the sign, for a balance or a timer.</summary>
    public SceneObject Strip(float width) => detail.Surface(Surface.Well, width, DetailHeight + 4).Object;

    public Label Detail() => Strip(signWidth - 12).Text(Theme.Tag, signWidth - 24, DetailHeight).At(0, -1);

    public SceneObject Badge() => sign.Badge().At(signWidth / 2 - 4, 16);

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

    Image Signboard(SceneObject parent, string nameKey)
    {
        var board = parent.Picture("HomeSign", signWidth, SignHeight);
        board.Object.Caption(nameKey, Theme.Tag.Sized(20), signWidth - 16, SignHeight - 6).At(0, 1);
        return board;
    }

    Label LockedSign(SceneObject parent, string nameKey)
    {
        var strip = parent.Surface(Surface.Well, signWidth - 4, DetailHeight + 4).At(0, -28).Object;
        Signboard(parent, nameKey).Tinted(Asleep);
        parent.Picture("IconLock", 40).At(0, 38);
        return strip.Text(Theme.Tag.In(Theme.Lilac), signWidth - 16, DetailHeight).At(0, -1);
    }
}

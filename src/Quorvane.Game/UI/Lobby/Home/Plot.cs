namespace Quorvane.Game;

/// <summary>
/// A building of the valley with its signboard. While it is closed it stands dim and still behind a padlock. Its plate says
/// what it waits for; when that is still far off, the plate shows only for a moment after a tap.
/// </summary>
sealed class Plot
{
    const float SignHeight = 32, DetailHeight = 26, GlimpseTime = 2.5f;

    /// <summary>Buildings shrink from the screen height of the foreground to that of the horizon.</summary>
    const float Foreground = 900, Horizon = 410, NearestZoom = 0.88f, FarthestZoom = 0.74f;

    /// <summary>How far a building stands back from its sign, so that the sign hides little of it.</summary>
    const float Footing = 6;

    /// <summary>A place is far off while more stages than this lie before it.</summary>
    const int InSight = 50;

    static readonly Colour Asleep = Colour.Hex(0xc6c6e0);

    readonly SceneObject sign, plate, padlock;
    readonly Button closed;
    readonly Image sleeper;
    readonly Label reason;
    readonly float signWidth;
    bool isFarOff;

    /// <param name="foot">The screen point on which the building stands.</param>
    /// <param name="size">What takes taps: the building and its sign.</param>
    public Plot(SceneObject valley, string sprite, string nameKey, Vector2 foot, Vector2 size, float signWidth = 132)
    {
        this.signWidth = signWidth;
        float ground = SignHeight + DetailHeight - 18 - size.Y / 2;
        var plot = valley.Child(nameKey);
        plot.LocalPosition = Screen.ToInterface(foot) - new Vector2(0, ground);

        Button = plot.BareButton(size.X, size.Y);
        Building = Button.Face.Picture(sprite).At(0, ground + Footing);
        Building.Zoom = float.Lerp(FarthestZoom, NearestZoom, (foot.Y - Horizon) / (Foreground - Horizon));
        sign = Button.Face.Group().At(0, ground - 2);
        sign.Picture("HomeSign", signWidth, SignHeight).Object.Caption(nameKey, Theme.Tag.Sized(19), signWidth - 18, SignHeight - 6).At(0, 1);

        plot.BareButton(size.X, size.Y).Hidden().As(out closed);
        sleeper = closed.Face.Picture(sprite).At(0, ground + Footing).Tinted(Asleep);
        (sleeper.Zoom, sleeper.MotionSpeed) = (Building.Zoom, 0);
        padlock = closed.Face.Picture("IconLock", 32).At(0, ground - 2).Object.Hidden();
        plate = closed.Face.Group().At(0, ground);
        plate.Caption(nameKey, Theme.Tag.Sized(20), signWidth + 20, SignHeight - 6).At(0, 4);
        reason = LockedStrip(plate.Group().At(0, -22), signWidth);
        Define.AddClickEventListener(closed, Refuse);
    }

    public Button Button { get; }

    public Image Building { get; }

    /// <summary>A padlock, and a label for what the player is waiting for.</summary>
    public static Label LockedStrip(SceneObject parent, float width)
    {
        parent.Surface(Surface.Well, width, DetailHeight + 2).Object.Opacity = 0.8f;
        parent.Picture("IconLock", 32).At(10 - width / 2, 2);
        return parent.Text(Theme.Tag.In(Theme.Lilac), width - 32, DetailHeight).At(10, 0);
    }

    /// <summary>Hangs a dark board under the sign, for a balance or a timer.</summary>
    public SceneObject Strip(float width)
    {
        var strip = sign.Picture("HomeSignBoard", width, DetailHeight + 6).At(0, -24).Object;
        strip.SortOrder = -1;
        return strip;
    }

    public Label Detail() => Strip(signWidth - 22).Text(Theme.Tag, signWidth - 30, DetailHeight).At(0, -2);

    public SceneObject Badge() => sign.Badge().At(signWidth / 2 - 8, 22);

    /// <summary>Opens the place once the player has cleared that stage.</summary>
    /// <param name="keepsButton">The closed place leaves taps to its own button.</param>
    public void OpenAfter(int stage, bool keepsButton = false)
    {
        SetOpen(Define._stageNo > stage, UIPanelBasic.StageToClear(stage), isFarOff: Define._stageNo <= stage - InSight);
        Button.SetActive(Button.Object.IsActive || keepsButton);
        closed.Enabled = !keepsButton;
    }

    /// <summary>For a place that, from its stage on, is open only on certain days.</summary>
    public void OpenAfter(int stage, bool isOnToday, string daysKey)
    {
        if (Define._stageNo > stage)
            SetOpen(isOnToday, Localization.Get(daysKey));
        else
            OpenAfter(stage);
    }

    public void SetOpen(bool isOpen, string whyClosed, bool isFarOff = false)
    {
        Button.SetActive(isOpen);
        Button.Face.SetActive(isOpen);
        closed.SetActive(!isOpen);
        (reason.Text, sleeper.Sprite) = (whyClosed, Building.Sprite);
        if (this.isFarOff == isFarOff)
            return;
        this.isFarOff = isFarOff;
        HidePlateIfFarOff();
    }

    void Refuse()
    {
        UIPanelBasic.PlayWave(Sounds.Refusal);
        ShowPlate(true);
        plate.Pop();
        closed.CancelTimers();
        closed.After(GlimpseTime, HidePlateIfFarOff);
    }

    void HidePlateIfFarOff() => ShowPlate(!isFarOff);

    void ShowPlate(bool isShown)
    {
        plate.SetActive(isShown);
        padlock.SetActive(!isShown);
    }
}

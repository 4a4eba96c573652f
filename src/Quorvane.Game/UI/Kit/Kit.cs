namespace Quorvane.Game;

/// <summary>The game's own widgets. This file has the kinds of panel; the others, what a layout puts into them.</summary>
public static partial class Kit
{
    public const string IntroState = "Intro";

    /// <summary>A tab sheet's frame reaches from under the tab bar to a little above the middle of the screen.</summary>
    const float SheetHeight = 690, SheetTuck = 20;

    /// <summary>A bare panel, whose origin is the middle of the screen.</summary>
    public static T Overlay<T>(int depth, Action<T, SceneObject> layout) where T : UIPanelBasic, new()
    {
        var panel = NewPanel<T>();
        panel.Object.Add(new Panel(depth));
        layout(panel, panel.Object);
        return panel;
    }

    /// <summary>A framed window that springs in over a shade.</summary>
    /// <param name="closesOnBack">False where closing would lose a reward or leave an empty screen.</param>
    public static T Popup<T>(string titleKey, float width, float height, Action<T, Popup> layout, int depth = Depth.Popup, bool closesOnBack = true)
        where T : UIPanelBasic, new() => Overlay<T>(depth, (panel, screen) =>
    {
        var backdrop = screen.Shade();
        var popup = new Popup(screen.Child("Body"), titleKey, width, height) { Backdrop = backdrop };
        panel.isEnableBackKeyOut = closesOnBack;
        SpringIn(panel, popup.Body);
        layout(panel, popup);
    });

    /// <summary>A popup with a picture of its own in place of the frame, such as the prize wheel's stall.</summary>
    public static T Cutout<T>(string picture, Action<T, SceneObject> layout) where T : UIPanelBasic, new() => Overlay<T>(Depth.Popup, (panel, screen) =>
    {
        screen.Shade();
        var body = screen.Picture(picture).Object;
        panel.isEnableBackKeyOut = true;
        SpringIn(panel, body);
        layout(panel, body);
    });

    /// <summary>One of the lobby's tabs: a sheet that rises from the tab bar. It is part of the lobby frame's panel.</summary>
    public static T TabSheet<T>(string titleKey, Action<T, Popup> layout) where T : UIPanelBasic, new()
    {
        const float Y = Theme.Bottom + Theme.TabBarHeight - SheetTuck + SheetHeight / 2;
        var panel = NewPanel<T>();
        var sheet = new Popup(panel.Object.Child("Body").At(0, Y), titleKey, Screen.Width - 12, SheetHeight);
        Intro(panel, sheet.Body).Y(sheet.Body, (0, Y - 70), (0.18f, Y, Ease.Out));
        layout(panel, sheet);
        return panel;
    }

    /// <summary>A place that takes the whole screen, such as the mine, over a picture of it.</summary>
    public static T Place<T>(string backdrop, Action<T, SceneObject> layout) where T : UIPanelBasic, new() => Overlay<T>(Depth.Place, (panel, screen) =>
    {
        screen.Add<UIEventListener>();
        screen.Size = Screen.Size;
        screen.Picture(backdrop);
        layout(panel, screen);
    });

    /// <summary>The template of a list's row.</summary>
    public static T Row<T>(Action<T, ListRow> layout, float height = Theme.RowHeight, float width = Theme.RowWidth) where T : Component, new() =>
        Tile<T>(width, height, (row, card) => layout(row, new(card)));

    /// <summary>The template of a card in a grid.</summary>
    public static T Tile<T>(float width, float height, Action<T, SceneObject> layout) where T : Component, new()
    {
        var card = new SceneObject(typeof(T).Name) { Size = new(width, height) };
        card.Add(new Image { SpriteName = SpriteOf(Game.Surface.Card) });
        var tile = card.Add<T>();
        layout(tile, card);
        return tile;
    }

    static T NewPanel<T>() where T : UIPanelBasic, new() => new SceneObject(Catalog.PanelName<T>()).Add<T>();

    static void SpringIn(UIPanelBasic panel, SceneObject body) =>
        Intro(panel, body).Scale(body, (0, 0.7f), (0.22f, 1, Ease.Spring)).Opacity(body, (0, 0.3f), (0.08f, 1));

    /// <summary>Without its intro a panel is simply there.</summary>
    static AnimationState Intro(UIPanelBasic panel, SceneObject body)
    {
        panel.m_popupIntro = body.Add<Animator>();
        panel.m_popupIntro.State("Shown", 1);
        return panel.m_popupIntro.State(IntroState, 0.22f).Then("Shown");
    }
}

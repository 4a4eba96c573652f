/*
 * Drives buttons, lists and texts through simulated input on a headless game, with the screen's
 * middle as the usual target. AddButton gives each button a name and appends that name to the
 * shared clicks list when it is clicked, so the tests read the list to learn what was hit and in
 * which order. The last two theories measure laid-out text instead.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class ToolkitTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly HeadlessGame game = TestGame.OnEmptyScene();
    readonly List<string> clicks = [];
    readonly SceneObject screen;

    public ToolkitTests()
    {
        screen = Scene.Root.Child("Screen").Add(new Panel(0)).Object;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_is_a_click_and_locks_out_the_next()
    {
        AddButton(screen, "button");
        // Press and release fall between two frames. The first tap counts, the second comes 0.1
        // seconds later and is ignored, and the third comes another 0.3 seconds on and counts,
        // which makes two.
        foreach (double pause in new[] { 0.1, 0.3, 0.1 })
        {
            Input.Press(Middle);
            Input.Release(Middle);
            game.Wait(pause);
        }
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_deeper_panel_covers_a_button_and_a_focus_silences_all_but_one()
    {
        var cover = Scene.Root.Child("Cover").Add(new Panel(1)).Object.Shade();
        AddButton(screen, "button");
        var focus = AddButton(screen, "focus").At(0, 200);
        game.Tap(Middle.X, Middle.Y);
        cover.SetActive(false);
        // With the cover gone the button would take the next tap, but the hook lets only the focus
        // object hear clicks.
        UIEventListener._HookObject = focus.Object;
        game.Tap(Middle.X, Middle.Y);
        game.Tap("focus");

        Assert.Equal(["focus"], clicks);
    }

    [Fact]
    public void A_list_drags_coasts_and_follows_the_wheel_and_neither_a_drag_nor_a_clipped_row_clicks()
    {
        var list = screen.List(300, 300);
        for (int i = 0; i < 30; i++)
            AddButton(list.Grid.Object, $"row{i}");
        game.Step();

        // 220 away from the middle is outside a list 300 high, where a row exists but is clipped.
        game.Tap(Middle.X, Middle.Y + 220);
        game.Drag(Middle, Middle - new Vector2(0, 40), seconds: 0.1);
        float released = list.Offset;
        game.Wait(2);
        Assert.Empty(clicks);
        // The offset must grow by more than 30 after the finger is lifted, which only coasting can
        // cause.
        Assert.True(list.Offset > released + 30);

        // Fifty notches are more than enough to return to the start, where row1 is the second of
        // the three rows in view and so lies in the middle.
        game.Scroll(Middle, notches: 50);
        game.Tap(Middle.X, Middle.Y);
        Assert.Equal(["row1"], clicks);
    }

    [Fact]
    public void A_button_that_overhangs_the_screen_cannot_be_reached_round_a_cover()
    {
        AddButton(screen, "button").At(Theme.Right, 0);
        screen.Shade();

        // The tap lands 20 past the right edge, on the part of the button that the shade does not
        // cover.
        game.Tap(Screen.Width + 20, Middle.Y);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_ends_once_when_the_window_is_minimised_and_is_no_click()
    {
        // Pressed and Clicked write to the same list, so a second release or a stray click would
        // show up as an extra entry.
        AddButton(screen, "button").Pressed += isPressed => clicks.Add(isPressed ? "down" : "up");

        game.Press(Middle);
        game.Away(1);
        game.Release(Middle);

        Assert.Equal(["down", "up"], clicks);
    }

    [Fact]
    public void What_is_hidden_in_the_middle_of_a_pop_or_a_dip_comes_back_at_its_own_size()
    {
        var button = AddButton(screen, "button");
        var icon = screen.Group();

        icon.Pop();
        game.Press(Middle);
        // Both animations are cut off half way, and the release arrives while the button is
        // inactive.
        screen.SetActive(false);
        game.Release(Middle);
        screen.SetActive(true);
        game.Wait(1);

        Assert.Equal(1, icon.Scale.X, precision: 4);
        Assert.Equal(Vector2.One, button.Face.Scale);
    }

    /// <summary>
    /// Texts are compared by the room they take. Known icons are equally wide and a whole colour
    /// code takes none, while a code that is too short or has letters beyond f stays in the text
    /// and widens it.
    /// </summary>
    [Theory]
    [InlineData("#g 12", "#j [00ff00]12", true)]
    [InlineData("#q 12", "#g 12", false)]
    [InlineData("[00ff0]12", "12", false)]
    [InlineData("[gggggg]12", "12", false)]
    [InlineData("12#", "12", false)]
    public void Only_known_icons_and_whole_colour_codes_are_markup(string text, string other, bool takeTheSameRoom) =>
        Assert.Equal(takeTheSameRoom, screen.Text(Theme.Body, 0, 0, text).Extent == screen.Text(Theme.Body, 0, 0, other).Extent);

    /// <summary>
    /// Two lines fit in a height of 60 but not in 24, and a single long word has no place to break,
    /// so those two cases shrink.
    /// </summary>
    [Theory]
    [InlineData("Dragons fly out by themselves", 200, 60, false)]
    [InlineData("ドラゴンは自分で飛び立ちます。", 200, 60, false)]
    [InlineData("드래곤은 스스로 날아오릅니다", 200, 60, false)]
    [InlineData("Dragons fly out by themselves", 250, 24, true)]
    [InlineData("Drachenverbesserung", 200, 60, true)]
    public void A_text_wraps_where_it_can_and_shrinks_where_it_cannot(string text, float width, float height, bool shrinks)
    {
        var label = screen.Text(Theme.Body, width, height, text);

        Assert.Equal(shrinks, label.FittedSize < Theme.Body.Size);
        Assert.True(label.Extent.X <= width && label.Extent.Y <= height);
    }

    Button AddButton(SceneObject parent, string name)
    {
        var button = parent.BareButton(200, 100);
        button.Object.Name = name;
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}

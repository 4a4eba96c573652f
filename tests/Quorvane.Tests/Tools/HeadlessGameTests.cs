/*
 * Exercises the tools that drive the game without a window: taps by name, the dump, scripts,
 * restarts, built saves and the gallery. Most tests start from an empty scene and build panels,
 * buttons and labels with the helpers at the end. Buttons made by `AddButton` write their path to
 * `clicks`, so a test can tell which button a tap reached and not only that the tap was accepted.
 */
using System.Text.Json;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class HeadlessGameTests
{
    /// <summary>
    /// Paths of the buttons clicked, in order, written by the handlers that `AddButton` attaches.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void A_tap_by_name_takes_the_button_that_is_not_covered_and_says_what_covers_another()
    {
        using var game = TestGame.OnEmptyScene();
        var back = AddPanel("PanelBack", 1);
        AddButton(back, "m_btnExit");
        var front = AddPanel("PanelFront", 2);
        // A listener the size of the screen, in the panel of greater depth, covers everything in
        // `PanelBack`. The popup is added after it and stays within reach.
        Place(front, "Shade", Screen.Size).Add<UIEventListener>();
        AddButton(front.Child("Popup"), "m_btnExit");

        game.Tap("m_btnExit");
        game.Tap("PanelFront/m_btnExit");

        // The bare name matches a button in both panels, yet both taps land on the front one. The
        // second also shows that a path may leave out the steps between, here `Popup`.
        Assert.Equal(["PanelFront/Popup/m_btnExit", "PanelFront/Popup/m_btnExit"], clicks);
        Assert.Contains("covered by PanelFront/", Assert.Throws<ToolException>(() => game.Tap("PanelBack/m_btnExit")).Message);
        Assert.Contains("no such button", Assert.Throws<ToolException>(() => game.Tap("btnExit")).Message);
    }

    [Fact]
    public void A_tap_scrolls_a_list_to_its_row()
    {
        using var game = TestGame.OnEmptyScene();
        var list = ScrollView.On(Place(AddPanel("PanelList", 1), "List", new(400, 300)));
        for (int row = 0; row < 30; row++)
            AddButton(Place(list.Grid.Object, $"Row{row}", new(400, 100)), "m_btnBuy");
        // One step lets the list lay out its rows before the test asks what can be tapped. Row 20
        // lies far below a view 300 high with rows of 100.
        game.Step();
        Assert.False(game.CanTap("Row20/m_btnBuy"));

        game.Tap("Row20/m_btnBuy");
        // The number picks among buttons of the same name, counted from zero, so 3 is the one in
        // `Row3`.
        game.Tap("m_btnBuy", 3);

        Assert.Equal(["PanelList/List/Content/Row20/m_btnBuy", "PanelList/List/Content/Row3/m_btnBuy"], clicks);
    }

    [Fact]
    public void The_dump_lists_only_what_is_in_view_and_within_reach()
    {
        using var game = TestGame.OnEmptyScene();
        var panel = AddPanel("PanelHome", 1);
        AddButton(panel, "m_btnOther").Y = 200;
        UIEventListener._HookObject = AddButton(panel, "m_btnFocus");
        AddLabel(panel, "#g 10");
        AddLabel(panel, "faded").Opacity = 0;
        var parked = AddPanel("PanelParked", 1);
        parked.X = 1000;
        AddLabel(parked, "parked");

        // The other button is missing because the hook object holds the focus, the faded label
        // because its opacity is 0, and the parked panel with its label because it lies out of
        // view.
        Assert.Equal("""{"scene":"Empty","panels":["PanelHome"],"buttons":[{"name":"PanelHome/m_btnFocus","x":320,"y":568}],"labels":["#g 10"]}""", game.Dump());
        Assert.Contains("has the focus", Assert.Throws<ToolException>(() => game.Tap("m_btnOther")).Message);
    }

    [Fact]
    public void A_scripts_taps_meet_the_click_lock_and_each_line_is_answered()
    {
        using var game = TestGame.OnEmptyScene(new() { IsPatient = false });
        AddButton(AddPanel("PanelHome", 1), "m_btnGo");
        var output = new StringWriter();
        var lines = new StringReader("# twice at once\ntap m_btnGo\ntap 320 568\n\nwait soon\nwait 0.5\ntap 320 568\naway 3600\ndump\nquit\ndump");

        var refusal = Assert.Throws<ToolException>(() => new Script(game, output, isConversation: true).Play(lines));

        string[] answers = output.ToString().Trim().Split(Environment.NewLine);
        Assert.Equal(["ok", "ok", "error: \"soon\" is not a number.", "ok", "ok", "ok", game.Dump(), "ok"], answers);
        Assert.Equal("Empty", JsonDocument.Parse(answers[6]).RootElement.GetProperty("scene").GetString());
        Assert.StartsWith("line 5", refusal.Message);
        // Three taps are answered with "ok" but two clicks arrive: the second tap follows the
        // first at once and meets the click lock, while the third comes after the half second's
        // wait.
        Assert.Equal(2, clicks.Count);
        // 3600 seconds away and 0.5 waited, with less than half a second left over for the other
        // lines.
        Assert.InRange((game.Time.GetUtcNow() - GameSetup.QuietDay).TotalSeconds, 3600.5, 3601);
    }

    [Theory]
    [InlineData("away 1e30", "more than a century")]
    [InlineData("wait -1", "backwards")]
    [InlineData("shot .", "Cannot write")]
    [InlineData("key enter", "not an action")]
    public void A_line_that_cannot_be_played_is_refused_with_its_reason(string line, string reason)
    {
        using var game = TestGame.OnEmptyScene();

        Assert.Contains(reason, Assert.Throws<ToolException>(() => new Script(game, TextWriter.Null, isConversation: false).Perform(line)).Message);
    }

    [Fact]
    public void A_restart_keeps_the_profile_and_a_temporary_one_ends_with_the_game()
    {
        // Not a `using`, because the folder must be looked for after `Dispose`.
        var game = TestGame.OnEmptyScene();
        Runtime.Preferences.SetInt("kept", 7);

        game.Restart();

        Assert.Equal((7, ""), (Runtime.Preferences.GetInt("kept"), Scene.Name));
        game.Dispose();
        Assert.False(Directory.Exists(game.Folder));
    }

    [Fact]
    public void A_built_save_is_loaded_by_the_real_start_up()
    {
        using var game = TestGame.InLobby(save => save.BestStage(21).Gems(50).Dragons(2, 105).Dragon(120, level: 7, claw: 3));

        Assert.Equal((21, 50, 120), (Define._stageNo, Define._gemCount, Define._highestDragon));
        // Slots follow the order of the builder's calls: two dragons 105, then 120 in slot 2,
        // whose level and claw are read next.
        Assert.Equal([105, 105, 120], DragonTable.OwnedSlots.Select(DragonTable.GetIdnr));
        Assert.Equal((7, 3), (DragonTable.GetLv(2), DragonTable.GetWeapon(2)));
        Assert.False(game.IsOpen("PanelTutorial"));
    }

    [Fact]
    public void The_gallery_reports_a_label_that_does_not_fit()
    {
        using var folder = new TemporaryFolder();
        var shot = Shot.OnEmptyScene("Labels", _ =>
        {
            var panel = AddPanel("PanelHome", 1);
            AddLabel(panel, "Fits");
            AddLabel(panel, string.Join(' ', Enumerable.Repeat("Crowded", 40)));
        });

        // `Assert.Single` also proves that the label that fits is not reported.
        Assert.Contains("Crowded", Assert.Single(GalleryVerb.Take(shot, null, folder.Path)));
        Assert.True(File.Exists(folder.File("Labels.png")));
    }

    static SceneObject AddPanel(string name, int depth) => Scene.Root.Child(name).Add(new Panel(depth)).Object.Add<UIPanelBasic>().Object;

    static SceneObject Place(SceneObject parent, string name, Vector2 size)
    {
        var item = parent.Child(name);
        item.Size = size;
        return item;
    }

    static SceneObject AddLabel(SceneObject parent, string text) =>
        Place(parent, "Label", new(200, 40)).Add(new Label { Text = text, Style = new(24, Colour.White) }).Object;

    SceneObject AddButton(SceneObject parent, string name)
    {
        var item = Place(parent, name, new(80, 80));
        // The path is read at the time of the click, not when the button is made.
        item.Add<Button>().Clicked += () => clicks.Add(item.Path);
        return item;
    }
}

/*
 * Describes one picture that lays out the widget kit and several of the shared panels. The kit
 * sheet is built on an empty scene by LayOutSheet, which gets its list rows from DragonRow. The
 * panels are opened directly through GameBasic.Current over a default lobby, with no buttons
 * tapped.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The widget kit on one sheet, and the panels that every scene shares.</summary>
static class KitShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OnEmptyScene("Kit", _ => Kit.Overlay<UIPanelBasic>(Depth.Hud, LayOutSheet).Object.SetParent(Scene.Root)),
        Shot.InLobby("PanelMessagebox", null, _ => GameBasic.Current.ShowTwoButtonMessagebox(Localization.Get("eErrorCode_AskNetwork"), null)),
        Shot.InLobby("PanelMessagebox-notice", null, _ => GameBasic.Current.ShowNoticMessagebox(Localization.Get("eErrorCode_NoNetwork"))),
        Shot.InLobby("PanelMessageboxUnlock", null, _ => GameBasic.Current.GetPanel<UIPanelMessageboxUnlock>().Show(Icons.Mineral(12), Localization.Get("MatName12"))),
        Shot.InLobby("PanelLoading", null, _ => GameBasic.Current.ShowLoadingBar(true)),
    ];

    /// <summary>
    /// Fills the screen with samples of the kit, using fixed values so that the picture does not
    /// depend on a save.
    /// </summary>
    static void LayOutSheet(UIPanelBasic panel, SceneObject screen)
    {
        screen.Picture("Landscape00");
        (Define._coin, Define._gemCount, Define._piecePoint) = (12_340, 215, 48);
        // The amounts are written by hand in the order of the icons. Zip stops at the shorter
        // side, so a currency added without an amount would keep its label as it was.
        foreach (var (label, amount) in screen.CurrencyBar(Icons.Gold, Icons.Gem, Icons.Piece).Zip(["12.34K", "215", "48"]))
            label.Text = amount;
        screen.Picture("Dragon101", 250).At(0, 340);
        screen.IconButton("IconTabTreasure", "Claim").At(-260, 420).Face.Badge().At(32, 32).SetActive(true);
        screen.Switch().At(236, 436).SetBackground(true);
        var gauge = screen.Gauge(ButtonRole.Gems, 170).At(220, 360);
        (gauge.Value, gauge.Label.Text) = (0.6f, "6 / 10");

        Kit.TabSheet<UIPanelBasic>("Notice", (_, sheet) =>
        {
            sheet.CloseButton();
            sheet.Body.Tabs(sheet.Top - 44, Theme.RowWidth, "Buy", "Claim");
            var list = sheet.List(above: 76);
            ButtonRole[] roles = [ButtonRole.Gold, ButtonRole.Gems, ButtonRole.Confirm, ButtonRole.Plain];
            // One row for each role, with dragons 100 to 103; only the last, the Plain one, is
            // shown as not affordable.
            for (int i = 0; i < roles.Length; i++)
                DragonRow(100 + i, roles[i], isAffordable: i != 3).SetParent(list.Grid.Object);
        }).Object.SetParent(screen);

        // Raising the centre by half the bar's height puts its lower edge on Theme.Bottom.
        var bar = screen.Surface(Surface.Bar, Screen.Width, Theme.TabBarHeight).At(0, Theme.Bottom + Theme.TabBarHeight / 2).Object;
        // The buttons are 190 wide with centres 206 apart, which leaves gaps of 16.
        bar.Button(ButtonRole.Close, "Cancel", 190).At(-206, 0);
        bar.Button(ButtonRole.Confirm, "Ok", 190);
        bar.Button(ButtonRole.Inert, "Max", 190).At(206, 0);
    }

    /// <summary>
    /// The id picks both the portrait and the name, so it needs a Portrait sprite and a DragonName
    /// text.
    /// </summary>
    static SceneObject DragonRow(int id, ButtonRole role, bool isAffordable) => Kit.Row<Button>((_, row) =>
    {
        row.Picture(isFramed: false).SpriteName = $"Portrait{id}";
        row.Title().Text = "Lv12 " + Localization.Get($"DragonName{id}");
        row.Line(0, Theme.Gain).Text = "386 #a 405";
        // Mixes icon marks with a colour that is switched to red and back to white, to show both
        // inside one line.
        row.Line(1, Theme.Note).Text = "#0 3  #1 [ff0000]12[ffffff]  #z#x#c#v#b";
        // Only the Gems role gets a price with the #j mark; the other roles share the #g price.
        row.PriceButton(role, "LevelUp").SetPrice(role == ButtonRole.Gems ? "#j 50" : "#g 1.93K", isAffordable);
    }).Object;
}

/*
 * Lays out the temple popup: a hall with the chosen guardian, a grid of chamber tiles, the rules,
 * a row of keys, and the enter and buy buttons. Build makes the tiles one by one and files each
 * tile's button, selection frame and lock under its difficulty. ShowChamber later redraws the hall
 * and the keys from _select and leaves the tiles alone.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelMapSelectTemple
{
    const int Columns = 5;
    const float TileWidth = 108, TileHeight = 128;

    static readonly Colour Shadowed = Colour.Hex(0x4a3a70);

    readonly Image[] m_keys = new Image[TempleKeys.PerDay];
    Image m_guardian = null!;
    Label m_strChamber = null!, m_strPrize = null!;

    internal static UIPanelMapSelectTemple Build() => Kit.Popup<UIPanelMapSelectTemple>("TempleTitle", 624, 920, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        panel.LayOutHall(popup.Body.Picture("TempleHall").At(0, popup.Top - 190).Object);
        for (int i = 0; i < Chambers; i++)
            panel.LayOutChamber(popup.Body, i);
        popup.Body.Text(Theme.Note, 570, 50, Localization.Format("TempleRules", StageEvent.StageCount, TempleKeys.PerDay)).At(0, -284);

        float y = popup.Bottom + 68;
        var ring = popup.Body.Surface(Surface.Inset, 236, 100).At(-168, y).Object;
        for (int i = 0; i < panel.m_keys.Length; i++)
            panel.m_keys[i] = ring.Picture(Icons.Key, 68).At(Placement.Spread(i, panel.m_keys.Length, 70), -2);
        popup.Body.PriceButton(ButtonRole.Confirm, "TempleEnter", 324, 104).At(124, y).As(out panel.m_btnBattleStart).Price.As(out panel.m_strKeyCount);
        // Has the same place and size as the enter button, so the two would overlap if both were
        // shown.
        popup.Body.PriceButton(ButtonRole.Gems, "TempleBuyKey", 324, 104).At(124, y).As(out panel.m_btnBuyKey).Price.As(out panel.m_strKeyBuyCost);
    });

    static string Guardian(int diff) => $"Enemy{StageEvent.FirstBossId + diff}";

    void LayOutHall(SceneObject hall)
    {
        hall.Group().At(0, -40).Add(new Particles("FxSpark") { PerSecond = 5, Burst = 4, Area = new(480, 180), Direction = (80, 100), Speed = (15, 40), Life = (1, 2) });
        m_guardian = hall.Picture("").At(0, -76);
        m_guardian.Zoom = 0.84f;
        var sign = hall.Surface(Surface.Plate, 500, 76).At(0, -134).Object;
        m_strChamber = sign.Text(Theme.Highlight.Sized(26), 470, 32).At(0, 15);
        m_strPrize = sign.Text(Theme.OnPicture.Sized(20), 470, 26).At(0, -16);
    }

    void LayOutChamber(SceneObject body, int diff)
    {
        // Whole-number division gives the row: with five columns, difficulty 7 lands in column 2
        // of row 1, at y = -48 - 138 = -186.
        float x = Placement.Spread(diff % Columns, Columns, TileWidth + 8), y = -48 - diff / Columns * (TileHeight + 10);
        var tile = body.BareButton(TileWidth, TileHeight).At(x, y).As(m_btnDiff, diff).Face;
        tile.Surface(Surface.Card, TileWidth, TileHeight);
        // Eight units larger than the card, so it shows as a rim of four on each side.
        tile.Surface(Surface.GoldCard, TileWidth + 8, TileHeight + 8).Object.As(m_obSelect, diff);
        tile.Picture(Guardian(diff), 88).At(0, 12);
        tile.Text(Theme.Heading.Sized(22), 80, 26, $"{diff + 1}").At(0, -42);
        // A dark, still copy of the guardian covers the lit one at the same place and size, so
        // hiding this group is enough to open the tile.
        var locked = tile.Group().At(0, 12).As(m_obLock, diff);
        locked.Picture(Guardian(diff), 88).Tinted(Shadowed).MotionSpeed = 0;
        locked.Picture("IconLock", 44).At(0, -6);
    }

    /// <summary>
    /// A closed chamber shows its guardian darkened, and the stage that opens it in place of the
    /// prize.
    /// </summary>
    void ShowChamber()
    {
        m_guardian.SpriteName = Guardian(_select);
        m_guardian.Colour = IsSelectionOpen ? Colour.White : Shadowed;
        m_strChamber.Text = $"{_select + 1}. {Localization.Get($"TempleChamber{_select}")}";
        // The prize is that of a full clear, bonus included: difficulty 0 promises one heart per
        // stage and 4 more.
        m_strPrize.Text = IsSelectionOpen
            ? Localization.Format("TemplePrize", TempleRuns.HeartsFor(_select, StageEvent.StageCount))
            : Localization.Format("TempleOpensAt", TempleRuns.OpeningStage(_select));
        // With 2 keys left, indexes 0 and 1 are lit and 2 is faded. Bought keys can take the count
        // past the pictures, and then all of them are lit.
        foreach (var (index, key) in m_keys.Index())
            key.Colour = index < TempleKeys.Left ? Colour.White : Shadowed.Faded(0.3f);
    }
}

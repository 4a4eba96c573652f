/*
 * Builds the relic tab: a scrolling column with the field boost, the altar and the grid of relics,
 * over a fixed strip of draw buttons. Build fills the fields that the other half of the class
 * updates, so a control added here usually needs its refresh there.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelRelic
{
    const float BoostHeight = 116, DrawsHeight = 108, DrawWidth = 280, DrawHeight = 88;

    internal static UIPanelRelic Build() => Kit.TabSheet<UIPanelRelic>("RelicTabTitle", (panel, sheet) =>
    {
        sheet.CloseButton().As(out panel.m_btnExit);

        // The list is kept as well as its column, because a new relic's row is scrolled into view
        // through it.
        var column = (panel.m_list = sheet.List(below: DrawsHeight)).Grid.Object;
        panel.LayOutFieldBoost(column.Group(Theme.RowWidth, BoostHeight));
        LayOutAltar(column.Showcase(Theme.RowWidth, 346).As(out panel.m_obAltar));
        panel.m_arrContent = new(column.Child("Relics").Add(new Grid { Gap = new(Theme.RowGap) }), UIPanelRelicContent.Build);

        var draws = sheet.Body.Group().At(0, sheet.Bottom + DrawsHeight / 2 + 4);
        // Half the width left over by one button, which sets the outer edges of the pair flush
        // with the row's edges.
        float x = (Theme.RowWidth - DrawWidth) / 2;
        draws.PriceButton(ButtonRole.Plain, "RelicDraw", DrawWidth, DrawHeight).At(-x, 0).As(out panel.m_btnAddRelicPiece);
        draws.PriceButton(ButtonRole.Gems, "RelicDraw", DrawWidth, DrawHeight).At(x, 0).As(out panel.m_btnAddRelicGem);
        // Each Max button lies exactly over a draw button, and UpdateButtonAllContent shows one of
        // the two.
        draws.Button(ButtonRole.Inert, "Max", DrawWidth, DrawHeight).At(-x, 0).As(out panel.m_btnMaxLvPiece).Enabled = false;
        draws.Button(ButtonRole.Inert, "Max", DrawWidth, DrawHeight).At(x, 0).As(out panel.m_btnMaxLvGem).Enabled = false;
    });

    /// <summary>What stands in the list's place until the first draw.</summary>
    static void LayOutAltar(SceneObject block)
    {
        block.Picture("RelicAltar", 550, 273).At(0, -28);
        block.Caption("RelicNoneYet", Theme.OnPicture.Sized(20), 510, 54).At(0, -128);
    }

    void LayOutFieldBoost(SceneObject block)
    {
        // The boost plate gets what the total's card and a gap of 6 leave of the row, and its
        // three columns share that less a margin of 20.
        const float TotalWidth = 128, Width = Theme.RowWidth - TotalWidth - 6, Column = (Width - 20) / 3;

        // Positions are centres, so this offset puts the card's left edge on the row's left edge;
        // the boost plate mirrors it on the right.
        var total = block.Surface(Surface.GoldCard, TotalWidth, BoostHeight).At((TotalWidth - Theme.RowWidth) / 2, 0).Object;
        total.Caption("RelicTotalLevel", Theme.Body.Sized(18), TotalWidth - 16, 44).At(0, 28);
        total.Text(Theme.Heading.Sized(42), TotalWidth - 16, 48).At(0, -16).As(out m_strRelicTotalLv);

        var boost = block.Surface(Surface.Inset, Width, BoostHeight).At((Theme.RowWidth - Width) / 2, 0).Object;
        boost.Text(Theme.Body.Left, 232, 30).At(-88, 33).As(out m_strFieldBoostLv);
        boost.Gauge(ButtonRole.Confirm, 172, 30).At(120, 33).As(out m_fieldBoostNext).Label.As(out m_strFieldBoostNext);
        Bonus(-1, Icons.FoodEnergy, "FieldBoostEnergy").As(out m_strFieldBoostEnergyMax);
        Bonus(0, "IconClock", "FieldBoostRegen").As(out m_strFieldBoostEnergyRegen);
        Bonus(1, Icons.Gold, "StatGold").As(out m_strFieldBoostGold);

        // Adds one bonus cell and returns its value label. The place counts columns from the
        // middle, so -1, 0 and 1 stand left, centre and right.
        Label Bonus(int place, string icon, string captionKey)
        {
            var cell = boost.Group().At(place * Column, -19);
            cell.Picture(icon, 28).At(-Column / 2 + 16, -15);
            cell.Caption(captionKey, Theme.Note.Sized(18).Left, Column - 8, 24).At(0, 15);
            return cell.Text(Theme.Gain.Sized(20).Left, Column - 36, 26).At(16, -15);
        }
    }
}

/*
 * Builds the dragon tab as one scrolling column: the team bonus, the dragons' rows, the egg row
 * and a picture for an empty team. Build fills the fields that the rest of the class updates, and
 * LayOutTeamBonus fills the label and image arrays, whose length decides how many bonus tiles
 * there are.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelDragon
{
    const float TeamHeight = 100;

    internal static UIPanelDragon Build() => Kit.TabSheet<UIPanelDragon>("DragonTabTitle", (panel, sheet) =>
    {
        sheet.CloseButton().As(out panel.m_btnExit);
        // The scroll view is kept as well as its column, since GetLastContent scrolls with it.
        var column = (panel.m_list = sheet.List()).Grid.Object;
        panel.LayOutTeamBonus(column.Group(Theme.RowWidth, TeamHeight));
        // The dragons have a grid of their own inside the column, so their number can change while
        // the egg row keeps its place below them.
        panel.m_arrContent = new(column.Child("Dragons").Add(new Grid { Gap = new(Theme.RowGap) }), UIPanelDragonContent.Build);
        UIPanelDragonContent.BuildEgg().As(out panel.m_obContentAdded).Object.SetParent(column);

        var nest = column.Group(Theme.RowWidth, 300).As(out panel.m_obNoDragons);
        for (int i = 0; i < 3; i++)
            nest.Picture("none", 120).At(Placement.Spread(i, 3, 144), 30).Object.Opacity = 0.45f;
        nest.Caption("NoDragonsYet", Theme.Note.Sized(24), 500, 72).At(0, -84);
    });

    void LayOutTeamBonus(SceneObject block)
    {
        // This pitch makes four tiles fill the row exactly: their centres span RowWidth - 138, and
        // half a tile at either end adds the rest.
        const float Width = 138, Pitch = (Theme.RowWidth - Width) / 3;

        var score = block.BareButton(Width, TeamHeight).At(Placement.Spread(0, 4, Pitch), 0).As(out m_btnTeamHelp).Face;
        score.Surface(Surface.GoldCard, Width, TeamHeight);
        score.Caption("TeamPoint", Theme.Body.Sized(18), Width - 16, 30).At(0, 27);
        score.Text(Theme.Heading.Sized(38), 80, 48).At(-20, -12).As(out m_strTeamLvPer);
        score.Picture("IconHelp", 38).At(40, -12);

        for (int i = 0; i < m_strTeamOption.Length; i++)
        {
            // The score tile has column 0, so bonus i goes into column i + 1.
            var bonus = block.Surface(Surface.Inset, Width, TeamHeight).At(Placement.Spread(i + 1, 4, Pitch), 0).As(m_teamOptionBack, i).Object;
            bonus.Text(Theme.Note.Sized(18), Width - 30, 24).At(0, 29).As(m_strScoreText, i);
            bonus.Caption($"TeamBonus{i}", Theme.Body.Sized(18), Width - 14, 58).At(0, -13).As(m_strTeamOption, i);
            bonus.Picture("IconCheck", 32).At(Width / 2 - 12, TeamHeight / 2 - 10).As(m_teamOptionCheck, i);
        }
    }
}

/*
 * Lays out a skill's row with its alternative bodies, which initialize switches between: three
 * values, one sentence, or the note on what opens the skill.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelSkillContent
{
    internal static UIPanelSkillContent Build() => Kit.Row<UIPanelSkillContent>((content, row) =>
    {
        const float HelpSize = 34;
        content.LayOutHeader(row);
        content.LayOutValues(row);
        // The label is moved under a group of its own, so that switching m_boardPlan hides or
        // shows it.
        row.Text(Theme.Gain.Sized(19), 84, BodyY).As(out content.m_strDescPlan).Object.SetParent(row.Card.Group().As(out content.m_boardPlan));
        row.Text(Theme.Note, 84, BodyY).As(out content.m_strUnlockedDesc);

        // Everything left of the button takes the tap; the question mark on the icon's corner says so.
        float left = -Theme.RowWidth / 2, right = row.TextLeft + row.TextWidth, middle = (left + right) / 2;
        // The icon is placed from the button's centre, hence the subtraction of middle from a
        // position measured in the row.
        row.Card.BareButton(right - left, Height).At(middle, 0).As(out content.m_btnInfo).Face.Picture("IconHelp", HelpSize).At(left + 24 - middle, 54);
        content.LayOutButtons(row);
    }, Height);

    void LayOutValues(ListRow row)
    {
        const float CaptionWidth = 88, Pitch = 29;
        float valueWidth = row.TextWidth - CaptionWidth;
        row.Card.Group().At(row.TextLeft, BodyY).As(out m_boardValues);
        // This order has to match the curves in initialize and SplashLine, which find the labels
        // by index.
        foreach (var (line, key) in new[] { "SkillDamage", "SkillSplash", "SkillChance" }.Index())
        {
            // Negated so that the first line, the damage, stands on top.
            float y = -Placement.Spread(line, m_strDesc.Length, Pitch);
            m_boardValues.Caption(key, Theme.Note.Sized(18).Left, CaptionWidth - 4, 26).At(CaptionWidth / 2 - 2, y);
            m_boardValues.Text(Theme.Gain.Sized(20).Left, valueWidth, 26).At(CaptionWidth + valueWidth / 2, y).As(m_strDesc, line);
        }
    }
}

namespace Quorvane.Game;

/// <summary>The row of the skill, passive, treasure and relic tabs: an icon over its level's gauge, and a name across the top.</summary>
public abstract class GrowthRow : Component
{
    protected const float Height = 148;

    /// <summary>The middle of the button, and of the texts beside it.</summary>
    protected const float BodyY = -16;

    protected static readonly TextStyle NameStyle = Theme.Heading.Sized(24).Left;

    protected int m_index;
    protected Image m_portrait = null!;
    protected Label m_strName = null!;
    Gauge m_level = null!;

    public abstract void initialize(int index);

    protected void LayOutHeader(ListRow row, float roomOnTheRight = 0)
    {
        float x = row.Picture(isFramed: false).As(out m_portrait).Object.X, width = row.FullTextWidth - roomOnTheRight;
        m_portrait.At(x, 14);
        row.Card.Gauge(ButtonRole.Confirm, 104, 26).At(x, -50).As(out m_level);
        row.Card.Text(NameStyle, width, 30).At(row.TextLeft + width / 2, 50).As(out m_strName);
    }

    protected void ShowHeader(int id, string nameKey, int level, int maxLevel, bool isLocked = false)
    {
        bool isMax = !isLocked && level >= maxLevel;
        Object.Get<Image>()!.SpriteName = Kit.SpriteOf(isMax ? Surface.GoldCard : Surface.Card);
        (m_portrait.SpriteName, m_portrait.Colour) = (Icons.OfRow(id), Colour.Grey(isLocked ? 0.5f : 1));
        m_strName.Text = Localization.Get(nameKey) + (level > 0 ? $" Lv{level}" : "");
        m_strName.Colour = isLocked ? Theme.FadedInk : Theme.Ink;
        (m_level.Value, m_level.Role) = ((float)level / maxLevel, isMax ? ButtonRole.Gold : ButtonRole.Confirm);
        m_level.Label.Text = $"{level}/{maxLevel}";
    }
}

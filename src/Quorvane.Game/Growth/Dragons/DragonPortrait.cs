/*
 * Shows a dragon's picture with its element at the upper left and its grade at the upper right. On
 * builds the tile at a given size, and Show or ShowPlain fills it. Both set all three parts, so a
 * tile can change from one to the other with nothing left over.
 */
namespace Quorvane.Game;

/// <summary>A dragon's portrait tile, with its element in one corner and its grade in another.</summary>
public sealed class DragonPortrait : Component
{
    Image m_portrait = null!, m_transcendGrade = null!;
    Label m_strProperty = null!;

    public static DragonPortrait On(SceneObject parent, float size = 104)
    {
        var tile = parent.Group(size, size).Add<DragonPortrait>();
        // At size 104 the badge's centre is 38.5 from the middle and its half width 19.8, so it
        // juts out about 6 past the edge at 52.
        float corner = size * 0.37f, badge = size * 0.38f;
        tile.m_portrait = tile.Object.Picture("", size);
        tile.m_strProperty = tile.Object.Text(Theme.Tag.Sized(size * 0.26f), size / 2, size / 2).At(-corner, corner);
        tile.m_transcendGrade = tile.Object.Picture("", badge).At(corner, corner);
        return tile;
    }

    public void Show(int id, bool showsGrade = true)
    {
        var dragon = DragonTable.Instance.GetData(id);
        m_portrait.SpriteName = DragonLooks.Portrait(id);
        m_strProperty.Text = dragon.GetProperty();
        m_transcendGrade.SpriteName = DragonLooks.GradeBadge(showsGrade ? dragon.GetTranscendGrade() : 0);
    }

    /// <summary>Shows another picture in place of a dragon.</summary>
    public void ShowPlain(string sprite) => (m_portrait.SpriteName, m_strProperty.Text, m_transcendGrade.SpriteName) = (sprite, "", "");
}

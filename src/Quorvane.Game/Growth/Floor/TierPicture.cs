namespace Quorvane.Game;

/// <summary>A mineral's or a claw's picture with its tier on a tag, so that equal ones are found at a glance.</summary>
public sealed class TierPicture : Component
{
    Image m_sprite = null!;
    SceneObject m_tag = null!;
    Label m_strTier = null!;

    public static TierPicture On(SceneObject parent, float size, bool hasTag = true)
    {
        var picture = parent.Group(size, size).Add<TierPicture>();
        picture.m_sprite = picture.Object.Picture("", size);
        picture.m_tag = picture.Object.Picture("TierTag").At(size * 0.27f, size * -0.27f).Object;
        picture.m_tag.Opacity = hasTag ? 1 : 0;
        picture.m_strTier = picture.m_tag.Text(Theme.Tag, 40, 28);
        return picture;
    }

    /// <param name="tier">0 shows no tag.</param>
    public void Show(string sprite, int tier)
    {
        m_sprite.SpriteName = sprite;
        m_tag.SetActive(tier > 0);
        m_strTier.Text = tier.ToString(BigInteger.NumberFormat);
    }

    public void ShowMineral(int tier) => Show(Icons.Mineral(tier), tier);

    public void ShowClaw(int number) => Show(Icons.Claw(number), number);
}

namespace Quorvane.Game;

/// <summary>A mineral's or a claw's picture with its tier on a tag, so that equal ones are found at a glance.</summary>
public sealed class TierPicture : Component
{
    Image image = null!;
    SceneObject tag = null!;
    Label number = null!;

    public static TierPicture On(SceneObject parent, float size, bool hasTag = true)
    {
        var picture = parent.Group(size, size).Add<TierPicture>();
        picture.image = picture.Object.Picture("", size);
        picture.tag = picture.Object.Picture("TierTag").At(size * 0.27f, size * -0.27f).Object;
        picture.tag.Opacity = hasTag ? 1 : 0;
        picture.number = picture.tag.Text(Theme.Tag, 40, 28);
        return picture;
    }

    /// <param name="tier">0 shows no tag.</param>
    public void Show(string sprite, int tier)
    {
        image.SpriteName = sprite;
        tag.SetActive(tier > 0);
        number.Text = tier.ToString(BigInteger.NumberFormat);
    }

    public void ShowMineral(int tier) => Show(Icons.Mineral(tier), tier);

    public void ShowClaw(int number) => Show(Icons.Claw(number), number);
}

/*
 * Leaves a whitened copy of an enemy's picture that is squashed, stretched and gone by 0.26
 * seconds, while the stars have until 0.4.
 */
namespace Quorvane.Game;

/// <summary>The white shape of an enemy just killed, which is squashed and then whisked away.</summary>
sealed class Remains : Component
{
    Image shape = null!;

    /// <summary>
    /// Needs the image that Build assigns. MotionTime is copied too, so that the shape keeps the
    /// enemy's pose.
    /// </summary>
    public void Copy(Image picture) => (shape.Sprite, shape.Zoom, shape.MotionTime) = (picture.Sprite, picture.Zoom, picture.MotionTime);

    internal static Remains Build()
    {
        // Made ahead of its object because the layout stores the image in it; it is attached once
        // InWorld returns.
        var remains = new Remains();
        return HitEffects.InWorld(0.4f, (art, animation) =>
        {
            var shape = (remains.shape = art.Picture("")).Object;
            remains.shape.Flash = 0.75f;
            animation.ScaleX(shape, (0, 1.1f), (0.08f, 1.3f), (0.26f, 0.2f)).ScaleY(shape, (0, 0.9f), (0.08f, 0.65f), (0.26f, 1.3f))
                .Y(shape, (0.08f, 0), (0.26f, 30)).Opacity(shape, (0.14f, 1), (0.26f, 0));
            animation.Scatter(art.Group().At(0, 44), "FxStar", Colour.White, 5, 110);
        }, Layer.Dragons - 1).Object.Add(remains);
    }
}

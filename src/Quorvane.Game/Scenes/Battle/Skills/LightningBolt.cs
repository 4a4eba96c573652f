/*
 * Trigger turns the given points into a list of joints, and Draw stretches one sprite between each
 * pair of neighbours. Trigger has to come first, as without joints nothing is drawn.
 */
using System.Numerics;

namespace Quorvane.Game;

/// <summary>Lightning along a curve through some points of the world, kinked differently each time.</summary>
sealed class LightningBolt : Visual
{
    /// <summary>In the world's units.</summary>
    const float LinkLength = 1.3f, Kink = 0.22f;

    readonly Sprite? link = Sprite.Named("FxBoltLink");
    readonly List<Vector2> joints = [];

    public void Trigger(ReadOnlySpan<Vector2> points)
    {
        joints.Clear();
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (before, from, to, after) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            // A span of 3 units gets 3 links, with joints at 0, 1/3 and 2/3 of the way. Two equal
            // points get none.
            int links = (int)MathF.Ceiling(Vector2.Distance(from, to) / LinkLength);
            for (int step = 0; step < links; step++)
            {
                // The first joint of a span keeps its place, so the bolt still passes through each
                // point.
                var kink = step == 0 ? Vector2.Zero : new(Chance.Decoration.Range(-Kink, Kink), Chance.Decoration.Range(-Kink, Kink));
                joints.Add(CatmullRom(before, from, to, after, (float)step / links) + kink);
            }
        }
        // Each span adds only its start, so the last end is added here. An empty span of points
        // would throw.
        joints.Add(points[^1]);
    }

    public override void Draw(Painter painter)
    {
        if (link is null)
            return;
        var origin = painter.Matrix;
        for (int i = 0; i + 1 < joints.Count; i++)
        {
            // The link is drawn 100 pixels long, from its origin to the right, and the canvas has y down.
            var (from, along) = (joints[i] * new Vector2(1, -1), (joints[i + 1] - joints[i]) * new Vector2(1, -1));
            // Only the length is stretched; the thickness stays at the sprite's own pixels.
            var across = along.Normalised().Turned(90) / GameBasic.PixelsPerUnit;
            painter.Matrix = Matrix3x2.Create(along / 100, across, from) * origin;
            link.Draw(painter, link.Bounds);
        }
    }

    /// <summary>
    /// It gives from at t = 0 and to at t = 1. Halfway, from and to weigh 9/16 each, and before and
    /// after -1/16 each.
    /// </summary>
    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}

using System.Numerics;
using System.Xml.Linq;

namespace Quorvane.Engine;

/// <summary>A part of a sprite that moves by itself, as its "data-" attributes describe (see docs/art.md).</summary>
sealed class Joint
{
    readonly Joint? parent;
    readonly Matrix3x2 toSprite, fromSprite;
    readonly Vector2 pivot, bob, pulse;
    readonly float rate, phase, swing, spin, flicker;

    /// <param name="toSprite">From the coordinates of the joint's contents to the sprite's.</param>
    public Joint(XElement element, Joint? parent, Matrix3x2 toSprite)
    {
        this.parent = parent;
        this.toSprite = toSprite;
        Matrix3x2.Invert(toSprite, out fromSprite);
        (pivot, bob, pulse) = (Pair("pivot"), Pair("bob"), Pair("pulse"));
        (rate, phase, swing, spin, flicker) = (One("rate", 1), One("phase"), One("swing"), One("spin"), One("flicker"));

        float[] Read(string name) => SvgValues.Numbers(element.Text("data-" + name));
        float One(string name, float fallback = 0) => Read(name) is [var value, ..] ? value : fallback;
        Vector2 Pair(string name) => Read(name) is [var x, var y] ? new(x, y) : new(One(name));
    }

    /// <summary>Moves what was drawn at rest to where it is at <paramref name="time"/>, in the sprite's coordinates.</summary>
    public Matrix3x2 Pose(float time)
    {
        float wave = Wave(time);
        var motion = Matrix3x2.CreateScale(Vector2.One + pulse * wave, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(swing * wave + spin * time), pivot)
            * Matrix3x2.CreateTranslation(bob * wave);
        var pose = fromSprite * motion * toSprite;
        return parent is null ? pose : pose * parent.Pose(time);
    }

    public float Opacity(float time) => (1 - flicker * (1 + Wave(time)) / 2) * (parent?.Opacity(time) ?? 1);

    float Wave(float time) => MathF.Sin((time * rate + phase) * MathF.Tau);
}

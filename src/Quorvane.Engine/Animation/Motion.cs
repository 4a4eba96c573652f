namespace Quorvane.Engine;

/// <summary>The arithmetic of moving things.</summary>
public static class Motion
{
    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Spring => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector2 Approach(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Turned anticlockwise by so many degrees.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}

namespace Quorvane.Engine;

/// <summary>What the bodies of a scene share. Bodies and colliders are placed in the world, and are neither scaled nor turned.</summary>
public static class Physics
{
    static Physics() => FreshStart.OnBoot(() =>
    {
        Gravity = Vector2.Zero;
        Colliders.Clear();
    });

    /// <summary>Units a second, each second.</summary>
    public static Vector2 Gravity { get; set; }

    internal static List<Collider> Colliders { get; } = [];
}

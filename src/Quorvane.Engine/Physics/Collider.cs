namespace Quorvane.Engine;

/// <summary>Makes its object's box something that a <see cref="RigidBody"/> can touch.</summary>
public sealed class Collider : Component
{
    public float CornerRadius { get; init; }

    /// <summary>A body is told of any touch, but only a solid collider stops it.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>The shortest move that takes a circle out of this collider; none when they do not overlap.</summary>
    internal Vector2? WayOut(Vector2 centre, float radius)
    {
        var core = Object.Size / 2 - new Vector2(CornerRadius);
        var offset = centre - Object.WorldPosition;
        var outside = offset - Vector2.Clamp(offset, -core, core);
        float reach = radius + CornerRadius, distance = outside.Length();
        if (distance > 0)
            return distance < reach ? outside * (reach / distance - 1) : null;

        var depth = core - Vector2.Abs(offset) + new Vector2(reach);
        return depth.X < depth.Y ? new(float.CopySign(depth.X, offset.X), 0) : new(0, float.CopySign(depth.Y, offset.Y));
    }

    protected override void OnBecomeActive() => Physics.Colliders.Add(this);

    protected override void OnBecomeInactive() => Physics.Colliders.Remove(this);
}

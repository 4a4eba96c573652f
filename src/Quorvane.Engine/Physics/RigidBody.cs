namespace Quorvane.Engine;

/// <summary>
/// A ball that falls, and that stops at colliders without a bounce. It moves every frame, along the same curve at any frame
/// rate, and in slices no longer than a fixed step, so that a long frame carries it through nothing.
/// </summary>
public sealed class RigidBody(float radius, float mass) : Component
{
    readonly HashSet<Collider> touching = [];

    public Vector2 Velocity { get; set; }

    /// <summary>A kinematic body is at rest: only its owner moves it, and it touches nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector2.Zero;
        }
    }

    /// <summary>Raised when a touch begins.</summary>
    public event Action<Collider>? Touched;

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Clock.FixedStep / mass;

    protected override void OnFrame()
    {
        for (float left = Clock.Delta; left > 0 && !IsKinematic; left -= Clock.FixedStep)
        {
            float slice = Math.Min(left, Clock.FixedStep);
            Object.WorldPosition += (Velocity + Physics.Gravity * slice / 2) * slice;
            Velocity += Physics.Gravity * slice;
            Collide();
        }
    }

    void Collide()
    {
        for (int i = 0; i < Physics.Colliders.Count && !IsKinematic; i++)
        {
            var collider = Physics.Colliders[i];
            if (collider.WayOut(Object.WorldPosition, radius) is not { } wayOut)
            {
                touching.Remove(collider);
                continue;
            }
            if (collider.IsSolid)
            {
                var normal = wayOut.Normalised();
                Object.WorldPosition += wayOut;
                Velocity -= normal * Math.Min(Vector2.Dot(Velocity, normal), 0);
            }
            if (touching.Add(collider))
                Touched?.Invoke(collider);
        }
    }
}

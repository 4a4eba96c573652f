using System.Numerics;

namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>Relative to the parent, with y up: pixels in the interface, the camera's units in the world.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The box, centred on the position, that a picture or text fills and that takes taps.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Multiplies down through the children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Children are drawn after their parent, by this order and then in the order in which they were added.</summary>
    public int SortOrder { get; set; }

    /// <summary>Children are drawn and hit only inside this object's box.</summary>
    public bool Clips { get; set; }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = new(value, Y);
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = new(X, value);
    }

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    public bool Contains(Vector2 worldPoint)
    {
        var reach = Vector2.Abs(ToLocal(worldPoint)) * 2;
        return reach.X <= Size.X && reach.Y <= Size.Y;
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    /// <summary>Appends the active children to <paramref name="list"/>, back to front.</summary>
    internal void ListInDrawOrder(List<SceneObject> list)
    {
        int start = list.Count;
        foreach (var child in children)
        {
            if (!child.IsActive)
                continue;
            int place = list.Count;
            while (place > start && list[place - 1].SortOrder > child.SortOrder)
                place--;
            list.Insert(place, child);
        }
    }
}

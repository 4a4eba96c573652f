namespace Quorvane.Engine.UI;

/// <summary>
/// Keeps its active children in rows from the top left, and its object's box snug around them. Each row is as tall as its
/// tallest child, so it serves as a table too.
/// </summary>
public sealed class Grid : Component
{
    /// <summary>With <see cref="int.MaxValue"/> all children stand in one row.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }

    /// <summary>Arranges now rather than at the end of the frame.</summary>
    public void Arrange()
    {
        var children = Object.Children;
        Vector2 corner = default, extent = default;
        int column = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsActive: true } child)
                continue;
            if (column++ == Columns)
                (column, corner) = (1, new(0, extent.Y + Gap.Y));
            child.LocalPosition = new(corner.X + child.Size.X / 2, -corner.Y - child.Size.Y / 2);
            extent = Vector2.Max(extent, corner + child.Size);
            corner.X += child.Size.X + Gap.X;
        }
        Object.Size = extent;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                children[i].LocalPosition += new Vector2(-extent.X, extent.Y) / 2;
        }
    }

    protected override void OnBecomeActive() => Arrange();

    protected override void OnLateFrame() => Arrange();
}

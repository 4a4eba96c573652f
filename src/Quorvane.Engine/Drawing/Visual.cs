namespace Quorvane.Engine;

/// <summary>A component that shows something, in the world or in a panel alike.</summary>
public abstract class Visual : Component
{
    /// <summary>Draws about the object's origin, with y down as in the art. No rule may hang on it: not every frame is drawn.</summary>
    public abstract void Draw(Painter painter);
}

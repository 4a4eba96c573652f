namespace Quorvane.Engine;

/// <summary>The screen as the game sees it, whatever the window's real size. Screen points count from the top left.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);

    /// <param name="point">In the interface's coordinates.</param>
    public static bool Contains(Vector2 point) => Math.Abs(point.X) <= Width / 2f && Math.Abs(point.Y) <= Height / 2f;

    /// <summary>The interface has its origin in the middle of the screen, and y points up.</summary>
    public static Vector2 ToInterface(Vector2 screenPoint) => new(screenPoint.X - Width / 2f, Height / 2f - screenPoint.Y);

    public static Vector2 FromInterface(Vector2 point) => new(point.X + Width / 2f, Height / 2f - point.Y);
}

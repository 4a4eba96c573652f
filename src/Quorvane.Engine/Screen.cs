namespace Quorvane.Engine;

/// <summary>The screen as the game sees it, whatever the window's real size. Screen points count from the top left.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}

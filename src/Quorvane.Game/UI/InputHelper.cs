namespace Quorvane.Game;

/// <summary>The finger, for whatever reads it directly rather than through a button.</summary>
public static class InputHelper
{
    /// <summary>A touch began in this frame.</summary>
    public static bool IsPressed => Input.WentDown;

    public static bool IsPress => Input.IsDown;

    /// <summary>In screen pixels; zero without a touch.</summary>
    public static Vector2 TouchPos => IsPress ? Input.ScreenPoint : Vector2.Zero;
}

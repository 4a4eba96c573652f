namespace Quorvane.Engine;

/// <summary>
/// One finger and the back key. The host queues what happens, in screen points, and each frame takes at most one press or
/// release from the queue, so that even the shortest tap is seen for a frame.
/// </summary>
public static class Input
{
    enum Kind { Press, Move, Release, Scroll, Back }

    static readonly Queue<(Kind Kind, Vector2 Point, float Notches)> Queue = [];

    static Input() => FreshStart.OnBoot(() =>
    {
        Cancel();
        ScreenPoint = default;
    });

    /// <summary>The finger is on the screen.</summary>
    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>The back key was struck in this frame.</summary>
    public static bool WentBack { get; private set; }

    /// <summary>How far the wheel turned in this frame; away from the player is positive.</summary>
    public static float WheelNotches { get; private set; }

    public static Vector2 ScreenPoint { get; private set; }

    /// <summary>Where the finger is, or last was, in the interface's coordinates.</summary>
    public static Vector2 Point => Screen.ToInterface(ScreenPoint);

    public static void Press(Vector2 screenPoint) => Queue.Enqueue((Kind.Press, screenPoint, 0));

    public static void Move(Vector2 screenPoint) => Queue.Enqueue((Kind.Move, screenPoint, 0));

    public static void Release(Vector2 screenPoint) => Queue.Enqueue((Kind.Release, screenPoint, 0));

    public static void Scroll(Vector2 screenPoint, float notches) => Queue.Enqueue((Kind.Scroll, screenPoint, notches));

    public static void Back() => Queue.Enqueue((Kind.Back, default, 0));

    internal static void NextFrame()
    {
        (WentDown, WentUp, WentBack, WheelNotches) = (false, false, false, 0);
        while (!(WentDown || WentUp || WentBack) && Queue.TryDequeue(out var next))
        {
            WentDown = next.Kind == Kind.Press && !IsDown;
            WentUp = next.Kind == Kind.Release && IsDown;
            WentBack = next.Kind == Kind.Back;
            IsDown ^= WentDown || WentUp;
            WheelNotches += next.Notches;
            if (!WentBack)
                ScreenPoint = next.Point;
        }
    }

    internal static void Cancel()
    {
        Queue.Clear();
        IsDown = WentDown = WentUp = WentBack = false;
    }
}

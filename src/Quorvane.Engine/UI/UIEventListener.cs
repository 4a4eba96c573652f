namespace Quorvane.Engine.UI;

/// <summary>
/// Takes the taps that land in its object's box, and keeps them from what lies under it; with no handlers it is just a cover.
/// Disabled, it lets them through. Every click passes one global lock, so that no button fires twice.
/// </summary>
public class UIEventListener : Component
{
    /// <summary>Seconds for which an accepted click locks out the next.</summary>
    public const float _ClickMaxTime = 0.3f;

    /// <summary>Seconds left of the lock. The game counts it down.</summary>
    public static float _OnClickEnabledTime;

    /// <summary>While set, only this object gets clicks and presses.</summary>
    public static SceneObject? _HookObject;

    /// <summary>This listener's own lock, when above zero.</summary>
    public float clickMaxTime;

    /// <summary>It takes clicks while <see cref="_HookObject"/> is set, as a question that must be answered whatever the lesson points at.</summary>
    public bool IsBeyondHook { get; set; }

    // A button that has just changed what it does turns taps away until none has come for a while.
    double restsUntil;
    float restSeconds;

    static UIEventListener() => FreshStart.OnBoot(() => (_OnClickEnabledTime, _HookObject, IsSuspended) = (0, null, false));

    /// <summary>No clicks or presses are delivered: the scene is changing.</summary>
    public static bool IsSuspended { get; set; }

    public event Action? Clicked;

    /// <summary>A click came while the button was resting, and did nothing.</summary>
    public event Action? Refused;

    /// <summary>True when a press starts on this object, false when it ends, wherever that is.</summary>
    public event Action<bool>? Pressed;

    /// <summary>It turns taps away, having just changed what it does.</summary>
    public bool IsResting => Clock.RealTime < restsUntil;

    /// <summary>Turns taps away until none has come for <paramref name="seconds"/>, so that a finger still tapping at what the
    /// button was does not do what it has become.</summary>
    public void Rest(float seconds) => (restSeconds, restsUntil) = (seconds, Clock.RealTime + seconds);

    /// <summary>A tap would reach a handler, the lock aside.</summary>
    public bool WouldAnswer => (Clicked is not null || Pressed is not null) && IsListening && HasFocus;

    bool HasFocus => Object.IsOutside || IsBeyondHook || !_HookObject.Exists() || _HookObject == Object;

    bool IsListening => IsRunning && (Object.IsOutside || !IsSuspended);

    /// <summary>The finger is on it, or no longer: a matter of looks.</summary>
    protected internal virtual void OnHeld(bool isHeld) { }

    internal void SetPressed(bool isPressed)
    {
        OnHeld(isPressed);
        Pressed?.Invoke(isPressed);
    }

    internal void Click()
    {
        if (Clicked is null || !IsListening)
            return;
        if (!Object.IsOutside)
        {
            if (_OnClickEnabledTime > 0)
                return;
            _OnClickEnabledTime = clickMaxTime > 0 ? clickMaxTime : _ClickMaxTime;
        }
        if (!HasFocus)
            return;
        if (IsResting)
        {
            restsUntil = Clock.RealTime + restSeconds;
            Refused?.Invoke();
            return;
        }
        Clicked();
    }
}

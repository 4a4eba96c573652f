namespace Quorvane.Tools;

// Points are screen pixels from the top left. Names are explained at Buttons.Named.
sealed partial class HeadlessGame
{
    /// <summary>How long a patient player waits for a button: longer than any popup's entrance or scene's fade.</summary>
    const double PatienceSeconds = 3;

    /// <summary>Taps the foremost button of that name that a finger can reach, scrolling its list to it if need be.</summary>
    public void Tap(string name) => Hold(name, 0);

    /// <summary>Taps one of several buttons of a name, such as those of a list's rows, counting from 0.</summary>
    public void Tap(string name, int index) => Hold(name, 0, index);

    public void Tap(float x, float y)
    {
        AwaitClickLock();
        Press(new(x, y));
        Release(new(x, y));
    }

    /// <summary>Taps the named button if a finger can reach it, scrolling its list to it if need be, and says whether it could.</summary>
    public bool TryTap(string name)
    {
        AwaitClickLock();
        if (Buttons.Reach(Buttons.Named(name).Where(button => button.WouldAnswer)) is not var (_, point))
            return false;
        Tap(point.X, point.Y);
        return true;
    }

    public void Hold(string name, double seconds, int? index = null)
    {
        var (button, point) = Find(name, index, mustAnswer: true);
        Press(point);
        Wait(seconds);

        // The finger follows a button that has moved from under it.
        Release(Buttons.At(point) == button ? point : Buttons.PointOn(button) ?? point);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        AwaitClickLock();
        Press(from);
        int frames = Math.Max(1, (int)(seconds * Runtime.TargetFrameRate));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release(to);
    }

    /// <summary>Where a finger would touch the named button, for drags and for the wheel.</summary>
    public Vector2 PointOf(string name, int? index = null) => Find(name, index, mustAnswer: false).Point;

    /// <summary>Puts the finger down and leaves it there.</summary>
    public void Press(Vector2 point)
    {
        Input.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.Release(point);
        Step();
    }

    /// <summary>Turns the mouse wheel; a negative turn moves on down a list.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Input.Scroll(point, notches);
        Step();
    }

    public void Back()
    {
        AwaitClickLock();
        Input.Back();
        Step();
    }

    void AwaitClickLock()
    {
        if (setup.IsPatient)
            WaitUntil(() => Scene.IsCovered || (UIEventListener._OnClickEnabledTime <= 0 && !UIEventListener.IsSuspended), what: "the click lock to end");
    }

    (UIEventListener Button, Vector2 Point) Find(string name, int? index, bool mustAnswer)
    {
        AwaitClickLock();
        (UIEventListener, Vector2)? found = null;
        TryWaitUntil(() => (found = Buttons.Reach(Matches().Where(IsReady))) is not null, setup.IsPatient ? PatienceSeconds : 0);
        return found ?? throw new ToolException($"Cannot tap \"{name}\"{(index is null ? "" : $" number {index}")}: {Buttons.Obstacle(Matches().FirstOrDefault())}. {Whereabouts}");

        IEnumerable<UIEventListener> Matches() => index is { } skipped ? Buttons.Named(name).Skip(skipped).Take(1) : Buttons.Named(name);

        // A patient player also waits for a button that has just changed its role; a hasty one taps it and is turned away.
        bool IsReady(UIEventListener button) => !mustAnswer || (button.WouldAnswer && !(setup.IsPatient && button.IsResting));
    }
}

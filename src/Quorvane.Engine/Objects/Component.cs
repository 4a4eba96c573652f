namespace Quorvane.Engine;

/// <summary>A behaviour of a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps and is neither drawn nor hit; its routines and timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled on a live object: between <see cref="OnBecomeActive"/> and <see cref="OnBecomeInactive"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasBegun { get; private set; }
    internal bool IsScheduled { get; set; }
    internal bool IsFrozen => Scene.IsCovered && !Object.IsOutside;

    /// <summary>Routines belong to the era in which they started, and end with it.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Shows or hides this component's object.</summary>
    public void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Runs a routine up to its first wait. On a hidden object nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsLive)
        {
            routine.Stop();
            return routine;
        }
        Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines() => RoutineEra++;

    public void After(float seconds, Action action) => Scheduler.Add(new Timer(this, action, seconds, null));

    /// <summary>Calls <paramref name="action"/> every <paramref name="period"/> seconds, the first time after <paramref name="firstAfter"/>.</summary>
    public void Every(float period, Action action, float firstAfter = 0) => Scheduler.Add(new Timer(this, action, firstAfter, period));

    public void CancelTimer(Action action) => Scheduler.CancelTimers(this, action);

    public void CancelTimers() => Scheduler.CancelTimers(this, null);

    /// <summary>Once, when the object is first live; parents before children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnBecomeActive() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnBegin() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of frame time, ahead of <see cref="OnFrame"/>.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, timer and routine.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Draws over everything, in screen points. It is called only when the host draws, so no rule may hang on it.</summary>
    protected virtual void OnDrawOverlay(Painter painter) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnBecomeInactive() { }

    /// <summary>When an object that was ever live is destroyed, by itself or with its scene.</summary>
    protected virtual void OnTeardown() { }

    internal void CreateOnce()
    {
        if (isCreated || !Object.IsLive)
            return;
        isCreated = true;
        Call(Callback.Create);
    }

    internal void BeginOnce()
    {
        if (HasBegun || !IsRunning)
            return;
        HasBegun = true;
        Call(Callback.Begin);
    }

    /// <summary>Brings the callbacks up to date with the object's state, which an earlier callback may have changed again.</summary>
    internal void Reconcile()
    {
        CreateOnce();
        if (IsRunning == (Enabled && Object.IsLive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Scheduler.Add(this);
        Call(IsRunning ? Callback.BecomeActive : Callback.BecomeInactive);
    }

    internal void TearDown()
    {
        if (!isCreated)
            return;
        isCreated = false;
        Call(Callback.Teardown);
    }

    internal void DrawOverlay(Painter painter)
    {
        try
        {
            OnDrawOverlay(painter);
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.BecomeActive: OnBecomeActive(); break;
                case Callback.Begin: OnBegin(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.BecomeInactive: OnBecomeInactive(); break;
                case Callback.Teardown: OnTeardown(); break;
            }
        }
        catch (Exception fault) when (Runtime.Survives(fault))
        {
        }
    }
}

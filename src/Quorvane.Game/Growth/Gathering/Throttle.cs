namespace Quorvane.Game;

/// <summary>Lets something happen at most once in so many seconds of real time.</summary>
public sealed class Throttle(double seconds)
{
    double last;

    public bool TryPass()
    {
        if (Clock.RealTime - last < seconds)
            return false;
        last = Clock.RealTime;
        return true;
    }
}

namespace Quorvane.StandIns;

/// <summary>Real services never answer inside the call, so the stand-ins put their answers off by a frame.</summary>
sealed class NextFrame : Component
{
    public static void Run(Action action, float delay = 0) => Scene.Lasting.GetOrAdd<NextFrame>().After(delay, action);

    /// <summary>Calls back in the first frame that finds the condition true.</summary>
    public static void When(Func<bool> condition, Action action) =>
        Scene.Lasting.GetOrAdd<NextFrame>().Run(AfterCondition(condition, action));

    static IEnumerable<Wait> AfterCondition(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }
}

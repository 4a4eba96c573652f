namespace Quorvane.StandIns;

/// <summary>Real services never answer inside the call, so the stand-ins put their answers off by a frame.</summary>
sealed class NextFrame : Component
{
    public static void Run(Action action, float delay = 0) => Scene.Lasting.GetOrAdd<NextFrame>().After(delay, action);
}

namespace Quorvane.Game;

/// <summary>The empty scene between two others, in which the memory of the first is given back.</summary>
public sealed class GameToChange : Component
{
    const float Pause = 0.2f;

    /// <summary>The scene to load next.</summary>
    public static string m_to_idx = "";

    static GameToChange() => FreshStart.OnBoot(() => m_to_idx = SceneNames.Logo);

    public static void LoadOnTheWayTo(string scene)
    {
        m_to_idx = scene;
        Scene.Load(SceneNames.Relay);
    }

    /// <summary>
    /// A scene change is the one moment at which a full collection is not felt. An ordinary one would keep the pages it freed
    /// for the next scene to fill, and the next scene seldom needs them all.
    /// </summary>
    internal static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }

    protected override void OnBegin() => Run(LoadGameLevel());

    static IEnumerable<Wait> LoadGameLevel()
    {
        CollectGarbage();
        yield return Wait.Seconds(Pause);
        Assets.ReleaseUnused();
        yield return Wait.Seconds(Pause);
        Scene.Load(m_to_idx);
    }
}

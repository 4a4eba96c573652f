namespace Quorvane.Engine;

/// <summary>The objects now in play, and the change from one scene to the next.</summary>
public static class Scene
{
    static string? pending;

    static Scene() => FreshStart.OnBoot(() =>
    {
        (Name, pending) = ("", null);
        Root = SceneObject.NewRoot("Scene");
        Lasting = SceneObject.NewRoot("Lasting");
        Outside = SceneObject.NewRoot("Outside", isOutside: true);
    });

    public static string Name { get; private set; } = "";

    /// <summary>The parent of everything that ends with the scene.</summary>
    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The parent of the objects that survive a scene change.</summary>
    public static SceneObject Lasting { get; private set; } = null!;

    /// <summary>
    /// The parent of screens that are not the game's own, such as a video. While one exists it alone gets frames and taps,
    /// and the game is paused.
    /// </summary>
    public static SceneObject Outside { get; private set; } = null!;

    public static bool IsCovered => Outside.Children.Count > 0;

    /// <summary>Before the next frame, replaces the scene with the resource "Scenes/" + <paramref name="name"/>.</summary>
    public static void Load(string name) => pending = name;

    /// <summary>
    /// A routine that gives back what the scene before held, and then loads the next: a full collection, then the pictures and
    /// the C heap's free pages that no frame since has needed.
    /// </summary>
    /// <remarks>
    /// A scene change is the one moment at which a full collection is not felt. An ordinary one would keep the pages it freed for
    /// the next scene to fill, and the next scene seldom needs them all.
    /// </remarks>
    /// <param name="beforeRelease">Seconds for frames without the scene before to pass, so that its pictures count as unused.</param>
    /// <param name="beforeLoad">Seconds between the release and the load.</param>
    public static IEnumerable<Wait> GiveBackAndLoad(string name, float beforeRelease, float beforeLoad)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (beforeRelease > 0)
            yield return Wait.Seconds(beforeRelease);
        Assets.ReleaseUnused();
        if (beforeLoad > 0)
            yield return Wait.Seconds(beforeLoad);
        Load(name);
    }

    public static SceneObject? FindByTag(string tag) => Root.Tree().FirstOrDefault(item => item.IsLive && item.Tag == tag);

    internal static void LoadPending()
    {
        if (pending is not { } name)
            return;
        pending = null;
        Root.Destroy();
        (Name, Root) = (name, SceneObject.NewRoot("Scene"));
        if (Resources.Create("Scenes/" + name, Root) is null)
            Runtime.ReportMissing($"scene '{name}'");
    }
}

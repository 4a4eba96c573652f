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

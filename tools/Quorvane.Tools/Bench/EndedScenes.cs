namespace Quorvane.Tools;

/// <summary>
/// Keeps a weak hold on every scene that ends, to tell how many something still holds on to. Anything of a scene that
/// outlives it, a panel or a single label, keeps the whole scene, since each object knows its parent and its children.
/// </summary>
sealed class EndedScenes
{
    readonly List<WeakReference<SceneObject>> ended = [];
    SceneObject current = Scene.Root;

    public int Count => ended.Count;

    /// <summary>Call after each frame: a scene change takes effect between frames.</summary>
    public void Notice()
    {
        if (Scene.Root == current)
            return;
        ended.Add(new(current));
        current = Scene.Root;
    }

    /// <summary>The scenes that ended before the last few and are still held, after a full collection.</summary>
    public int StillHeld(int lastFew)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return ended.SkipLast(lastFew).Count(scene => scene.TryGetTarget(out _));
    }
}

namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The components that are being told of a change. Changes nest, so each takes the stretch at the end.</summary>
    static readonly List<Component> Affected = [];

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, in a scene, and under active parents all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Part of a screen from outside the game: see <see cref="Scene.Outside"/>.</summary>
    internal bool IsOutside { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        Refresh();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local position.</summary>
    public void SetParent(SceneObject parent)
    {
        if (IsDestroyed || parent == Parent)
            return;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
    }

    /// <summary>Ends this object and all below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Tree().ToList();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        Refresh();
        foreach (var component in doomed.SelectMany(item => item.components).ToList())
            component.TearDown();
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal static SceneObject NewRoot(string name, bool isOutside = false) => new(name) { IsLive = true, IsOutside = isOutside };

    bool ShouldBeLive => IsActive && !IsDestroyed && Parent is { IsLive: true };

    void Refresh()
    {
        if (IsLive == ShouldBeLive)
            return;
        int start = Affected.Count;
        try
        {
            Spread();
            int end = Affected.Count;
            for (int i = start; i < end; i++)
                Affected[i].CreateOnce();
            for (int i = start; i < end; i++)
                Affected[i].Reconcile();
        }
        finally
        {
            Affected.RemoveRange(start, Affected.Count - start);
        }
    }

    void Spread()
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        IsOutside = Parent is { IsOutside: true };
        foreach (var component in components)
        {
            component.StopRoutines();
            Affected.Add(component);
        }
        foreach (var child in children)
            child.Spread();
    }
}

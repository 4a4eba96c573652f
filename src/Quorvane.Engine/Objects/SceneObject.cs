namespace Quorvane.Engine;

/// <summary>
/// A node of the scene: a transform, a box, components and children. A new object is dormant, so that it can be built and
/// its fields filled in peace; it comes to life when it is given a live parent.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the top of the scene down to this object, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The first component of a class, or with an interface: the way to send an object a message.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, hidden ones included.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(item => item.components.OfType<T>());

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);
}

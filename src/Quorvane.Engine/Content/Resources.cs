namespace Quorvane.Engine;

/// <summary>Objects by path. A resource is a function that builds a dormant object; a copy is that function run again.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<SceneObject>> Builders = [];

    static Resources() => FreshStart.OnBoot(Builders.Clear);

    public static IEnumerable<string> Paths => Builders.Keys;

    public static void Register(string path, Func<SceneObject> build) => Builders.Add(path, build);

    public static void Register(string path, Func<Component> build) => Register(path, () => build().Object);

    /// <summary>A dormant copy named after the last part of its path, or none when there is no such resource.</summary>
    public static SceneObject? Build(string path)
    {
        if (!Builders.TryGetValue(path, out var build))
            return null;
        var copy = build();
        copy.Name = path[(path.LastIndexOf('/') + 1)..];
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/>, brought to life if that is live.</summary>
    public static SceneObject? Create(string path, SceneObject parent)
    {
        var copy = Build(path);
        copy?.SetParent(parent);
        return copy;
    }
}

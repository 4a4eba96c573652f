namespace Quorvane.Game;

public abstract partial class GameBasic
{
    /// <summary>Where a new object waits, out of sight, until it is placed.</summary>
    public static readonly Vector2 OffScreen = new(10000, 10000);

    /// <summary>An object is free again once it is inactive.</summary>
    readonly List<iPoolObject> m_arrPoolObject = [];

    sealed record iPoolObject(SceneObject go)
    {
        /// <summary>The real time at which it was last handed out.</summary>
        public double removeTime = Clock.RealTime;
    }

    /// <summary>A copy of a resource at a world position (off screen by default), or none when there is no such resource.</summary>
    public static SceneObject? CreateSceneObject(string path, SceneObject? parent, Vector2? position = null, float scale = 1)
    {
        if (Resources.Build(path) is not { } copy)
            return null;
        parent ??= Scene.Root;
        (copy.LocalPosition, copy.Scale) = (parent.ToLocal(position ?? OffScreen), new(scale));
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>An active copy of a resource, reused when one is free. A name without a folder is one of "Prefabs/Gen/".</summary>
    public SceneObject? CreateObjectOfPool(string name, SceneObject? parent = null, Vector2? position = null)
    {
        var item = TakeFree(name.AsSpan(name.LastIndexOf('/') + 1));
        if (item is null)
        {
            item = CreateSceneObject(name.Contains('/') ? name : Catalog.PrefabFolder + name, parent ?? Object, position);
            if (item is null)
                return null;
            m_arrPoolObject.Add(new(item));
        }
        else if (parent is not null)
        {
            item.SetParent(parent);
            (item.WorldPosition, item.Scale) = (position ?? OffScreen, Vector2.One);
        }
        item.SetActive(true);
        return item;
    }

    /// <summary>Destroys the free objects that were last handed out at least <paramref name="dTime"/> seconds ago.</summary>
    public void RemoveObjectOfPool(float dTime)
    {
        foreach (var entry in m_arrPoolObject.FindAll(entry => !entry.go.IsActive && Clock.RealTime - entry.removeTime >= dTime))
            entry.go.Destroy();
    }

    /// <summary>Plays a pooled effect at the local position <paramref name="p"/> under a part of the interface.</summary>
    public SceneObject? CreateUI2DEffect(string name, SceneObject parent, Vector2 p, float scale = 1) => CreateGame2DEffect(name, parent, p, new(scale));

    /// <summary>Plays a pooled effect where a part of the interface is now, in front of the panels and unclipped by any list.</summary>
    public SceneObject? PlayEffectOver(string name, SceneObject target, Vector2 offset = default) =>
        CreateUI2DEffect(name, m_panelCommon.Object, m_panelCommon.Object.ToLocal(target.WorldPosition) + offset);

    public OnceAnimation? CreateGame2DEffect(string name, Vector2 p) => CreateGame2DEffect(name, Object, p, Vector2.One)?.Get<OnceAnimation>();

    public SceneObject? CreateGame2DEffect(string name, SceneObject parent, Vector2 p, Vector2 scale)
    {
        if (CreateObjectOfPool(name, parent) is not { } effect)
        {
            Runtime.ReportMissing($"effect '{name}'");
            return null;
        }
        (effect.LocalPosition, effect.Scale) = (p, scale);
        effect.Get<OnceAnimation>()?.initialize(false);
        return effect;
    }

    /// <summary>Plays a pooled number in the interface, over the point <paramref name="wpos"/> of the world.</summary>
    public void CreateDamageFont(string name, Vector2 wpos, string text) =>
        CreateUI2DEffect(name, m_panelCommon.Object, ConvertEasy2DPositionToUIPosition(wpos))?.Get<OnceAnimation>()?.strNumber?.Text = text;

    SceneObject? TakeFree(ReadOnlySpan<char> objectName)
    {
        m_arrPoolObject.RemoveAll(static entry => entry.go.IsDestroyed);
        foreach (var entry in m_arrPoolObject)
        {
            if (entry.go.IsActive || !objectName.SequenceEqual(entry.go.Name))
                continue;
            entry.removeTime = Clock.RealTime;
            return entry.go;
        }
        return null;
    }
}

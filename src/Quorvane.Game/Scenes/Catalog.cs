/*
 * Puts builder functions into the shared resource registry under a folder prefix plus a name, so a
 * lookup has to use the same prefix and name. The generic panel overload takes its name from the
 * type and passes it on to the named one.
 */
namespace Quorvane.Game;

/// <summary>Registers resources under the game's three folders.</summary>
static class Catalog
{
    public const string SceneFolder = "Scenes/";
    public const string PanelFolder = "Panel/";
    public const string PrefabFolder = "Prefabs/Gen/";

    public static void AddScene(string name, Func<Component> build) => Resources.Register(SceneFolder + name, build);

    public static void AddPanel(string name, Func<UIPanelBasic> build) => Resources.Register(PanelFolder + name, build);

    /// <summary>Registers <c>UIPanelMine</c> as "PanelMine".</summary>
    public static void AddPanel<T>(Func<T> build) where T : UIPanelBasic => AddPanel(PanelName<T>(), build);

    public static void AddPrefab(string name, Func<Component> build) => Resources.Register(PrefabFolder + name, build);

    /// <summary>
    /// Cuts the first two characters without looking at them, so the type's name must begin with
    /// "UI".
    /// </summary>
    public static string PanelName<T>() where T : UIPanelBasic => typeof(T).Name["UI".Length..];
}

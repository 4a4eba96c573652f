namespace Quorvane.Game;

static class OnlineResources
{
    public static void Register()
    {
        Catalog.AddScene(SceneNames.Logo, GameLogo.Build);
        Catalog.AddPanel(UIPanelPolicy.Build);
        Catalog.AddPanel(UIPanelDamagedSave.Build);
        AddService<AdsManager>();
        AddService<GoogleAnalytics>();
        AddService<LocalPushManager>();
    }

    /// <summary>Makes the service objects that the lobby needs, unless an earlier visit has.</summary>
    public static void CreateLobbyServices()
    {
        if (GoogleAnalytics.instance is null)
            Create<GoogleAnalytics>();
        if (LocalPushManager.Instance is null)
            Create<LocalPushManager>();
    }

    /// <summary>A service object outlives every scene.</summary>
    public static void Create<T>() => Resources.Create(Catalog.PrefabFolder + typeof(T).Name, Scene.Lasting);

    static void AddService<T>() where T : Component, new() => Catalog.AddPrefab(typeof(T).Name, () => new SceneObject(typeof(T).Name).Add<T>());
}

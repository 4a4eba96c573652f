namespace Quorvane.Game;

public abstract partial class GameBasic
{
    public const string LoadingPanel = "PanelLoading";
    public const string MessagePanel = "PanelMessagebox";

    /// <summary>The scene's panels by name, in the order in which they were first asked for.</summary>
    protected readonly OrderedDictionary<string, UIPanelBasic> m_dictPanel = [];

    /// <summary>The panel of that name, built on first request; none when there is no such panel or the scene has ended.</summary>
    public UIPanelBasic? LoadPanel(string name, SceneObject? parent = null)
    {
        if (m_dictPanel.TryGetValue(name, out var known))
            return known;
        if (!this.Exists() || Resources.Build(Catalog.PanelFolder + name)?.Get<UIPanelBasic>() is not { } panel)
            return null;
        m_dictPanel[name] = panel;
        panel.Object.SetParent(parent ?? Interface);
        return panel;
    }

    /// <summary>Loads and activates a panel. Showing it, with its intro, is up to the caller.</summary>
    public UIPanelBasic? GetPanel(string name, SceneObject? parent = null)
    {
        var panel = LoadPanel(name, parent);
        panel?.SetActive(true);
        return panel;
    }

    public T GetPanel<T>() where T : UIPanelBasic => GetPanel<T>(Catalog.PanelName<T>());

    /// <summary>For a panel that is not named after its class.</summary>
    public T GetPanel<T>(string name) where T : UIPanelBasic =>
        GetPanel(name) as T ?? throw new InvalidOperationException($"There is no panel '{name}' of class {typeof(T).Name}.");

    /// <summary>1 when the panel is shown, 0 when it is hidden, and -1 when it has not been loaded.</summary>
    public int GetPanelActiveState(string name) => !m_dictPanel.TryGetValue(name, out var panel) || !panel.Exists() ? -1 : panel.Object.IsActive ? 1 : 0;

    public bool IsPanelOpen(string name) => GetPanelActiveState(name) == 1;

    public bool IsPanelOpen<T>() where T : UIPanelBasic => IsPanelOpen(Catalog.PanelName<T>());

    /// <summary>Registers a panel that is part of the scene.</summary>
    public void AddEnablePanel(string name, UIPanelBasic panel) => m_dictPanel.TryAdd(name, panel);

    public void RemovePanel(UIPanelBasic panel)
    {
        if (m_dictPanel.FirstOrDefault(entry => entry.Value == panel).Key is { } name)
            m_dictPanel.Remove(name);
        panel.Object.Destroy();
    }

    public void ClosePanel(string name)
    {
        if (IsPanelOpen(name))
            m_dictPanel[name].OnOut(false);
    }

    public void ClosePanelAll() => m_dictPanel.Keys.ToList().ForEach(ClosePanel);

    /// <summary>The open panels, not counting the word that the game cannot save, which stands beside whatever is open.</summary>
    public int GetEnablePanelCount() => m_dictPanel.Values.Count(panel => panel.IsOpen && panel is not UIPanelSaveBanner);

    public void ShowLoadingBar(bool isShow)
    {
        if (isShow == IsPanelOpen(LoadingPanel))
            return;
        if (isShow)
            GetPanel(LoadingPanel)?.OnIn();
        else
            GetPanel(LoadingPanel)?.OnOut(false);
    }

    public void ShowNoticMessagebox(string msg) => ShowMessagebox(UIPanelMessagebox.eType.Notic, msg, null, null);

    public void ShowOneButtonMessagebox(string msg, Define.voidDelegate? callback) => ShowMessagebox(UIPanelMessagebox.eType.OneButto, msg, callback, null);

    /// <summary>A one-button box that only its OK answers.</summary>
    public void ShowOkOnlyMessagebox(string msg, Define.voidDelegate callback) => (GetPanel(MessagePanel) as UIPanelMessagebox)?.ShowRequiringOk(msg, callback);

    public void ShowTwoButtonMessagebox(string msg, Define.voidDelegate? YesCallback, Define.voidDelegate? NoCallback = null) =>
        ShowMessagebox(UIPanelMessagebox.eType.TowButto, msg, YesCallback, NoCallback);

    void ShowMessagebox(UIPanelMessagebox.eType type, string msg, Define.voidDelegate? ok, Define.voidDelegate? no) =>
        (GetPanel(MessagePanel) as UIPanelMessagebox)?.Show(type, msg, ok, no);
}

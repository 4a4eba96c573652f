namespace Quorvane.Game;

/// <summary>
/// Keeps the player told while their game cannot be saved: the box that says where and why as soon as a write fails, then a
/// banner on the valley and in battle until a write works again (the start-up and the mini-games tell it in their own time), and a question when they close the game, which would
/// otherwise lose what was not written.
/// </summary>
public static class SaveProblem
{
    /// <summary>A close came between two scenes, and waits for the next one to ask.</summary>
    static bool s_isCloseWaiting;

    /// <summary>How the last frame found the disk.</summary>
    static WriteProblem s_seen;

    static SaveProblem() => FreshStart.OnBoot(() => (s_isCloseWaiting, s_seen) = (false, WriteProblem.None));

    static PreferenceStore Store => Runtime.Preferences;

    /// <summary>Called once the game has booted: from then on a close asks before it leaves progress behind.</summary>
    public static void Watch() => Runtime.AskBeforeLeavingUnsaved = () => Explain(isClosing: true);

    /// <summary>Every frame: the banner comes and goes with the disk. The start-up tells it in its own way, before play.</summary>
    public static void Update()
    {
        if (GameBasic.m_instance is not { } scene || !scene.Exists())
            return;
        if (s_isCloseWaiting)
            Explain(isClosing: true);
        var problem = Store.Problem;
        if (scene is GameLogo)
            s_seen = problem;

        // The mini-games' screens have no room for it, and a tap there is play: they tell it when they end.
        if (scene is not (GameLobby or GamePlay))
            return;
        bool isNew = s_seen == WriteProblem.None && problem != WriteProblem.None;
        s_seen = problem;
        if (isNew)
            Explain(isClosing: false);
        bool isWanted = problem != WriteProblem.None && !scene.IsPanelOpen<UIPanelSaveFailed>();
        bool isShown = scene.IsPanelOpen<UIPanelSaveBanner>();
        if (isWanted && (!isShown || scene.GetPanel<UIPanelSaveBanner>().IsSaved))
            scene.GetPanel<UIPanelSaveBanner>().Show(problem);
        else if (!isWanted && isShown && problem == WriteProblem.None && !scene.GetPanel<UIPanelSaveBanner>().IsSaved)
            scene.GetPanel<UIPanelSaveBanner>().Saved();
        else if (!isWanted && isShown && problem != WriteProblem.None)
            scene.ClosePanel(Catalog.PanelName<UIPanelSaveBanner>());
        if (problem == WriteProblem.None && scene.IsPanelOpen<UIPanelSaveFailed>())
            scene.GetPanel<UIPanelSaveFailed>().Saved();
    }

    /// <summary>Opens the box that tells where and why; with <paramref name="isClosing"/>, it asks whether to leave unsaved.</summary>
    /// <param name="onClosed">Runs once the box has closed with the game still open.</param>
    public static void Explain(bool isClosing, Action? onClosed = null)
    {
        var scene = GameBasic.m_instance;
        s_isCloseWaiting = isClosing && (scene is null || !scene.Exists());
        if (scene is null || !scene.Exists())
            return;
        scene.GetPanel<UIPanelSaveFailed>().Show(isClosing, Store.Folder, Store.Problem == WriteProblem.None ? WriteProblem.Failed : Store.Problem, onClosed);
    }

    public static string ShortReason(WriteProblem problem) => Localization.Get(problem switch
    {
        WriteProblem.DiskFull => "SaveFailedFullShort",
        WriteProblem.ReadOnly => "SaveFailedReadOnlyShort",
        _ => "SaveFailedOtherShort",
    });

    public static string Reason(WriteProblem problem) => Localization.Get(problem switch
    {
        WriteProblem.DiskFull => "SaveFailedFull",
        WriteProblem.ReadOnly => "SaveFailedReadOnly",
        _ => "SaveFailedOther",
    });
}

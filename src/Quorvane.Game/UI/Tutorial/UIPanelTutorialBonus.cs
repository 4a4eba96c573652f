/*
 * Builds help popups and holds the game's pause flag for as long as one is open. Build lays out
 * the rows and the button, Show raises the flag, and the exit button closes the panel, whose
 * deactivation lowers the flag again.
 */
namespace Quorvane.Game;

/// <summary>A page of help that is shown once. Play is paused while it is open.</summary>
public sealed class UIPanelTutorialBonus : UIPanelBasic
{
    // The panels of this class.
    public const string FlyingBonus = "PanelTutorialBonus", BatchFusion = "PanelTutorialBatchFusion", Forge = "PanelTutorialForge";

    KitButton m_btnExit = null!;

    public override void Show()
    {
        Define._isPause = true;
        OnIn();
    }

    internal static UIPanelTutorialBonus BuildFlyingBonus() =>
        Build("HelpBonusTitle", ("HelpBonusCatch", "HelpBonusCatch"), ("HelpBonusCollect", "HelpBonusCollect"));

    internal static UIPanelTutorialBonus BuildBatchFusion() =>
        Build("HelpBatchTitle", ("HelpBatchMine", "HelpBatchMine"), ("HelpBatchField", "HelpBatchField"));

    internal static UIPanelTutorialBonus BuildForge() =>
        Build("HelpForgeTitle", ("HelpForgeMake", "HelpForgeMake"), ("HelpForgeMerge", "HelpForgeMerge"), ("HelpForgeEquip", "HelpForgeEquip"));

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, Close);

    /// <summary>
    /// Lowering the flag here, and not in the click handler, means play resumes however the panel
    /// came to be inactive.
    /// </summary>
    protected override void OnBecomeInactive() => Define._isPause = false;

    static UIPanelTutorialBonus Build(string titleKey, params (string Picture, string TextKey)[] rows) =>
        Kit.Popup<UIPanelTutorialBonus>(titleKey, HelpPage.Width, HelpPage.Height(rows.Length), (panel, popup) =>
        {
            popup.Body.HelpRows(popup, rows);
            // OnCreate attaches Close to this field, so the button has to be assigned before
            // OnCreate runs.
            popup.HelpButton("Ok").As(out panel.m_btnExit);
        }, Depth.Tutorial);
}

/*
 * Lists a row for each skill in the table, leaving purchases to the rows and the shared tab base.
 */
namespace Quorvane.Game;

/// <summary>The skills tab. Evolutions open the skills; here gold raises them.</summary>
public sealed class UIPanelSkill() : UpgradeTab<UIPanelSkillContent>(eTabWindow.Skill)
{
    public override void Show()
    {
        // Opening the tab counts as having seen the new skill, so the lobby's notice goes.
        UIPanelLobby.get.m_noticNewSkill.SetActive(false);
        ShowRows(SkillTable.Instance.GetInfo.Count);
        OnIn();
    }

    internal static UIPanelSkill Build() => Kit.TabSheet<UIPanelSkill>("SkillTabTitle", (panel, sheet) =>
    {
        sheet.CloseButton().As(out panel.m_btnExit);
        panel.LayOutRows(sheet.List(), UIPanelSkillContent.Build);
    });
}

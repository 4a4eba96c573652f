/*
 * Fills the forge's claw book from ClawTable, passing -1 as the index of rows from
 * Define._highestClaw on.
 */
namespace Quorvane.Game;

public sealed class UIPanelForgeClawList : MaterialBook
{
    public override void Show() =>
        m_arrContent.Show(ClawTable.Instance.GetInfo.Count, (row, index) => row.InitializeClaw(index < Define._highestClaw ? index : -1));

    internal static UIPanelForgeClawList Build() => Build<UIPanelForgeClawList>("ForgeListTitle", showsCritical: false);
}

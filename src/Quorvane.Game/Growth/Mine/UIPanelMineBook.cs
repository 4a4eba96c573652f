/*
 * Fills the mineral book from StoneTable; with a highest mineral of 3, rows 0 to 2 keep their
 * index and later ones get -1.
 */
namespace Quorvane.Game;

public sealed class UIPanelMineBook : MaterialBook
{
    public override void Show() =>
        m_arrContent.Show(StoneTable.Instance.GetInfo.Count, (row, index) => row.Initialize(index < Define._highestMineral ? index : -1));

    internal static UIPanelMineBook Build() => Build<UIPanelMineBook>("MineBookTitle", showsCritical: true);
}

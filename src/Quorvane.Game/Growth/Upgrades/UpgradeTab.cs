namespace Quorvane.Game;

/// <summary>A tab that lists upgrades. A purchase in one row greys the buttons of those that the rest no longer pays for.</summary>
public abstract class UpgradeTab<TRow>(eTabWindow tab) : GrowthTab(tab) where TRow : UpgradeRow
{
    RowList<TRow> m_arrContent = null!;

    public override void UpdateButtonAllContent()
    {
        foreach (var row in m_arrContent)
            row.UpdateReinforceButton();
    }

    protected void LayOutRows(ScrollView list, Func<TRow> template) => m_arrContent = list.Rows(() =>
    {
        var row = template();
        row.Upgraded += UpdateButtonAllContent;
        return row;
    });

    protected void ShowRows(int count) => m_arrContent.Show(count, (row, index) => row.initialize(index));
}

/*
 * Builds the popup frame that the concrete books share: a close button, a legend and a list of
 * rows. Build makes it for whichever subclass is asked for and stores the widgets in its fields,
 * which OnCreate then wires; nothing here fills the rows.
 */
namespace Quorvane.Game;

/// <summary>A list of every mineral or every claw, in which those not yet found are a mystery.</summary>
public abstract class MaterialBook : UIPanelBasic
{
    protected RowList<UIPanelMineBookContent> m_arrContent = null!;

    Button m_btnExit = null!;

    protected static T Build<T>(string titleKey, bool showsCritical) where T : MaterialBook, new() => Kit.Popup<T>(titleKey, 616, 980, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var legend = popup.Body.Surface(Surface.Inset, 564, 52).At(0, popup.Top - 36).Object;
        // The same flag shapes the legend and each row, so a critical figure never appears without
        // its heading.
        if (showsCritical)
        {
            legend.Stat(StatLine.Attack, 230, -150, 0).Text = Localization.Get("StatAttack");
            legend.Stat(StatLine.Critical, 290, 120, 0).Text = Localization.Get("StatCritical");
        }
        else
            legend.Stat(StatLine.Attack, 530, 0, 0).Text = Localization.Get("ForgeListText");
        panel.m_arrContent = popup.List(above: 60).Rows(() => UIPanelMineBookContent.Build(showsCritical));
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    void onClickExit() => Close();
}

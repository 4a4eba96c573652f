namespace Quorvane.Game;

/// <summary>A list of every mineral or every claw, in which those not yet found are a mystery.</summary>
public abstract class MaterialBook : UIPanelBasic
{
    protected RowList<UIPanelMineBookContent> m_arrContent = null!;

    Button m_btnExit = null!;

    protected static T Build<T>(string titleKey, bool showsCritical) where T : MaterialBook, new() => Kit.Popup<T>(titleKey, 616, 980, (panel, popup) =>
    {
        const float Legend = 46;
        popup.CloseButton().As(out panel.m_btnExit);
        float y = popup.Top - Legend / 2 - 8;
        popup.Body.Stat(StatLine.Attack, 250, showsCritical ? -140 : -20, y).Text = Localization.Get("StatAttack");
        if (showsCritical)
            popup.Body.Stat(StatLine.Critical, 280, 130, y).Text = Localization.Get("StatCritical");
        panel.m_arrContent = popup.List(above: Legend).Rows(() => UIPanelMineBookContent.Build(showsCritical));
    });

    protected override void OnCreate() => Define.AddClickEventListener(m_btnExit, onClickExit);

    void onClickExit() => Close();
}

namespace Quorvane.Game;

/// <summary>The passives tab: lasting bonuses that open as the best dragon evolves.</summary>
public sealed class UIPanelPassive() : UpgradeTab<UIPanelPassiveContent>(eTabWindow.Passive)
{
    public override void Show()
    {
        ShowRows(PassiveTable.Instance.GetInfo.Count);
        OnIn();
    }

    internal static UIPanelPassive Build() => Kit.TabSheet<UIPanelPassive>("PassiveTabTitle", (panel, sheet) =>
    {
        sheet.CloseButton().As(out panel.m_btnExit);
        panel.LayOutRows(sheet.List(), UIPanelPassiveContent.Build);
    });
}

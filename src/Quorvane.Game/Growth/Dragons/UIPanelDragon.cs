namespace Quorvane.Game;

public sealed class UIPanelDragon : UIPanelBasic
{
    public Button m_btnExit = null!;

    public Button btnExit => m_btnExit;

    internal static UIPanelDragon Build() => Kit.TabSheet<UIPanelDragon>("Notice", (panel, sheet) => sheet.CloseButton().As(out panel.m_btnExit));
}

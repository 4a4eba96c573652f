namespace Quorvane.Game;

public sealed class UIPanelField : UIPanelBasic
{
    public Button m_btnToLobby = null!;

    public Button btnToLobby => m_btnToLobby;

    public Button GetFoodButton(int ix) => m_btnToLobby;

    internal static UIPanelField Build() => Kit.Place<UIPanelField>("Landscape00", (panel, screen) => screen.CloseButton().As(out panel.m_btnToLobby));
}

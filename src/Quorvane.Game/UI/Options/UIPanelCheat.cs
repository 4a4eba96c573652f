namespace Quorvane.Game;

/// <summary>A developer's blank panel. Nothing in the game opens it.</summary>
public sealed class UIPanelCheat : UIPanelBasic
{
    internal static UIPanelCheat Build() => Kit.Overlay<UIPanelCheat>(Depth.Popup, (panel, _) => panel.isEnableBackKeyOut = true);
}

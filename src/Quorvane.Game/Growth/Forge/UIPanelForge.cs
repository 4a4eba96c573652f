namespace Quorvane.Game;

public sealed class UIPanelForge : UIPanelBasic
{
    internal static UIPanelForge Build() => Kit.Overlay<UIPanelForge>(Depth.Place, (_, _) => { });
}

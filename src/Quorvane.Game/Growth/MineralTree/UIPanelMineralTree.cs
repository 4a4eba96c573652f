namespace Quorvane.Game;

public sealed class UIPanelMineralTree : UIPanelBasic
{
    internal static UIPanelMineralTree Build() => Kit.Overlay<UIPanelMineralTree>(Depth.Place, (_, _) => { });
}

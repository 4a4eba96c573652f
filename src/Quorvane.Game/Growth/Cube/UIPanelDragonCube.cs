namespace Quorvane.Game;

public sealed class UIPanelDragonCube : UIPanelBasic
{
    internal static UIPanelDragonCube Build() => Kit.Overlay<UIPanelDragonCube>(Depth.Place, (_, _) => { });
}

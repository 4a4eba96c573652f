namespace Quorvane.Game;

public sealed class UIPanelMine : UIPanelBasic
{
    public static bool _isNewMineralShop;

    internal static UIPanelMine Build() => Kit.Overlay<UIPanelMine>(Depth.Place, (_, _) => { });
}

namespace Quorvane.Game;

public sealed partial class UIPanelDragonPuzzle : UIPanelBasic
{
    internal static UIPanelDragonPuzzle Build() => Kit.Popup<UIPanelDragonPuzzle>("Notice", 600, 900, (_, _) => { });
}

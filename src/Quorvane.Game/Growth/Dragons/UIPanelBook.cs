namespace Quorvane.Game;

public sealed class UIPanelBook : UIPanelBasic
{
    internal static UIPanelBook Build() => Kit.Popup<UIPanelBook>("Notice", 500, 500, (_, _) => { });
}

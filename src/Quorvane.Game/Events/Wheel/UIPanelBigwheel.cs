namespace Quorvane.Game;

public sealed partial class UIPanelBigwheel : UIPanelBasic
{
    internal static UIPanelBigwheel Build() => Kit.Popup<UIPanelBigwheel>("Notice", 600, 900, (_, _) => { });
}

namespace Quorvane.Game;

public sealed class UIPanelPopupDragon : UIPanelBasic
{
    public void Show(int idx, bool isEff) => OnIn();

    internal static UIPanelPopupDragon Build() => Kit.Popup<UIPanelPopupDragon>("Notice", 500, 500, (_, _) => { });
}

namespace Quorvane.Game;

public partial class Define
{
    const string DisabledMark = "_disable";

    /// <summary>Pictures with this tag keep their colour when their button is greyed out.</summary>
    public const string NeverGreyedTag = "Exception";

    public delegate void voidDelegate();

    /// <param name="maxClickTime">Seconds for which a click on it locks out the next, when that is not the usual time.</param>
    public static void AddClickEventListener(UIEventListener button, Action handler, float maxClickTime = 0)
    {
        button.Clicked += handler;
        if (maxClickTime > 0)
            button.clickMaxTime = maxClickTime;
    }

    public static void PopClickEventListener(UIEventListener button, Action handler) => button.Clicked -= handler;

    public static void AddPressEventListener(UIEventListener button, Action<bool> handler) => button.Pressed += handler;

    /// <summary>Greys a button out, or restores it. Unless <paramref name="isCollider"/>, a grey button still takes taps.</summary>
    public static void SetButtonEnable(UIEventListener button, bool isEnable, bool isCollider = false)
    {
        if (isCollider)
            button.Enabled = isEnable;
        if (isEnable != button.Object.Name.Contains(DisabledMark))
            return;
        button.Object.Name = isEnable ? button.Object.Name.Replace(DisabledMark, "") : button.Object.Name + DisabledMark;
        foreach (var picture in button.Object.GetAll<Image>().Where(picture => !picture.Object.Tag.Contains(NeverGreyedTag)))
            picture.Colour = Colour.Grey(isEnable ? 1 : 0.5f);
        (button as KitButton)?.IsGrey = !isEnable;
    }
}

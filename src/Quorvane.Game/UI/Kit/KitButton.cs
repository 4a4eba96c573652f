namespace Quorvane.Game;

/// <summary>A coloured button with a caption, and on a price button a price under it.</summary>
public sealed class KitButton : Button
{
    internal Image Background { get; set; } = null!;
    public Label Caption { get; internal set; } = null!;
    public Label Price { get; internal set; } = null!;

    public ButtonRole Role
    {
        get;
        set => Paint(field = value, IsGrey);
    }

    /// <summary>Set through <see cref="Define.SetButtonEnable"/>.</summary>
    public bool IsGrey
    {
        get;
        internal set => Paint(Role, field = value);
    }

    public static string SpriteOf(ButtonRole role) => role switch
    {
        ButtonRole.Gold => "btn_0_gold",
        ButtonRole.Gems => "btn_0_blue",
        ButtonRole.Confirm => "btn_0_green",
        ButtonRole.Close => "btn_0_red",
        ButtonRole.Plain => "btn_0_violet",
        _ => "btn_0_grey",
    };

    /// <summary>Shows a price such as "#g 1.93K", and greys out while the player cannot pay it.</summary>
    public void SetPrice(string price, bool isAffordable)
    {
        Price.Text = price;
        Define.SetButtonEnable(this, isAffordable);
    }

    /// <summary>Also takes the currency's colour. With <paramref name="isCollider"/>, it takes no taps while grey.</summary>
    public void SetPrice(Price price, bool isCollider = false)
    {
        Role = price.Currency switch { Currency.Gold => ButtonRole.Gold, Currency.Gems => ButtonRole.Gems, _ => ButtonRole.Plain };
        Price.Text = price.Text;
        Define.SetButtonEnable(this, price.IsAffordable, isCollider);
    }

    void Paint(ButtonRole role, bool isGrey) => Background.SpriteName = SpriteOf(isGrey ? ButtonRole.Inert : role);
}

namespace Quorvane.Game;

/// <summary>A bar that fills from the left, with room for a text over it.</summary>
public sealed class Gauge : Component
{
    internal Image Bar { get; set; } = null!;
    public Label Label { get; internal set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    public ButtonRole Role
    {
        set => Bar.SpriteName = SpriteOf(value);
    }

    public static string SpriteOf(ButtonRole role) => KitButton.SpriteOf(role).Replace("btn_0", "gauge");
}

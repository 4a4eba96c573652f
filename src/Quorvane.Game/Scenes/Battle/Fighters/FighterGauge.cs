using SkiaSharp;

namespace Quorvane.Game;

/// <summary>A slim bar of health or mana that fills its object's box. What was just lost lingers in white.</summary>
sealed class FighterGauge(Colour colour) : Visual
{
    public static readonly Colour Health = Colour.Hex(0xf2505a), Mana = Colour.Hex(0x4fbcf5);

    const float Rim = 3;

    /// <summary>The share of the whole that the white part loses in a second.</summary>
    const float DrainSpeed = 1.1f;

    float lingering = 1;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; } = 1;

    public override void Draw(Painter painter)
    {
        var size = Object.Size;
        var box = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        Pill(box, Theme.Ink);
        box.Inflate(-Rim, -Rim);
        if (lingering > Value)
            Pill(Share(lingering), Colour.White);
        if (Value <= 0)
            return;
        var bar = Share(Value);
        Pill(bar, colour);
        Pill(new(bar.Left + 2, bar.Top + 1, bar.Right - 2, bar.Top + bar.Height * 0.42f), Colour.White.Faded(0.45f));

        SKRect Share(float share) => box with { Right = box.Left + Math.Max(box.Width * share, box.Height * 0.6f) };
        void Pill(SKRect rect, Colour fill) => painter.Canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, painter.Fill(fill));
    }

    protected override void OnBecomeActive() => lingering = Value;

    protected override void OnFrame() => lingering = Math.Max(lingering - DrainSpeed * Clock.Delta, Value);
}

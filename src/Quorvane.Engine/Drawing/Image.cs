using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Shows a sprite. It is fitted into the object's box, or fills it if it is sliced or <see cref="Stretches"/>; on an
/// object without a box it hangs from its own origin at <see cref="Zoom"/> times its drawn size.
/// </summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>The empty name shows nothing.</summary>
    public string SpriteName
    {
        get => Sprite?.Name ?? "";
        set => Sprite = value == "" ? null : Sprite.Named(value);
    }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How far the picture is washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Stretches { get; set; }

    /// <summary>Unlike the object's scale, this sets the size at which the sprite is rasterised, so it is not for animating.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The share of the width that shows, from the left. A sliced sprite is shortened, any other is cut.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How fast the sprite's joints move.</summary>
    public float MotionSpeed { get; set; } = 1;

    /// <summary>Where the joints are in their cycles. Each image starts somewhere else, so that a flock does not flap as one.</summary>
    public float MotionTime { get; set; } = Chance.Decoration.Range(0f, 10f);

    public override void Draw(Painter painter)
    {
        if (Sprite is null || Fill == 0)
            return;
        var whole = Target(Sprite);
        var shown = whole with { Right = whole.Left + whole.Width * Fill };
        if (Fill == 1 || Sprite.IsSliced)
        {
            Sprite.Draw(painter, shown, Colour, MotionTime, Flash);
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.ClipRect(shown);
        Sprite.Draw(painter, whole, Colour, MotionTime, Flash);
        painter.Canvas.Restore();
    }

    // Wraps while a float still resolves a frame; an hour is a whole number of cycles at any round rate.
    protected override void OnFrame() => MotionTime = (MotionTime + Clock.Delta * MotionSpeed) % 3600;

    SKRect Target(Sprite sprite)
    {
        var size = Object.Size;
        if (size == Vector2.Zero)
            return SKMatrix.CreateScale(Zoom, Zoom).MapRect(sprite.Bounds);
        if (!Stretches && !sprite.IsSliced)
            size = sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        return SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
    }
}

using SkiaSharp;

namespace Quorvane.Engine.UI;

/// <summary>A window onto a <see cref="Grid"/> that is dragged with inertia, springs back from its ends, and follows the wheel.</summary>
public sealed class ScrollView : Visual
{
    const float Friction = 3.5f, Springiness = 14, WheelPixels = 110, OverdragShare = 0.35f;

    /// <summary>A flick turns to the page that this many seconds at its speed would reach.</summary>
    const float FlickSeconds = 0.25f;

    float velocity, grabbedAt, notchesOwed;
    bool isHeld;

    /// <summary>Gives <paramref name="window"/> an empty grid to scroll.</summary>
    public static ScrollView On(SceneObject window, bool isHorizontal = false)
    {
        window.Clips = true;
        window.Add<UIEventListener>();
        var grid = window.Child("Content").Add(new Grid { Columns = isHorizontal ? int.MaxValue : 1 });
        return window.Add(new ScrollView { Grid = grid, IsHorizontal = isHorizontal });
    }

    public required Grid Grid { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Comes to rest only on whole pages the size of its window, and cannot be dragged past its ends.</summary>
    public bool IsPaged { get; set; }

    /// <summary>The page on which a paged list rests, or to which it is gliding.</summary>
    public int Page
    {
        get;
        set => field = Math.Clamp(value, 0, (int)MathF.Round(Range / Along(Object.Size)));
    }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>The colour of the bar that shows which part is in view.</summary>
    public Colour BarColour { get; set; }

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset { get; private set; }

    float Range => Math.Max(0, Along(Grid.Object.Size - Object.Size) + 2 * Padding);

    public void ScrollTo(float offset)
    {
        Grid.Arrange();
        (Offset, velocity) = (Math.Clamp(offset, 0, Range), 0);
        Place();
    }

    /// <summary>Brings something inside the list as near to the middle as it can be.</summary>
    public void Reveal(SceneObject item)
    {
        Grid.Arrange();
        var place = Vector2.Zero;
        for (var step = item; step != Grid.Object; step = step.Parent!)
            place += step.LocalPosition;
        ScrollTo(Range / 2 + (IsHorizontal ? place.X : -place.Y));
    }

    public override void Draw(Painter painter)
    {
        const float Thickness = 5, Inset = 10;
        if (IsHorizontal || Range == 0)
            return;
        float track = Object.Size.Y - 2 * Inset, length = Math.Max(32, track * Object.Size.Y / (Object.Size.Y + Range));
        float top = -track / 2 + (track - length) * Math.Clamp(Offset / Range, 0, 1);
        painter.Canvas.DrawRoundRect(SKRect.Create(Object.Size.X / 2 - Thickness, top, Thickness, length), 3, 3, painter.Fill(BarColour));
    }

    internal void Grab() => (isHeld, grabbedAt, velocity) = (true, Offset, 0);

    internal void Drag(Vector2 travelled)
    {
        float wanted = grabbedAt + (IsHorizontal ? -travelled.X : travelled.Y), within = Math.Clamp(wanted, 0, Range);
        float offset = IsPaged ? within : within + (wanted - within) * OverdragShare;
        if (Clock.Delta > 0)
            velocity = float.Lerp(velocity, (offset - Offset) / Clock.Delta, 0.5f);
        Offset = offset;
    }

    internal void LetGo()
    {
        isHeld = false;
        if (IsPaged && Offset != grabbedAt)
            Page = (int)MathF.Round((Offset + velocity * FlickSeconds) / Along(Object.Size));
    }

    internal void Wheel(float notches)
    {
        if (!IsPaged)
        {
            ScrollTo(Offset - notches * WheelPixels);
            return;
        }
        // A touchpad turns the wheel by slivers, and a brush of it should not turn a page.
        notchesOwed += notches;
        Page -= Math.Sign((int)notchesOwed);
        notchesOwed %= 1;
    }

    protected override void OnBecomeActive() => ScrollTo(Offset);

    protected override void OnLateFrame()
    {
        Grid.Arrange();
        if (!isHeld && IsPaged)
            SpringTo(Page * Along(Object.Size), Clock.Delta);
        else if (!isHeld)
            Coast(Clock.Delta);
        Place();
    }

    void Coast(float delta)
    {
        Offset += velocity * delta;
        float within = Math.Clamp(Offset, 0, Range);
        velocity = Math.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-(Offset == within ? Friction : 3 * Springiness) * delta);
        SpringTo(within, delta);
    }

    void SpringTo(float goal, float delta)
    {
        float excess = Offset - goal;
        Offset -= Math.Abs(excess) < 0.5f ? excess : excess * (1 - MathF.Exp(-Springiness * delta));
    }

    void Place()
    {
        float shift = Along(Grid.Object.Size - Object.Size) / 2 + Padding - MathF.Round(Offset);
        Grid.Object.LocalPosition = IsHorizontal ? new(shift, 0) : new(0, -shift);
    }

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}

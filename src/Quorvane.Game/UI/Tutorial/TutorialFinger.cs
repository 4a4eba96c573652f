using SkiaSharp;

namespace Quorvane.Game;

/// <summary>
/// Points at the one button that takes clicks, and dims the rest of the screen. Whenever that button is covered or gone it
/// lets go of the focus, so that the player is never left with nothing to press.
/// </summary>
sealed class TutorialFinger : Visual
{
    const float Margin = 8;

    /// <summary>The hand stays at the button's edge, clear of its caption, but no farther than this from its middle.</summary>
    const float MostLift = 64;

    /// <summary>Above this height there is no room for the hand, and it points from below.</summary>
    const float Headroom = Theme.Top - 200;

    /// <summary>Whenever the hand jumps to a new place the screen is left bright for a while, to show what the last press did.</summary>
    const float Jump = 60, BrightTime = 0.9f, DimmingTime = 0.4f;

    double jumpedAt;
    SceneObject hand = null!;
    UIEventListener? target;
    AudioClip? m_sndFinger;

    bool CanBePressed => target is { IsRunning: true } && Pointer.HitTest(target.Object.WorldPosition) is { } hit
        && hit.Object.GetInParents<Panel>() == target.Object.GetInParents<Panel>();

    public static TutorialFinger Build(SceneObject screen)
    {
        var finger = screen.Group().Add<TutorialFinger>();
        finger.hand = finger.Object.Picture("TutorialHand").Object.Hidden();
        return finger;
    }

    public void PointAt(UIEventListener? button)
    {
        target = button;
        Follow();
    }

    public void Stop() => PointAt(null);

    public override void Draw(Painter painter)
    {
        if (!hand.IsActive || target is null)
            return;
        var (centre, reach) = (target.Object.WorldPosition, target.Object.Size / 2 + new Vector2(Margin));
        using var screen = new SKRoundRect(new SKRect(Theme.Left, Theme.Bottom, Theme.Right, Theme.Top));
        using var hole = new SKRoundRect(SKRect.Create(centre.X - reach.X, -centre.Y - reach.Y, 2 * reach.X, 2 * reach.Y), 26);
        using var rim = new SKRoundRect(hole);
        float glow = 5 + 2 * MathF.Sin((float)Clock.Time * 6);
        rim.Inflate(glow, glow);

        float dimness = Math.Clamp(((float)(Clock.Time - jumpedAt) - BrightTime) / DimmingTime, 0, 1);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRoundRect(screen, painter.Fill(Theme.Shade.Faded(0.55f * dimness)));
        painter.Canvas.DrawRoundRect(rim, painter.Fill(Theme.Gold));
        painter.Canvas.Restore();
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnBecomeInactive() => Stop();

    void Follow()
    {
        var focus = UIEventListener._HookObject = CanBePressed ? target!.Object : null;
        hand.SetActive(focus is not null);
        if (focus is null)
        {
            if (m_sndFinger is not null)
                AudioManager.Instance.StopAudioClip(m_sndFinger);
            m_sndFinger = null;
            return;
        }
        m_sndFinger ??= GameBasic.Current.play_wave("tutorial00", isLoop: true);
        var point = focus.WorldPosition;
        float side = point.Y > Headroom ? -1 : 1;
        hand.Scale = new(point.X > 0 ? -1 : 1, side);
        var place = point + new Vector2(0, side * Math.Min(focus.Size.Y / 2 + Margin, MostLift));
        if (Vector2.Distance(place, hand.LocalPosition) > Jump)
            jumpedAt = Clock.Time;
        hand.LocalPosition = place;
    }
}

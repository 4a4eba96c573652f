/*
 * Builds the wheel's booth and the animation that turns it. Two rotations add up: the spinner
 * carries the idle sway and the turns of a spin, while the disc inside it holds the angle of the
 * drawn prize. A spin is a whole number of turns, so the spinner ends where it began and the
 * disc's angle alone decides which segment rests under the pointer. The animation's last event
 * calls EndSpin, which opens the result.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelBigwheel
{
    const float WheelY = 66;

    internal static UIPanelBigwheel Build() => Kit.Cutout<UIPanelBigwheel>("WheelBooth", (panel, booth) =>
    {
        panel.LayOutWheel(booth.Group().At(0, WheelY));
        booth.Ribbon("WheelTitle", 400, 484);
        booth.CloseButton().At(276, 486).As(out panel.m_btnExit);
        booth.Button(ButtonRole.Confirm, "Reconnect", 280).At(0, -280).As(out panel.m_btnRefreshDisconnect);
        booth.PriceButton(ButtonRole.Confirm, "Spin", 270, 104).At(-143, -378).As(out panel.m_btnSpin).Price.As(out panel.m_strSpinRemainTime);
        booth.PriceButton(ButtonRole.Plain, "WheelVideoSpin", 270, 104).At(143, -378).As(out panel.m_btnVideoAd).Price.As(out panel.m_strVideoRemainCount);
        panel.m_btnVideoAd.Face.Picture("IconVideo", 40).At(-56, -12);
        booth.Caption("WheelHint", Theme.Tag, 560, 46).At(0, -459);
    });

    void LayOutWheel(SceneObject wheel)
    {
        var spinner = wheel.Group();
        spinner.Picture("WheelDisc").Object.As(out m_obRotation);
        // The segments hang from m_obRotation, so the disc has to be in place first. Show writes
        // the amounts of these four at each opening.
        Segment(WheelPrize.Gold).As(out m_strCoin);
        Segment(WheelPrize.Gems).As(out m_strGemCount);
        Segment(WheelPrize.Pieces).As(out m_strPieceCount);
        Segment(WheelPrize.FoodEnergy).As(out m_strMineEnergy);
        // The mini-games show a name instead of an amount, so their text is set once here.
        foreach (var game in new[] { WheelPrize.DoubleUp, WheelPrize.DragonJump })
            Segment(game).Text = TextOf(game, '+');
        wheel.Picture("WheelRim");
        wheel.Picture("WheelHub");
        var pointer = wheel.Picture("WheelPointer").At(0, 288).Object.Add<WheelPointer>();
        var confetti = wheel.Group().At(0, 160).Add(new Particles("FxStar") { Colour = Theme.Gold, Speed = (200, 520), Drag = 3, Spin = 240 });

        // Turns must stay whole, or the spinner would stop askew and the wrong segment would face
        // the pointer.
        const float Turning = 4.2f, Resting = 0.6f, Turns = 5;
        m_animSpin = spinner.Add<Animator>();
        m_animSpin.State(IdleState, 4, loops: true).Rotation(spinner, (0, 0), (1, 2), (3, -2), (4, 0));
        m_animSpin.State(SpinState, Turning + Resting)
            .Track(Turn, 0, (0, 0), (Turning, 1, Ease.Linear))
            .Event(Turning, Celebrate)
            .Event(Turning + Resting, EndSpin);

        // Braking with the cube of the time left lets the last peg creep past.
        void Turn(float share)
        {
            // Halfway through the turning time the wheel has done 1 - 0.5³ = 0.875 of its 1800
            // degrees, which is 1575.
            float turned = 360 * Turns * (1 - MathF.Pow(1 - share, 3));
            spinner.Rotation = -turned;
            KeepLabelsUpright();
            pointer.Follow(turned);
        }

        void Celebrate()
        {
            PlayWave("wheel_win");
            confetti.Emit(24);
        }
    }

    Label Segment(WheelPrize prize)
    {
        var segment = m_obRotation.Group();
        // The disc later turns by the same angle the other way: Pieces sits at -120, and a disc at
        // 120 brings it back to 0, the top.
        segment.Rotation = -(int)prize;
        segment.Picture(IconOf(prize), 104).At(0, 126);
        var label = segment.Text(Theme.Amount.Sized(26), 184, 40).At(0, 198);
        m_segmentLabels.Add(label);
        return label;
    }

    /// <summary>A label on the lower half of the wheel turns half a turn about itself, so that none reads upside down.</summary>
    void KeepLabelsUpright()
    {
        foreach (var label in m_segmentLabels)
        {
            var segment = label.Object.Parent!;
            // The direction is taken from the segment and not from the label, so the label's own
            // half turn does not affect the test.
            var reading = segment.ToWorld(Vector2.UnitX) - segment.ToWorld(Vector2.Zero);
            label.Object.Rotation = reading.X < 0 ? 180 : 0;
        }
    }
}

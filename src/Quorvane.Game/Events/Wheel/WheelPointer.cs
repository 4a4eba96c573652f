namespace Quorvane.Game;

/// <summary>The flap over the wheel, which each passing peg knocks aside with a tick.</summary>
sealed class WheelPointer : Component
{
    const float PegPitch = 60, Swing = 34, SwingBackPerSecond = 260;

    /// <summary>Degrees of the wheel's turn during which a peg pushes the flap.</summary>
    const float Contact = 7;

    int pegsPassed;

    /// <param name="turned">Degrees since the spin began, with the flap midway between two pegs.</param>
    public void Follow(float turned)
    {
        float pastPeg = turned + PegPitch / 2 - Contact / 2;
        int passed = (int)(pastPeg / PegPitch);
        if (passed > pegsPassed)
        {
            Object.Rotation = Swing;
            UIPanelBasic.PlayWave("wheel_tick");
        }
        pegsPassed = passed;
        Object.Rotation = Math.Max(Object.Rotation, Swing * (1 - (PegPitch - pastPeg % PegPitch) / Contact));
    }

    protected override void OnFrame() => Object.Rotation = Math.Max(Object.Rotation - SwingBackPerSecond * Clock.Delta, 0);
}

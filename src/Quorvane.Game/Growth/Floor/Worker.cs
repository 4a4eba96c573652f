namespace Quorvane.Game;

/// <summary>The miner or the smith, who swings a tool at whatever stands on the right.</summary>
static class Worker
{
    /// <summary>The state of one blow.</summary>
    public const string Strike = "UffBtnMinetouch";

    const string Idle = "Idle";

    /// <summary>The blow lands before the button can be pressed again.</summary>
    const float Raised = 0.06f, Impact = 0.13f, Recovered = 0.42f;

    /// <summary>The tool's angles, anticlockwise from upright.</summary>
    const float Ready = -24, Back = 24, Down = -68;

    /// <param name="stand">Where the worker's feet are.</param>
    /// <param name="target">What is hit, and shakes.</param>
    public static Animator On(SceneObject stand, string bodySprite, string toolSprite, SceneObject target, Particles spray, Action onImpact)
    {
        var body = stand.Picture(bodySprite).Object;
        var tool = body.Picture(toolSprite).At(46, 52).Object;
        var animator = stand.Add<Animator>();
        animator.State(Idle, 2.2f, loops: true)
            .Rotation(tool, (0, Ready), (1.1f, Ready - 8), (2.2f, Ready))
            .ScaleY(body, (0, 1), (1.1f, 1.03f), (2.2f, 1));
        animator.State(Strike, Recovered).Then(Idle)
            .Rotation(tool, (0, Ready), (Raised, Back, Ease.Out), (Impact, Down, Ease.In), (Impact + 0.06f, Down), (Recovered, Ready))
            .Rotation(body, (0, 0), (Raised, 6), (Impact, -7, Ease.In), (Recovered, 0))
            .ScaleY(target, (Impact, 1), (Impact + 0.04f, 0.92f), (Recovered, 1, Ease.Spring))
            .Event(Impact, () => spray.Emit(12))
            .Event(Impact, onImpact);
        return animator;
    }
}

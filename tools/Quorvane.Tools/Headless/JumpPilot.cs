using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// An attentive player of the jump run, with human limits. It watches the next gap and means to tap as the runner sinks towards
/// the gap's lower edge, but each tap comes a little early or late, and it manages five a second at most.
/// </summary>
/// <param name="unsteadiness">Seconds by which a tap may miss its moment, either way.</param>
sealed class JumpPilot(int seed, float unsteadiness = 0.06f)
{
    const float ShortestPause = 0.2f;

    /// <summary>It looks ahead to the next gap once an obstacle is this far behind.</summary>
    const float Cleared = 0.7f;

    /// <summary>How far under the gap's middle it aims to tap.</summary>
    const float Dip = 0.45f;

    readonly Chance chance = new(seed);
    double tappedAt;
    float earlyBy;

    public bool WantsToJump()
    {
        var runner = GDragonJump.Instance.Object;
        var next = GameDragonJump.get.Object.Children
            .Where(item => item.IsActive && item.X > runner.X - Cleared && item.Get<GDragonJumpObstacle>() is not null)
            .MinBy(item => item.X)?.Get<GDragonJumpObstacle>();
        float expected = runner.Y + runner.Get<RigidBody>()!.Velocity.Y * earlyBy;
        if (Clock.Time - tappedAt < ShortestPause || expected > (next?.Gate.Middle ?? 0) - Dip)
            return false;
        (tappedAt, earlyBy) = (Clock.Time, chance.Range(-unsteadiness, unsteadiness));
        return true;
    }
}

namespace Quorvane.Game;

/// <summary>A kind of obstacle: something that stands, something that hangs, and the gap between them, in world units.</summary>
/// <param name="Middle">The gap's height over the middle of the screen.</param>
sealed record JumpGate(string Lower, string Upper, float Middle, float Gap)
{
    /// <summary>A jump rises by 1.1 and the runner is 0.75 tall. The gaps far from the middle, which take a climb or a dive, are the widest.</summary>
    public static readonly JumpGate[] All =
    [
        new("JumpLowerColumn", "JumpUpperColumn", Middle: -0.4f, Gap: 3.5f),
        new("JumpLowerToadstool", "JumpUpperHive", Middle: -1.2f, Gap: 3.6f),
        new("JumpLowerTower", "JumpUpperMace", Middle: 1.4f, Gap: 3.7f),
        new("JumpLowerCactus", "JumpUpperSnapper", Middle: -1.8f, Gap: 3.8f),
        new("JumpLowerIce", "JumpUpperIce", Middle: 0.2f, Gap: 3.4f),
        new("JumpLowerTotem", "JumpUpperStorm", Middle: 2, Gap: 4),
        new("JumpLowerCrystal", "JumpUpperCrystal", Middle: -0.8f, Gap: 3.4f),
        new("JumpLowerBrazier", "JumpUpperBell", Middle: 0.8f, Gap: 3.6f),
    ];
}

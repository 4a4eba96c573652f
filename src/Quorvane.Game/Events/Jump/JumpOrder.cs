namespace Quorvane.Game;

/// <summary>What lies over what in the jump run.</summary>
static class JumpOrder
{
    public const int Scenery = 0, Obstacle = 1, Ground = 2, Gem = 3, Runner = 4;
}

namespace Quorvane.Game;

/// <summary>A place on a leaderboard.</summary>
public sealed record iRank(int rank, long score, string idnr)
{
    public string user { get; init; } = $"Player {rank}";
}

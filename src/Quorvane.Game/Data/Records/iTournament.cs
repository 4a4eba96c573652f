namespace Quorvane.Game;

/// <summary>A place in the tournament's ranking list.</summary>
/// <param name="userName">Null for a place that nobody holds.</param>
/// <param name="rankPer">The percentile.</param>
public record struct iTournament(string? userName, int rank, int rankPer, int point);

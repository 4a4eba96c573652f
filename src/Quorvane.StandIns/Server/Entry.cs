namespace Quorvane.StandIns;

/// <summary>A player's place in one tournament.</summary>
/// <param name="Par">The boss-battle points that the rivals are matched to.</param>
/// <param name="BattledAt">Unix milliseconds of the last battle; 0 before the first.</param>
sealed record Entry(Tournament Tournament, string Name, int Par, int Points, long BattledAt, int Battles, bool IsPaid);

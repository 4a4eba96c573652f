namespace Quorvane.Game;

/// <summary>How long something took. The times are seconds since 1970.</summary>
public sealed record GAUserTimer(string category, string variable, long startTime, long stopTime, string? label = null, GALevel? level = null);

namespace Quorvane.Engine;

/// <summary>A score that the games service keeps: its lasting id, the text key of its name, and its sprite.</summary>
public sealed record Leaderboard(string Id, string NameKey, string Sprite);

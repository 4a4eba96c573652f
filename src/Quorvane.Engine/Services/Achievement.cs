namespace Quorvane.Engine;

/// <summary>A feat that the games service records. The text under <paramref name="GoalKey"/> takes <paramref name="Goal"/> as {0}.</summary>
public sealed record Achievement(string Id, string NameKey, string GoalKey, int Goal, string Sprite);

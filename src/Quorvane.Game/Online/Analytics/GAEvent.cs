/*
 * Carries one analytics event as plain values, where an opt_value of -1 means none.
 */
namespace Quorvane.Game;

/// <summary>Something that the player did.</summary>
public sealed record GAEvent(string category, string action, string? opt_label = null, int opt_value = GAEvent.NoValue,
    bool opt_noninteraction = false, GALevel? level = null)
{
    public const int NoValue = -1;
}

using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Everything that the window or the headless host hands to the game: it has no other way to the outside.</summary>
public sealed class Host
{
    public required Profile Profile { get; init; }
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }
    public required IServices Services { get; init; }

    /// <summary>The system's number format.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The system's language.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Without them, text has only the game's own font.</summary>
    public bool HasSystemFonts { get; init; } = true;

    /// <summary>Tests and tools stop at a fault; for a player it is logged and the frame goes on.</summary>
    public bool StopsAtFault { get; init; }
}

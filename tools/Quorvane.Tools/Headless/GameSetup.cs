using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The machine and the player that a headless game starts with.</summary>
sealed record GameSetup
{
    /// <summary>Noon on a Wednesday, when neither the temple nor a tournament is on.</summary>
    public static readonly DateTimeOffset QuietDay = new(2030, 3, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>None: a temporary profile that ends with the game.</summary>
    public string? ProfileFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = QuietDay;
    public bool IsNetworkOn { get; init; } = true;

    /// <summary>The system's number format.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.InvariantCulture;

    public bool HasSystemFonts { get; init; } = true;

    /// <summary>The language chosen in the options, if one was.</summary>
    public eLanguage? Language { get; init; }

    /// <summary>Written as the profile's settings file, if there are any.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>False to treat a fault in a callback as the window does: log it and play on.</summary>
    public bool StopsAtFault { get; init; } = true;

    /// <summary>Whether a tap first waits, as a player does, for the click lock to end and for its button to appear.</summary>
    public bool IsPatient { get; init; } = true;
}

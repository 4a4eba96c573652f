using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>
/// A reason why the game cannot start or go on here, worded in one line for the player. <paramref name="shown"/> is the same in
/// the player's language, when the game has loaded its texts.
/// </summary>
sealed class StartException(string message, string? shown = null) : Exception(message)
{
    /// <summary>What the message box says.</summary>
    public string Shown { get; } = shown ?? message;

    /// <summary>The game stopped on a fault, which it has written to <paramref name="logFile"/>.</summary>
    public static StartException GameStopped(string logFile) => new(
        $"The game had to stop; \"{logFile}\" says why.",
        Localization.Find("GameStopped") is { } text ? string.Format(CultureInfo.CurrentCulture, text, logFile) : null);
}

namespace Quorvane.Desktop;

/// <summary>A reason why the game cannot start or go on here, worded in one line for the player.</summary>
sealed class StartException(string message) : Exception(message);

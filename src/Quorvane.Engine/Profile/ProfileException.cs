namespace Quorvane.Engine;

/// <summary>A reason why the game cannot start on a profile, worded in one line for the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);

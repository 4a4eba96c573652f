namespace Quorvane.Tools;

/// <summary>Something asked of a tool or of the headless game cannot be done; the message says why in one line.</summary>
sealed class ToolException(string message) : Exception(message);

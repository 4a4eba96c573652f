namespace Quorvane.StandIns;

/// <summary>What the store had to do with a file that it could not use.</summary>
/// <param name="IsKept">False while the server keeps its state in memory, and loses it with the process.</param>
/// <param name="SetAsideAs">Where the file was put, if it was.</param>
sealed record StoreNews(bool IsKept, string? SetAsideAs);

namespace Quorvane.ContentBuilder.Art;

/// <summary>The source of one sprite: its file, the folder it is shown under, and the values of its placeholders.</summary>
sealed record Drawing(string File, string Folder, Dictionary<string, string> Values);

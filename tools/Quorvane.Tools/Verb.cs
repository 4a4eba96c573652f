namespace Quorvane.Tools;

/// <param name="Run">Throws a <see cref="ToolException"/> when it finds something wrong.</param>
sealed record Verb(string Name, string Usage, string Summary, Action<Arguments> Run);

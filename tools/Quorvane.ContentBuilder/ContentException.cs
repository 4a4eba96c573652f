namespace Quorvane.ContentBuilder;

/// <summary>A mistake in a source file, reported as a build error on that file.</summary>
sealed class ContentException(string file, string message) : Exception(message)
{
    public string File { get; } = file;
}

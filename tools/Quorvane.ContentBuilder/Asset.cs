using System.Text;

namespace Quorvane.ContentBuilder;

/// <summary>One shipped file, with its path below its stage's output folder.</summary>
sealed record Asset(string Path, byte[] Bytes)
{
    public Asset(string path, string text) : this(path, Encoding.UTF8.GetBytes(text)) { }
}

using System.Globalization;

namespace Quorvane.Tools;

/// <summary>The words after a verb. A verb takes its options, then its operands, then calls <see cref="Finish"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> _words = [.. words];

    public string? Option(string name)
    {
        int place = _words.IndexOf(name);
        if (place < 0)
            return null;
        if (place + 1 == _words.Count)
            throw new ToolException($"{name} needs a value.");
        string value = _words[place + 1];
        _words.RemoveRange(place, 2);
        return value;
    }

    public T Option<T>(string name, T fallback) where T : IParsable<T> => Option(name) switch
    {
        null => fallback,
        var text => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new ToolException($"{name} cannot be \"{text}\"."),
    };

    public string Operand(string name)
    {
        if (_words is not [var first, ..] || first.StartsWith("--", StringComparison.Ordinal))
            throw new ToolException($"{name} is missing.");
        _words.RemoveAt(0);
        return first;
    }

    public void Finish()
    {
        if (_words is [var stray, ..])
            throw new ToolException($"\"{stray}\" is not understood.");
    }
}

/*
 * Removes words from a list as the verb asks for them, so that whatever is left at Finish was not
 * understood. Options have to be taken first, because Operand takes the first word left and
 * refuses one that begins with "--".
 */
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>The words after a verb. A verb takes its options, then its operands, then calls <see cref="Finish"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> remaining = [.. words];

    public string? Option(string name)
    {
        int place = remaining.IndexOf(name);
        if (place < 0)
            return null;
        // In "--plot --diary x" the second word is not swallowed as a value. A single dash is let
        // through, so "--seed -1" yields -1.
        if (place + 1 == remaining.Count || IsOption(remaining[place + 1]))
            throw new ToolException($"{name} needs a value.");
        string value = remaining[place + 1];
        // Only the first occurrence goes; a repeated option stays behind for Finish to refuse.
        remaining.RemoveRange(place, 2);
        return value;
    }

    /// <summary>Whether an option without a value was given.</summary>
    public bool Flag(string name) => remaining.Remove(name);

    /// <summary>
    /// The fallback stands in only for an absent option; a value that cannot be parsed is an error.
    /// </summary>
    public T Option<T>(string name, T fallback) where T : IParsable<T> => Option(name) switch
    {
        null => fallback,
        var text => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new ToolException($"{name} cannot be \"{text}\"."),
    };

    public string Operand(string name)
    {
        if (remaining is not [var first, ..])
            throw new ToolException($"{name} is missing.");
        if (IsOption(first))
            throw NotUnderstood(first);
        remaining.RemoveAt(0);
        return first;
    }

    public void Finish()
    {
        if (remaining is [var stray, ..])
            throw NotUnderstood(stray);
    }

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    static ToolException NotUnderstood(string word) => new($"\"{word}\" is not understood; --help lists the options.");
}

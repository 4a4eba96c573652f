using System.Globalization;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>A line of an audio source: a name, then plain words and "key=value" settings in any order.</summary>
sealed class Line
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> settings = [];
    readonly HashSet<string> asked = [];

    public Line(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Name = tokens[0].Trim('[', ']');
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            settings[pair[0]] = pair[1];
    }

    public string Name { get; }

    public string[] Words { get; }

    public string? Text(string key)
    {
        asked.Add(key);
        return settings.GetValueOrDefault(key);
    }

    /// <summary>A setting's number, or else the fallback; without a fallback the setting is required.</summary>
    public float Number(string key, float? fallback = null) => Text(key) switch
    {
        null => fallback ?? throw Fault($"'{key}' is missing."),
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out float value) => value,
        var text => throw Fault($"'{text}' is not a number."),
    };

    /// <summary>Catches a misspelt setting, which would otherwise be ignored. Call once the line has been read.</summary>
    public void RejectUnknownSettings()
    {
        if (settings.Keys.Except(asked).FirstOrDefault() is { } key)
            throw Fault($"'{key}' means nothing here.");
    }

    public ContentException Fault(string message) => new(file, $"Line {number}: {message}");
}

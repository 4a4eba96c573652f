using System.Globalization;

namespace Quorvane.Engine;

/// <summary>The texts of the chosen language, by key.</summary>
public static class Localization
{
    static Dictionary<string, string> texts = [];

    static Localization() => FreshStart.OnBoot(() => texts = []);

    /// <summary>Takes a table of "Key = Text" lines, or none.</summary>
    public static void Load(string? table) => texts = Parse(table ?? "");

    public static Dictionary<string, string> Parse(string table) => table
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
        .ToDictionary(entry => entry[0], entry => entry[1].Replace(@"\n", "\n"));

    public static string Get(string key)
    {
        if (texts.TryGetValue(key, out string? text))
            return text;
        Runtime.ReportMissing($"text '{key}'");
        return key;
    }

    /// <summary>The text, or null while the texts are not loaded.</summary>
    public static string? Find(string key) => texts.GetValueOrDefault(key);

    /// <summary>The text with its "{0}" placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);
}

/*
 * Loads named texts into one dictionary, the shipped file first and the profile's file over it, so
 * a later value replaces an earlier one of the same name. Bad JSON, a wrong shape or a failed read
 * leaves Load as a ProfileException naming the file, and the caller gets no half-read settings.
 * Looking up an unknown name gives an empty text instead of failing.
 */
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>Named texts that configure the game: the shipped defaults, overridden name by name from the profile.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    static readonly JsonDocumentOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly Dictionary<string, string> values = [];

    internal static string ShippedFile => Path.Combine(AppContext.BaseDirectory, "Content", FileName);

    /// <summary>The setting's value; empty when neither file names it.</summary>
    public string this[string name] => values.GetValueOrDefault(name, "");

    internal static Settings Load(string shippedFile, string overridesFile)
    {
        var settings = new Settings();
        // The shipped file is required: if it is missing, Read throws, while a missing overrides
        // file is skipped.
        settings.Read(shippedFile);
        // Path.Exists also finds a folder of this name, which then fails in Read instead of being
        // ignored.
        if (Path.Exists(overridesFile))
            settings.Read(overridesFile);
        return settings;
    }

    void Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Unreadable(file, "it must hold one JSON object.");
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // A bare 5, true or null is refused, so a number must be written as "5".
                values[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                    ? setting.Value.GetString()!
                    : throw Unreadable(file, $"the value of \"{setting.Name}\" must be a text in double quotes.");
            }
        }
        catch (JsonException fault)
        {
            // The parser's own message quotes the file, which may hold a key.
            throw Unreadable(file, $"line {fault.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw Unreadable(file, fault.Message);
        }
    }

    static ProfileException Unreadable(string file, string fault) => new($"Cannot read the settings in \"{file}\": {fault}");
}

using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>The contents of a preference file, one flat JSON object of strings and integers, read as far as they make sense.</summary>
sealed class PreferenceJson
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public Dictionary<string, object> Entries { get; } = [];

    /// <summary>Keys whose values are neither strings nor integers.</summary>
    public HashSet<string> DamagedKeys { get; } = [];

    /// <summary>The text stops being a JSON object at some point; <see cref="Entries"/> holds what came before, and every whole line after.</summary>
    public bool IsTorn { get; private set; }

    public bool IsSound => !IsTorn && DamagedKeys.Count == 0;

    public static PreferenceJson Read(ReadOnlySpan<byte> text)
    {
        var contents = new PreferenceJson();
        contents.IsTorn = !contents.TryRead(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
        if (contents.IsTorn)
            contents.ReadLineByLine(text);
        return contents;
    }

    public static void Write(Stream stream, Dictionary<string, object> entries)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }

    /// <summary>Each entry is written on a line of its own. One with no line end after it may have been cut short.</summary>
    void ReadLineByLine(ReadOnlySpan<byte> text)
    {
        text = text[..(text.LastIndexOf((byte)'\n') + 1)];
        foreach (var line in text.Split((byte)'\n'))
            TryRead([.. "{"u8, .. text[line].TrimEnd(",\r"u8), .. "}"u8]);
    }

    bool TryRead(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text);
        try
        {
            return ReadObject(ref reader);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    bool ReadObject(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String)
                Entries[key] = reader.GetString()!;
            else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number))
                Entries[key] = number;
            else
                DamagedKeys.Add(key);
            reader.Skip();
        }
        return !reader.Read();
    }
}

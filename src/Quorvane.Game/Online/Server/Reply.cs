using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// Reads a reply of the game server field by field. Numbers may come as JSON numbers or as texts; a field that is missing or
/// of the wrong kind reads as null, and an unreadable reply has no fields.
/// </summary>
public sealed class Reply
{
    readonly Dictionary<string, object?> fields;

    public Reply(string text) : this(Json.Deserialize(text)) { }

    Reply(object? value) => fields = value as Dictionary<string, object?> ?? [];

    /// <summary>The "result", which counts only as a JSON number.</summary>
    public int Code => fields.GetValueOrDefault(PacketKey.Result) as int? ?? (int)eErrorCode.eErrorCode_UknowFailed;

    public bool Has(string key) => fields.ContainsKey(key);

    public string? Text(string key) => fields.GetValueOrDefault(key) switch
    {
        string text => text,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        bool flag => flag.ToString(),
        _ => null,
    };

    public int? Int(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out int value) ? value : null;

    public long? Long(string key) => long.TryParse(Text(key), CultureInfo.InvariantCulture, out long value) ? value : null;

    /// <summary>A moment in Unix milliseconds, early enough that weeks can still be added to its date.</summary>
    public long? Milliseconds(string key) => Long(key) is >= 0 and < 200_000_000_000_000 and var moment ? moment : null;

    /// <summary>The objects of an array; none when the field is not an array.</summary>
    public IEnumerable<Reply> Rows(string key) => (fields.GetValueOrDefault(key) as List<object?> ?? []).Select(row => new Reply(row));
}

namespace Quorvane.Game;

/// <summary>
/// The lenient JSON of the server's payloads and of the saved arrays. An object is a
/// <c>Dictionary&lt;string, object?&gt;</c>, an array a <c>List&lt;object?&gt;</c>, and a number the narrowest of
/// int and long or, with a decimal point, of float and double.
/// </summary>
public static partial class Json
{
    /// <summary>The first value in the text; null when there is none or it is unreadable.</summary>
    public static object? Deserialize(string? json)
    {
        try
        {
            return json is null ? null : new Parser(json).ParseValue();
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The value's text in plain ASCII, without blanks, members in their order of insertion.</summary>
    public static string Serialize(object? obj) => new Serializer().Serialize(obj);
}

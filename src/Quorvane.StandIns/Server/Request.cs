using System.Text.Json;

namespace Quorvane.StandIns;

/// <summary>The values of one request. Asking for one that is missing or of another type refuses the request.</summary>
readonly struct Request(JsonElement values)
{
    /// <summary>The id of the player, who must be signed in.</summary>
    public string Player => Text("PlayerGameID") is { Length: > 0 } id ? id : throw new Refusal(Result.UnknownPlayer);

    public string Text(string key) => Value(key, JsonValueKind.String).GetString()!;

    public int Count(string key) =>
        Value(key, JsonValueKind.Number).TryGetInt32(out int count) && count >= 0 ? count : throw new Refusal(Result.Failed);

    JsonElement Value(string key, JsonValueKind kind) =>
        values.ValueKind == JsonValueKind.Object && values.TryGetProperty(key, out var value) && value.ValueKind == kind
            ? value
            : throw new Refusal(Result.Failed);
}

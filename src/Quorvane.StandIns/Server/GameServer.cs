using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

/// <summary>The built-in game server. It speaks the same wire format as one on the web; see docs/server.md.</summary>
sealed partial class GameServer(Store store, TimeProvider time, string payloadKey)
{
    const string Field = "MSG=";

    readonly byte[] key = TextCipher.Key(payloadKey);

    DateTimeOffset Now => time.GetUtcNow();

    /// <summary>The body of the reply to a form posted to the path.</summary>
    public string Answer(string path, byte[] body)
    {
        JsonObject reply;
        try
        {
            string form = Encoding.UTF8.GetString(body);
            if (!form.StartsWith(Field, StringComparison.Ordinal)) throw new Refusal(Result.Failed);
            using var json = JsonDocument.Parse(TextCipher.Decrypt(form[Field.Length..], key, key));
            reply = Store.Try(() => Handle(path, new Request(json.RootElement)), null) ?? throw new Refusal(Result.Failed);
            reply.Insert(0, "result", (int)Result.Success);
        }
        catch (Exception fault) when (fault is Refusal or FormatException or JsonException or InvalidOperationException)
        {
            reply = new() { ["result"] = (int)(fault is Refusal refusal ? refusal.Result : Result.Failed) };
        }
        return TextCipher.Encrypt(reply.ToJsonString(), key, key);
    }

    /// <summary>The body of a reply that says that the request failed.</summary>
    public string Failure() => TextCipher.Encrypt(new JsonObject { ["result"] = (int)Result.Failed }.ToJsonString(), key, key);

    JsonObject? Handle(string path, Request request) => path switch
    {
        "/logingame" => LogIn(request),
        "/getcurrentutctime" or "/getcurrentutctimeext" => TellTime(),
        "/savegamedatanew" => Save(request),
        "/loadgamedatanew" => Load(request),
        // This server has never written a save in the older one-document form.
        "/loadgamedata" => throw new Refusal(Result.NothingStored),
        "/mailget" => ClaimMail(request),
        "/getrollbookreward" => ClaimAttendance(request),
        "/rankingregistration" => Register(request),
        "/rankingviewinfo" => ViewRanking(request),
        "/rankingbattleended" => EndBattle(request),
        "/rankingreceivereward" => ClaimReward(request),
        _ => null,
    };

    JsonObject TellTime() => new() { ["CurrentUTCTime"] = Now.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) };

    JsonObject LogIn(Request request)
    {
        string player = request.Text("PlayerGameID");
        var reply = TellTime();
        reply["newBuildNo"] = request.Count("buildNo");
        reply["GameData"] = SaveOf(player) is null ? 0 : 1;
        if (player.Length > 0) AddMail(reply, player);

        // The game reads the attendance only beside a tournament, so between two the last one is described.
        AddTournament(reply, player);
        AddAttendance(reply, player);
        return reply;
    }

    JsonObject Save(Request request)
    {
        store.Execute("REPLACE INTO cloud_save VALUES ($1, $2, $3)", request.Player, request.Text("GameData1"), request.Text("GameData2"));
        return TellTime();
    }

    JsonObject Load(Request request) => SaveOf(request.Player) ?? throw new Refusal(Result.NothingStored);

    JsonObject? SaveOf(string player) => store.Query(
        "SELECT first, second FROM cloud_save WHERE player = $1",
        row => new JsonObject { ["GameData1"] = row.GetString(0), ["GameData2"] = row.GetString(1) },
        player).FirstOrDefault();
}

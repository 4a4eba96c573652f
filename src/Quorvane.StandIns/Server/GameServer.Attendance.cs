using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

sealed partial class GameServer
{
    const int DaysPerCard = 7;

    /// <summary>One claim a day, and none for a day before the latest claimed, which a clock put back would bring again.</summary>
    JsonObject ClaimAttendance(Request request)
    {
        var latest = store.Query("SELECT MAX(day) FROM attendance WHERE player = $1", row => row.IsDBNull(0) ? int.MinValue : row.GetInt32(0), request.Player)[0];
        if (latest >= Calendar.Day(Now) || store.Execute("INSERT OR IGNORE INTO attendance VALUES ($1, $2, $3)", request.Player, Calendar.Day(Now), Now.ToUnixTimeMilliseconds()) == 0)
            throw new Refusal(Result.AlreadyRewarded);

        var reply = new JsonObject();
        AddAttendance(reply, request.Player);
        return reply;
    }

    /// <summary>The day of the card that the last of so many claims took, or 0 before the first.</summary>
    internal static int CardDay(int claims) => claims == 0 ? 0 : (claims - 1) % DaysPerCard + 1;

    void AddAttendance(JsonObject reply, string player)
    {
        var claims = store.Query("SELECT claimed_at FROM attendance WHERE player = $1 ORDER BY rowid", row => row.GetInt64(0), player);
        reply["RbookCnt"] = CardDay(claims.Count);
        reply["RbookTime"] = claims.LastOrDefault();
    }
}

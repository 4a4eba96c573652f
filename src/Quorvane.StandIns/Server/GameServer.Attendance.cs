using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

sealed partial class GameServer
{
    const int DaysPerCard = 7;

    JsonObject ClaimAttendance(Request request)
    {
        if (store.Execute("INSERT OR IGNORE INTO attendance VALUES ($1, $2, $3)", request.Player, Calendar.Day(Now), Now.ToUnixTimeMilliseconds()) == 0)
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

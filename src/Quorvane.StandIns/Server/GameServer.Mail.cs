using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

sealed partial class GameServer
{
    public const int WelcomeGems = 100, WeeklyGems = 50;

    const int GemMail = 0;

    static readonly TimeSpan MailLife = TimeSpan.FromDays(7);

    /// <param name="Start">Unix milliseconds; also the mail's id.</param>
    internal sealed record Mail(long Start, string TitleKey, string TextKey, int Gems)
    {
        public string Id => Start.ToString(CultureInfo.InvariantCulture);
    }

    void AddMail(JsonObject reply, string player)
    {
        reply["ReceivedMail"] = ClaimedMail(player);
        reply["list"] = new JsonArray([.. CurrentMail(player).Select(mail => new JsonObject
        {
            ["a1"] = mail.Id,
            ["a2"] = $"{Localization.Get(mail.TitleKey)}#{Localization.Get(mail.TextKey)}",
            ["a3"] = GemMail,
            ["a4"] = mail.Gems,
        })]);
    }

    JsonObject ClaimMail(Request request)
    {
        string id = request.Text("MailID");
        var mail = CurrentMail(request.Player).FirstOrDefault(mail => mail.Id == id) ?? throw new Refusal(Result.NothingStored);
        if (store.Execute("INSERT OR IGNORE INTO claimed_mail VALUES ($1, $2)", request.Player, mail.Start) == 0)
            throw new Refusal(Result.MailAlreadyClaimed);
        return new() { ["ReceivedMail"] = ClaimedMail(request.Player) };
    }

    IEnumerable<Mail> CurrentMail(string player)
    {
        long joinedAt = JoinedAt(player);
        return MailFor(joinedAt, Now, LatestWeekClaimed(player, joinedAt));
    }

    /// <summary>
    /// The mail that a player who joined at that time, in Unix milliseconds, has at <paramref name="now"/>. A week's gift
    /// older than the latest one claimed, at <paramref name="latestWeekClaimed"/>, is not sent: a clock put back does
    /// not bring the weeks before it again.
    /// </summary>
    internal static IEnumerable<Mail> MailFor(long joinedAt, DateTimeOffset now, long latestWeekClaimed = long.MinValue)
    {
        var week = new Mail(Calendar.StartOfWeek(Calendar.Week(now)).ToUnixTimeMilliseconds(), "MailWeeklyTitle", "MailWeeklyText", WeeklyGems);
        Mail[] mails =
        [
            // An odd millisecond, so that it never shares its id with a gift sent at midnight.
            new(joinedAt | 1, "MailWelcomeTitle", "MailWelcomeText", WelcomeGems),
            .. week.Start >= latestWeekClaimed ? [week] : Array.Empty<Mail>(),
        ];
        return mails.Where(mail => now <= DateTimeOffset.FromUnixTimeMilliseconds(mail.Start) + MailLife);
    }

    long LatestWeekClaimed(string player, long joinedAt) => store.Query(
        "SELECT MAX(mail) FROM claimed_mail WHERE player = $1 AND mail <> $2",
        row => row.IsDBNull(0) ? long.MinValue : row.GetInt64(0), player, joinedAt | 1)[0];

    long JoinedAt(string player)
    {
        store.Execute("INSERT OR IGNORE INTO member VALUES ($1, $2)", player, Now.ToUnixTimeMilliseconds());
        return store.Query("SELECT joined_at FROM member WHERE player = $1", row => row.GetInt64(0), player)[0];
    }

    string ClaimedMail(string player) => string.Join(',', store.Query(
        "SELECT mail FROM claimed_mail WHERE player = $1 AND mail >= $2 ORDER BY mail",
        row => row.GetInt64(0), player, (Now - MailLife).ToUnixTimeMilliseconds()));
}

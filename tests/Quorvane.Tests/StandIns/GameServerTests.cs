/*
 * Sends requests straight to the built-in game server and checks its answers on login, mail,
 * attendance and tournaments. Ask turns named values into encrypted JSON for the player "me", and
 * Post hands the body to the server and decrypts the reply, whose "result" Code reads. The server
 * takes its time from the game's clock, which starts on a Monday at midnight UTC, so Pass moves a
 * test to a chosen hour of the week. xUnit builds a new instance for each case, with its own game,
 * store and server.
 */
using System.Text;
using Quorvane.Game;
using Quorvane.StandIns;
using Answer = System.Text.Json.Nodes.JsonNode;

namespace Quorvane.Tests;

public sealed class GameServerTests : IDisposable
{
    const string PayloadKey = "0123456789abcdef";

    static readonly DateTimeOffset Monday = new(2030, 3, 4, 0, 0, 0, TimeSpan.Zero);
    static readonly byte[] Key = TextCipher.Key(PayloadKey);

    readonly HeadlessGame game = TestGame.OnEmptyScene(new() { Now = Monday });
    readonly Store store;
    readonly GameServer server;

    public GameServerTests()
    {
        store = new Store(Path.Combine(game.Folder, "test.db"));
        server = new GameServer(store, game.Time, PayloadKey);
    }

    public void Dispose()
    {
        // The store's file lies in the game's folder, so the store is closed before the game is
        // disposed.
        store.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("/logingame", "not json", 0)]
    [InlineData("/logingame", "[1]", 0)]
    [InlineData("/logingame", """{"PlayerGameID":7,"buildNo":440}""", 0)]
    [InlineData("/logingame", """{"PlayerGameID":"\ud800","buildNo":440}""", 0)]
    [InlineData("/savegamedatanew", """{"PlayerGameID":"me","GameData1":"x"}""", 0)]
    [InlineData("/rankingregistration", """{"PlayerGameID":"me","UserName":"Me","StageNo":1e99}""", 0)]
    [InlineData("/nowhere", "{}", 0)]
    [InlineData("/getrollbookreward", """{"PlayerGameID":""}""", 100)]
    [InlineData("/loadgamedatanew", """{"PlayerGameID":"' OR 1=1 --"}""", 200)]
    [InlineData("/mailget", """{"PlayerGameID":"me","MailID":"12"}""", 200)]
    [InlineData("/rankingviewinfo", """{"PlayerGameID":"me","Group":1}""", 214)]
    public void A_bad_request_gets_a_failure_code(string path, string json, int code)
    {
        // Stores a save for "me" first, so the load with the ID "' OR 1=1 --" shows that this text
        // matches no stored player: it gets 200 although a save exists.
        Ask("savegamedatanew", ("GameData1", "a"), ("GameData2", "b"));
        Assert.Equal(code, Code(Post(path, "MSG=" + TextCipher.Encrypt(json, Key, Key))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("MSG=")]
    [InlineData("MSG=???")]
    [InlineData("MSG=AAAA")]
    public void An_unreadable_body_gets_a_failure_code(string body) => Assert.Equal(0, Code(Post("/logingame", body)));

    [Fact]
    public void Each_mail_is_claimed_once_and_every_week_brings_another()
    {
        string[] ids = MailIds();
        Assert.Equal(2, ids.Distinct().Count());
        // Claims both mails and then the first one again: the two new claims give 1, the repeated
        // one 230.
        Assert.Equal([1, 1, 230], [.. ids.Append(ids[0]).Select(id => Code(Ask("mailget", ("MailID", id))))]);
        Assert.Equal(ids.Order(), LogIn()["ReceivedMail"]!.ToString().Split(',').Order());

        // An hour into the next week one new mail is listed, the two old ones are gone, and the
        // claim's answer names only the new one.
        Pass(days: 7, hours: 1);
        string gift = Assert.Single(MailIds());
        Assert.Equal(gift, Ask("mailget", ("MailID", gift))["ReceivedMail"]!.ToString());
    }

    [Fact]
    public void Attendance_counts_one_claim_a_day_on_a_card_of_seven()
    {
        // The eighth claim starts a new card at 1. Each round claims at midnight, is refused at
        // 23:54 and ends at the next midnight, so 23.9 and 0.1 hours make up exactly one day.
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            Assert.Equal(day, (int)Ask("getrollbookreward")["RbookCnt"]!);
            Pass(hours: 23.9);
            Assert.NotEqual(1, Code(Ask("getrollbookreward")));
            Assert.Equal(day, (int)LogIn()["RbookCnt"]!);
            Pass(hours: 0.1);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-8)]
    public void A_clock_put_back_brings_no_earlier_gift_day_or_week_s_mail(int days)
    {
        Pass(days: 2);
        Ask("getrollbookreward");
        foreach (string id in MailIds())
            Ask("mailget", ("MailID", id));
        // The claims were made on Wednesday. One day back is Tuesday of the same week, eight days
        // back is Tuesday of the week before; neither may open a claim or list a mail that was not
        // yet received.
        game.Time.ShiftCalendar(days * TimeSpan.SecondsPerDay);
        Assert.Equal((212, 0), (Code(Ask("getrollbookreward")), MailIds().Except(LogIn()["ReceivedMail"]!.ToString().Split(',')).Count()));
    }

    [Theory]
    [InlineData(0, 1, 172800)]
    [InlineData(47, 1, 3600)]
    [InlineData(48, 1, 0)]
    [InlineData(72, 2, 172800)]
    [InlineData(167, 2, 0)]
    [InlineData(168, 1, 172800)]
    public void Tournaments_run_two_days_from_Monday_and_Thursday(int hoursIntoWeek, int type, int secondsLeft)
    {
        // A tournament lasts 172800 seconds, or 48 hours. At hour 47 there are 3600 seconds left;
        // from hour 48 none are left and the type stays 1 until Thursday, hour 72, brings type 2.
        Pass(hours: hoursIntoWeek);
        var login = LogIn();
        Assert.Equal((type, secondsLeft), ((int)login["TournamentType"]!, (int)login["RemainRankingEventTime"]!));
        // The gap between tournaments shows in two ways: the settlement time is not zero, and
        // registration gives tournament number 0.
        Assert.Equal(secondsLeft == 0, (long)login["InSettlementTime"]! != 0);
        Assert.Equal(secondsLeft == 0, (int)Register()["TournamentNo"]! == 0);
    }

    [Fact]
    public void A_player_who_keeps_improving_wins_the_boss_battle_and_is_paid_once_after_the_settlement()
    {
        Register();
        Assert.Equal(600, (int)Battle(3000)["RemainBattleTime"]!);
        // Right after a battle, a different score is refused with 215, while the same 3000 sent
        // again is accepted.
        Assert.Equal([215, 1], [Code(Battle(3100)), Code(Battle(3000))]);
        Pass(hours: 1);
        // A lower score does not replace the best one, so 10 points still report 3000.
        Assert.Equal(3000, (int)Battle(10)["Point"]!);
        foreach (int points in (int[])[3500, 3700, 4100])
        {
            Pass(hours: 1);
            Battle(points);
        }
        Assert.Equal(211, Code(Claim()));

        // Four hours have passed by now, so this reaches hour 48.5, where the tournament is over
        // but a claim still gets 240. At hour 49 the claim pays.
        Pass(hours: 44.5);
        Assert.Equal(240, Code(Claim()));
        Pass(hours: 0.5);
        Assert.Equal(215, Code(Battle(9000)));
        Assert.Equal(400, (int)Claim()["ExistRewardCnt"]!);
        Assert.Equal((212, 0), (Code(Claim()), (int)LogIn()["ExistRewardCnt"]!));
    }

    [Fact]
    public void The_list_holds_the_top_ten_and_the_player_between_two_rivals()
    {
        Pass(days: 4);
        Register();
        Battle(150);
        var rows = Ask("rankingviewinfo", ("Group", 1))["Group"]!.AsArray();
        // Rows 0 to 9 hold places 1 to 10, and rows 10 to 12 hold the rival above, the player and
        // the rival below, so the player is at index 11.
        int rank = (int)rows[11]!["Rank"]!;

        Assert.Equal([.. Enumerable.Range(1, 10), rank - 1, rank, rank + 1], rows.Select(row => (int)row!["Rank"]!));
        Assert.Equal(rows.Select(row => (int)row!["Point"]!).OrderDescending(), rows.Select(row => (int)row!["Point"]!));
        Assert.Equal(["Me"], rows.Select(row => row!["UserName"]!.ToString()).Where(name => !name.StartsWith("CPU ", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unclaimed_reward_waits_through_later_tournaments()
    {
        int number = (int)Register()["TournamentNo"]!;
        Battle(3000);
        Pass(days: 21);

        var login = LogIn();
        int reward = (int)login["ExistRewardCnt"]!;
        Assert.InRange(reward, 15, 400);
        Assert.Equal((number, number), ((int)login["TournamentNo"]!, (int)Register()["TournamentNo"]!));
        Assert.Equal(reward, (int)Claim()["ExistRewardCnt"]!);
        // Three weeks hold six further tournaments. Login and registration keep naming the old one
        // until its reward is claimed; only then does registration move on to number + 6.
        Assert.Equal(number + 6, (int)Register()["TournamentNo"]!);
    }

    [Theory]
    [InlineData(1, 400)]
    [InlineData(3, 200)]
    [InlineData(10, 150)]
    [InlineData(18, 100)]
    [InlineData(19, 50)]
    [InlineData(59, 25)]
    [InlineData(99, 15)]
    public void The_reward_follows_the_place(int rank, int gems) => Assert.Equal(gems, Standings.RewardFor(rank));

    static int Code(Answer answer) => (int)answer["result"]!;

    /// <summary>
    /// Rounding to whole minutes keeps fractions exact: 23.9 hours become 1434 minutes and 0.1
    /// hours 6, which add up to 1440.
    /// </summary>
    void Pass(double days = 0, double hours = 0) => game.Time.Advance(TimeSpan.FromMinutes(Math.Round((days * 24 + hours) * 60)));

    Answer LogIn() => Ask("logingame", ("buildNo", 440));

    string[] MailIds() => [.. LogIn()["list"]!.AsArray().Select(mail => mail!["a1"]!.ToString())];

    Answer Register() => Ask("rankingregistration", ("UserName", "Me"), ("StageNo", 150));

    Answer Battle(int points) => Ask("rankingbattleended", ("Group", 1), ("Point", points));

    Answer Claim() => Ask("rankingreceivereward", ("Group", 1));

    /// <summary>
    /// The player's ID is added here, so callers must not pass PlayerGameID themselves:
    /// ToDictionary throws on a duplicate key.
    /// </summary>
    Answer Ask(string path, params (string Key, object Value)[] values) =>
        Post("/" + path, "MSG=" + TextCipher.Encrypt(Json.Serialize(values.Append(("PlayerGameID", "me")).ToDictionary()), Key, Key));

    Answer Post(string path, string body) => Answer.Parse(TextCipher.Decrypt(server.Answer(path, Encoding.UTF8.GetBytes(body)), Key, Key))!;
}

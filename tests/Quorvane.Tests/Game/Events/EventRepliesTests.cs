/*
 * Runs the lobby against a local web server whose answers each test writes itself, to reach
 * refusals, odd lists and late results. A reply is looked up by its path when the request arrives,
 * so a test can change it while the game runs. The tests then compare what the player sees and
 * holds with the number of requests the server received.
 */
using Quorvane.Game;
using static Quorvane.Tools.Tournaments;

namespace Quorvane.Tests;

/// <summary>The tournament's window and the mailbox, on replies that the built-in server never gives.</summary>
public sealed class EventRepliesTests : IDisposable
{
    const string Ranking = "/rankingviewinfo", Registration = "/rankingregistration";

    readonly LoopbackServer web = new();
    /// <summary>
    /// The login announces a running tournament and the registration puts the player in group 3.
    /// Tests replace or add entries, mostly before InLobby, because the login reply is read on the
    /// way in.
    /// </summary>
    readonly Dictionary<string, string> replies = new()
    {
        ["/logingame"] = """{"result":1,"CurrentUTCTime":"now","TournamentType":2,"TournamentNo":4,"RemainRankingEventTime":9000}""",
        [Registration] = """{"result":1,"Group":3,"TournamentNo":4}""",
    };

    /// <summary>
    /// A path without an entry gets a bare success, so a test only spells out the replies it cares
    /// about.
    /// </summary>
    public EventRepliesTests() => web.Answer = path => LoopbackServer.Says(replies.GetValueOrDefault(path, """{"result":1}"""));

    public void Dispose() => web.Dispose();

    /// <summary>
    /// The reward bands end just below 10 and 50: 9 still earns 100, while exactly 10 earns 50 and
    /// is shown as 11%.
    /// </summary>
    [Theory]
    [InlineData(9, "9%", "#j100")]
    [InlineData(10, "11%", "#j50")]
    [InlineData(50, "51%", "#j15")]
    public void A_percentile_on_the_edge_earns_the_smaller_reward(int percentile, string place, string reward)
    {
        // Eleven nameless places stand before the player, who must still be found at the end of
        // the list.
        string empty = string.Concat(Enumerable.Repeat("""{"UserName":null},""", 11));
        replies[Ranking] = $$"""{"result":1,"Group":[{{empty}}{"UserName":"Me","Rank":57,"RankForPercent":{{percentile}},"Point":8}]}""";
        using var game = InLobby();
        game.OpenTournament();
        Assert.Superset(new HashSet<string> { "Me", "57", place, reward }, game.Labels.ToHashSet());
    }

    [Fact]
    public void A_short_list_shows_empty_places_and_plain_names_and_is_kept_for_three_minutes()
    {
        // The name carries colour and icon codes and 300 wide letters. It must appear as typed,
        // without the codes taking effect, and still fit its label.
        replies[Ranking] = $$"""{"result":1,"Group":[{"UserName":"#j[ff0000]{{new string('W', 300)}}","Rank":1,"Point":8}]}""";
        using var game = InLobby();
        game.OpenTournament();
        var name = Assert.Single(Sight.Labels(), label => label.Text.StartsWith("#j[ff0000]", StringComparison.Ordinal));
        Assert.Equal((true, false), (name.IsPlain, name.Overflows));
        Assert.Equal(9 * 2 + 3 * 3, game.Labels.Count(label => label == "-"));

        // After 100 s the list is still the stored one. Another 81 s make 181, just past three
        // minutes, so the window asks again.
        foreach (var (seconds, requests) in new[] { (100, 1), (81, 2) })
        {
            game.Back();
            game.Wait(seconds);
            game.OpenTournament();
            Assert.Equal(requests, VisitsTo(Ranking));
        }
    }

    /// <summary>
    /// The unknown player's group falls back to 999, and the next opening registers a second time.
    /// The other refusal keeps group 3 and the single registration.
    /// </summary>
    [Theory]
    [InlineData(eErrorCode.eErrorCode_NotFoundUser, 999, 2)]
    [InlineData(eErrorCode.eErrorCode_NotBattleEventTime, 3, 1)]
    public void A_refused_list_closes_the_window_and_only_a_player_whom_the_server_lost_registers_again(eErrorCode code, int group, int registrations)
    {
        replies[Ranking] = $$"""{"result":{{(int)code}}}""";
        using var game = InLobby();
        game.Visit("m_btnRankingTournament");
        game.WaitUntil(() => game.IsOpen(GameBasic.MessagePanel));
        Assert.Equal((group, false), (Define._tournamentGroup, game.IsOpen(List)));

        replies[Ranking] = """{"result":1}""";
        game.OpenTournament();
        // Both cases end in group 3: one was given it anew by the second registration, the other
        // never lost it.
        Assert.Equal((registrations, 2, 3), (VisitsTo(Registration), VisitsTo(Ranking), Define._tournamentGroup));
    }

    /// <summary>
    /// A count of 1000 is not believed although the reply reports success, and the button stays for
    /// another try. A refusal brings a message and takes the button away.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1,"ExistRewardCnt":1000}""", true)]
    [InlineData("""{"result":240}""", false)]
    public void A_claim_that_is_refused_or_absurd_pays_nothing(string reply, bool canTryAgain)
    {
        replies["/logingame"] = """{"result":1,"CurrentUTCTime":"now","TournamentType":1,"InSettlementTime":1000,"ExistRewardCnt":50}""";
        replies["/rankingreceivereward"] = reply;
        using var game = InLobby();
        game.OpenTournament();
        game.Tap("m_btnGetReward");
        game.AwaitAnswer(List);
        if (!canTryAgain)
            game.Tap("PanelMessagebox/m_btnExit");
        Assert.Equal((0, 3, canTryAgain), (Define._gemCount, Define._tournamentGroup, game.CanTap("m_btnGetReward")));
    }

    [Fact]
    public void A_result_that_the_server_calls_too_late_keeps_the_points_that_stand_and_is_not_sent_again()
    {
        // The 300 points come from the server's list and must survive the refusal of the result
        // just played.
        replies[Ranking] = """{"result":1,"RemainBattleTime":0,"Point":300}""";
        replies["/rankingbattleended"] = $$"""{"result":{{(int)eErrorCode.eErrorCode_NotBattleEventTime}}}""";
        using var game = InLobby();
        game.OpenTournament();
        game.PlayCards(memory: 0, pace: 0.4);
        game.Tap("PanelMessagebox/m_btnExit");
        // No retry button may be offered, since sending the result again could not make it any
        // less late.
        Assert.Equal((300, true, false), (Define._tournamentPoint, game.Labels.Contains("300"), game.CanTap("m_btnRetryConnect")));
        Assert.Contains(Localization.Get("RankingTooLate"), game.Labels);
    }

    /// <summary>
    /// Kind 0 pays gems and kind 1 pieces. Only gems, from 2600 upwards, also set the skip
    /// permission to 100. Any result but 1 pays nothing and shows the notice that the reward was
    /// already taken.
    /// </summary>
    [Theory]
    [InlineData(0, 2599, 1, 2599, 0, 0)]
    [InlineData(0, 2600, 1, 2600, 0, 100)]
    [InlineData(1, 2600, 1, 0, 2600, 0)]
    [InlineData(0, 2600, 230, 0, 0, 0)]
    public void A_mail_pays_by_its_kind(int kind, int count, int result, int gems, int pieces, int skipPermission)
    {
        // The time of sending also names the mail: the claim's reply returns the same number as
        // the received one.
        long sent = GameSetup.QuietDay.ToUnixTimeMilliseconds();
        replies["/logingame"] = $$"""{"result":1,"CurrentUTCTime":"now","list":[{"a1":{{sent}},"a2":"Hello#Text","a3":{{kind}},"a4":{{count}}}]}""";
        replies["/mailget"] = $$"""{"result":{{result}},"ReceivedMail":"{{sent}}"}""";
        using var game = InLobby();
        game.OpenMailbox();
        game.ClaimMail(0);
        Assert.Equal((gems, pieces, skipPermission), (Define._gemCount, Define._piecePoint, Define._videoSkipPermission));
        Assert.Equal(result != 1, game.Labels.Contains(Localization.Get("eErrorCode_AllreadyGetReward")));
    }

    /// <summary>
    /// Counts requests since the server was started, which is once per test case.
    /// </summary>
    int VisitsTo(string path) => web.Visits.Count(visit => visit.Target == path);

    /// <summary>
    /// The serverUrl setting sends the game to this test's server instead of the built-in one.
    /// </summary>
    HeadlessGame InLobby() => TestGame.InLobby(save => save.BestStage(101), new() { Settings = new() { ["serverUrl"] = web.Address } });
}

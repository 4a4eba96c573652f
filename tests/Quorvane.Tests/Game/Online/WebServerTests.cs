/*
 * Runs the game's web code against a loopback server, from the login and the player's requests to
 * transfers, the reply cache and analytics. Each test sets web.Answer to choose the replies,
 * triggers requests, steps the game until callbacks fill the answers list, and then compares that
 * list with web.Visits, the requests that really arrived. The lobby helper logs in first and then
 * clears the visits, so a test that wants to shape the start-up must set web.Answer before calling
 * it. The server handles requests on other threads, so tests wait for a visit or an answer before
 * they check it.
 */
using Quorvane.Game;
using static Quorvane.Tests.LoopbackServer;

namespace Quorvane.Tests;

/// <summary>The game against a server on the web.</summary>
public sealed class WebServerTests : IDisposable
{
    readonly LoopbackServer web = new();
    readonly List<(bool Success, int Code, string Text)> answers = [];

    public void Dispose() => web.Dispose();

    [Fact]
    public void A_first_login_without_sign_in_is_sent_byte_for_byte()
    {
        using var game = TestGame.Launch(new() { Settings = new() { ["serverUrl"] = web.Address + "api/" } });
        Runtime.Preferences.SetInt(Define.Key_GameLogin, 1);
        game.WaitForScene(SceneNames.Lobby);

        string payload = Encipher("""{"deviceType":"0","PlayerGameID":"","Language":"English","buildNo":440,"GamePlayCount":0,"TournamentNo":0,"Group":9999}""");
        // The payload has to contain + or /, or the next check would not show that this request
        // sends Base64 without escaping it.
        Assert.Matches("[+/]", payload);
        Assert.Equal([new("POST", "/api/logingame", "application/x-www-form-urlencoded", "MSG=" + payload)], web.Visits);
        Assert.True(Define._isLogined);
    }

    [Fact]
    public void An_error_status_is_shown_once_and_fails_the_waiting_requests_too()
    {
        using var game = InLobby();
        web.Answer = _ => (503, "");
        Server._isMessageboxError = true;
        GameLobby.get.ShowLoadingBar(true);
        // The three requests wait in line: only the first reaches the server, and its failure is
        // handed to the other two as well.
        Ask(times: 3);
        game.WaitUntil(() => answers.Count > 0);

        Assert.Equal(Enumerable.Repeat((false, 0, "HTTP 503 ServiceUnavailable"), 3), answers);
        Assert.Single(web.Visits);
        Assert.Contains("HTTP 503 ServiceUnavailable", game.Labels);
        Assert.False(game.IsOpen(GameBasic.LoadingPanel));

        // A second request shows that the line moves again after the failure. A refusal by the
        // game server, unlike an HTTP error, passes on its own code and the deciphered text.
        web.Answer = _ => Says("""{"result":214}""");
        Ask();
        game.WaitUntil(() => answers.Count > 3);
        Assert.Equal((false, 214, """{"result":214}"""), answers[3]);
    }

    [Fact]
    public void A_silent_server_times_out_after_31_seconds()
    {
        using var game = InLobby();
        web.Answer = _ => null;
        Ask(times: 2);
        game.WaitUntil(() => !web.Visits.IsEmpty);
        // First returns the number of one-second steps until an answer came, and throws if 40 were
        // not enough.
        Assert.InRange(Enumerable.Range(1, 40).First(_ =>
        {
            game.Step(TimeSpan.FromSeconds(1));
            return answers.Count > 0;
        }), 29, 31);

        // One second later both requests have failed, so the second did not start a 31-second wait
        // of its own.
        game.Wait(1);
        Assert.Equal(Enumerable.Repeat((false, 0, "UknowFailed"), 2), answers);
    }

    [Fact]
    public void A_silent_server_holds_the_title_with_word_that_the_game_starts_offline_if_it_never_answers()
    {
        using var game = InLobby();
        web.Answer = _ => null;
        // The language is set before the restart so that the title screen has to show the waiting
        // text in German.
        Runtime.Preferences.SetInt("languageType", (int)eLanguage.German);
        game.Restart();
        game.WaitUntil(() => !web.Visits.IsEmpty);
        var seen = Enumerable.Range(1, 40).Select(_ =>
        {
            // Each entry is taken after its step, so seen[1] is the state after 2 seconds and
            // seen[3] the state after 4. The waiting text must appear between the two.
            game.Step(TimeSpan.FromSeconds(1));
            return (Scene.Name, game.Labels.Any(label => label.StartsWith("Warte auf den Spielserver...", StringComparison.Ordinal)));
        }).ToList();

        Assert.Equal((SceneNames.Logo, false), seen[1]);
        Assert.Equal((SceneNames.Logo, true), seen[3]);
        // The search starts at index 3, where the text is known to show, and finds the first
        // second without it.
        Assert.InRange(seen.FindIndex(3, at => !at.Item2), 29, 31);
        Assert.Equal((SceneNames.Lobby, false, false), (seen[^1].Name, seen[^1].Item2, Define._isLogined));
    }

    [Fact]
    public void Without_a_network_the_answer_comes_inside_the_call()
    {
        using var game = InLobby();
        game.IsNetworkOn = false;
        Ask();
        // The game is not stepped between the request and this check, so a callback delayed by
        // even one frame would fail it.
        Assert.Equal([(false, 0, "Network Not Reachable")], answers);
    }

    [Theory]
    [InlineData("empty", false)]
    [InlineData("not Base64", false)]
    [InlineData("not our cipher", false)]
    [InlineData("huge", false)]
    [InlineData("[1,:]", false)]
    [InlineData("""{"result":"1"}""", false)]
    [InlineData("""{"result":1}""", true)]
    [InlineData("""{"result":1,"GameData1":7,"GameData2":"AAAA","GameData":[],"list":[3,{"a1":9e18,"a2":{}}],"TournamentType":1,"InSettlementTime":-5,"RbookTime":9223372036854775807}""", true)]
    public void Whatever_the_replies_hold_the_start_up_reaches_the_lobby(string reply, bool isLoggedIn)
    {
        // The first four replies break at different layers: no body, no Base64, no valid cipher
        // text, and a text too large to accept. The others decipher properly and test the JSON and
        // its fields.
        web.Answer = _ => reply switch
        {
            "empty" => (200, ""),
            "not Base64" => (200, "<html>"),
            "not our cipher" => (200, "AAAAAAAAAAAAAAAAAAAAAA=="),
            "huge" => Says($$"""{"result":1,"msg":"{{new string('x', 2_000_000)}}"}"""),
            _ => Says(reply),
        };
        using var game = InLobby();
        // The last reply logs in because its result is the number 1. Its list holds a bare 3 and
        // an entry with an outsized a1, and neither becomes a mail, so the mailbox count stays 0.
        Assert.Equal((isLoggedIn, 1, 0), (Define._isLogined, Define._stageNo, Define._arrMailbox.Count));
    }

    [Fact]
    public void A_login_reply_fills_the_player_state_from_numbers_and_texts_alike()
    {
        web.Answer = _ => Says("""
            {"result":1,"newBuildNo":"441","ReceivedMail":5,"TournamentType":"2","RemainRankingEventTime":900,"ExistRewardCnt":"50",
             "RemainBattleTime":0,"InSettlementTime":86400000,"RbookCnt":3,"RbookTime":"172800000","TournamentNo":12,
             "list":[{"a1":"5","a2":"Hello#Text#dropped","a3":1,"a4":"20"},{"a1":6,"a2":"Bare","a3":0,"a4":1}]}
            """);
        using var game = InLobby();

        // The reply names build 441, while the game reports itself as 440 when it logs in.
        Assert.True(CommonDefine._isNewBuildVersion);
        Assert.Equal(("5", 2, 0f, 50, 3), (Define._receivedMail, Define._tournamentType, Define._tournamentTime, Define._tournamentReward, Define._rollbookCount));
        // The times are in milliseconds: 86,400,000 is one day and lands on the 2nd, and
        // 172,800,000 is two days and lands on the 3rd.
        Assert.Equal((2, 3), (Define.DateOf(Define._tournamentInSettlementTime).Day, Define.DateOf(Define._rollbookGetTime).Day));
        // A mail's text is split at #: the first part is the title, the second the description,
        // and a third is dropped. Without a # the description is empty.
        Assert.Equal([("Hello", "Text", 20), ("Bare", "", 1)], Define._arrMailbox.Select(mail => (mail.strTitle, mail.strDesc, mail.rewardCount)));
    }

    [Fact]
    public void A_reply_that_outlives_its_scene_still_counts()
    {
        using var game = InLobby();
        web.Answer = _ => Says("""{"result":300}""");
        // The callback belongs to the lobby, which the next scene replaces before the reply is
        // handled.
        Server.Instance.ReqGetCurrentUTCTime(GameLobby.get.onGetCurrentUTCTimeCallback);
        Resources.Register("Scenes/Nothing", () => new SceneObject("Nothing"));
        Scene.Load("Nothing");
        game.WaitUntil(() => Define._isBlockAccount);
        Assert.False(Define._isLogined);
    }

    [Theory]
    [InlineData("/logingame")]
    [InlineData("/getcurrentutctimeext")]
    public void A_blocked_account_is_asked_nothing_more_and_only_ok_answers_its_box_and_quits(string refusal)
    {
        bool isRefused = refusal == "/logingame";
        // The lambda reads isRefused at each request, so setting it later turns the running server
        // from accepting to refusing.
        web.Answer = path => isRefused && path == refusal ? Says("""{"result":300}""") : Says("""{"result":1,"CurrentUTCTime":"now"}""");
        using var game = TestGame.Launch(new() { Settings = new() { ["serverUrl"] = web.Address } });
        Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete);
        game.WaitForScene(SceneNames.Lobby);
        if (!isRefused)
        {
            // The lobby's own requests get time to finish before the visits are cleared; otherwise
            // they would be counted beside the refused one.
            game.Wait(3);
            isRefused = true;
            web.Visits.Clear();
            GameLobby.get.BeginLoginTimeCheck();
        }
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("eErrorCode_BlockAccount")));
        game.Wait(2);

        // From here to the last wait, the test tries to get rid of the box or to provoke another
        // request: a tap beside it, the back key, its exit button if there is one, a two-minute
        // absence and a pending save.
        game.Tap(4, 4);
        game.Back();
        if (game.CanTap("PanelMessagebox/m_btnExit"))
            game.Tap("PanelMessagebox/m_btnExit");
        game.Away(120);
        game.Wait(5);
        GameLobby._isDataSaveToServer = true;
        game.Wait(1);
        Assert.Contains(Localization.Get("eErrorCode_BlockAccount"), game.Labels);
        Assert.Equal((false, false), (game.CanTap("m_btnBattle"), game.HasQuit));
        // Exactly one visit means that none of those steps reached the server.
        Assert.Equal([refusal], web.Visits.Select(visit => visit.Target));

        game.Tap("m_btnCenterOK");
        game.Wait(0.5);
        Assert.True(game.HasQuit);
    }

    [Fact]
    public void A_direct_request_is_an_ordinary_form()
    {
        using var game = TestGame.OnEmptyScene();
        // This reply is plain JSON, as a direct request does not use the cipher, and its form
        // value is escaped, so + arrives as %2B.
        web.Answer = _ => (200, """{"result":true}""");
        WWWManager.Instance.Run(Server.RequestDirect(web.Address, "a+b", (success, code, text) => answers.Add((success, code, text))));
        game.WaitUntil(() => answers.Count > 0);
        Assert.Equal((true, "MSG=a%2Bb"), (answers[0].Success, web.Visits.Single().Body));
    }

    [Fact]
    public void Plain_http_goes_nowhere_but_to_this_machine()
    {
        using var game = TestGame.OnEmptyScene();
        using var transfer = Runtime.Services.Web.Get("http://game.example/");
        game.WaitUntil(() => transfer.IsDone);
        // The error has to mention https, so a mere failure to find the host would not pass.
        Assert.Contains("https", transfer.Error);
    }

    [Fact]
    public void Transfers_load_by_priority_and_a_kept_reply_is_not_fetched_again()
    {
        using var game = TestGame.OnEmptyScene();
        // Each reply is its own path, so the delivered texts show which transfer finished and in
        // what order.
        web.Answer = path => (200, path);
        List<string> delivered = [];
        void Load(string path, int priority = 0, bool isMemory = false, bool isSaveFile = false) => WWWManager.Instance.LoadWWWAsync(
            web.Address + path, isSaveFile: isSaveFile, isMemory: isMemory, priority: priority, onCallback: done => delivered.Add(done.www!.Text));

        Load("a", isMemory: true);
        Load("b", isSaveFile: true);
        // Asked for last, c is delivered first because of its priority; a and b have equal
        // priority and keep their order.
        Load("c", priority: 5);
        game.WaitUntil(() => delivered.Count == 3);
        Load("b");
        Load("a", isMemory: true);
        game.WaitUntil(() => delivered.Count == 5);

        // In the second round b was asked for first, yet a arrives before it, because a is kept in
        // memory and b in a file. The visit count stays at 3.
        Assert.Equal(["/c", "/a", "/b", "/a", "/b"], delivered);
        Assert.Equal(3, web.Visits.Count);

        // The upper-case name must find the entry stored for a, so that the next load makes a
        // fourth visit.
        WWWManager.Instance.DeleteWWW("A");
        Load("a");
        game.WaitUntil(() => web.Visits.Count == 4);
    }

    [Fact]
    public void A_cached_reply_can_be_read_in_steps_until_the_cache_is_cleared()
    {
        using var game = TestGame.OnEmptyScene();
        var cache = new WWWCache(Path.Combine(game.Folder, "cache"));
        // In UTF-8 each of these characters takes three bytes, 1,536 in all, so reading in steps
        // can split one.
        string text = new('龍', 512);
        List<string?> loaded = [];
        void Load() => WWWManager.Instance.Run(cache.LoadCacheAsync("../key", kept => loaded.Add(kept?.Text)));

        // The key climbs out of a folder and is saved with a capital K but loaded without it; both
        // spellings must lead to the same entry.
        cache.SaveCache("../Key", text);
        Load();
        Assert.Empty(loaded);
        game.Wait(0.2);
        cache.ClearCacheFiles();
        // Nothing is waited for after this load, so a missing entry has to report null inside the
        // call, while a kept one arrives only after some frames.
        Load();
        Assert.Equal([text, null], loaded);
    }

    [Fact]
    public void The_first_lobby_of_a_launch_reports_the_build()
    {
        using var game = TestGame.WithSave(save => save.BestStage(30), new() { Settings = new() { ["analyticsUrl"] = web.Address } });
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(1);
        // Other hits may arrive too, but only one may carry the build.
        Assert.Single(web.Visits, visit => visit.Target.Contains("5(GameConnect*BuildNo*4.45)", StringComparison.Ordinal));
    }

    [Fact]
    public void Analytics_events_leave_in_order_as_gif_hits_and_a_failed_one_is_dropped()
    {
        using var game = TestGame.Launch(new() { Settings = new() { ["analyticsUrl"] = web.Address, ["analyticsSite"] = "abc" } });
        game.WaitForScene(SceneNames.Lobby);
        // With status 500 for each hit, the second event can arrive only if the first failure does
        // not hold up the queue.
        web.Answer = _ => (500, "");
        // An event with a category alone is not sent, which is why only two hits are expected
        // below.
        GoogleAnalytics.SendEvent("alone");
        GoogleAnalytics.SendEvent("BuyProduct", "Mineral", "Lv 02");
        GoogleAnalytics.SendEvent("BuyProduct", "Relic");
        game.WaitUntil(() => web.Visits.Any(visit => visit.Target.Contains("Relic")));

        var visits = web.Visits.Where(visit => !visit.Target.Contains("GameConnect")).ToList();
        Assert.All(visits, visit => Assert.StartsWith("GET /__utm.gif?", $"{visit.Method} {visit.Target}"));
        var hits = visits.Select(visit => visit.Target.Split('?')[1].Split('&').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1])).ToList();
        Assert.Equal(["5(BuyProduct*Mineral*Lv%2002)", "5(BuyProduct*Relic)"], hits.Select(hit => hit["utme"]));
        Assert.Equal(("event", "GameLobby", "640x1136", "4.9.1"), (hits[0]["utmt"], hits[0]["utmp"], hits[0]["utmsr"], hits[0]["utmwv"]));
        // The named groups require the same site number in both cookies and one ten-digit start
        // time in all its places.
        Assert.Matches(
            @"^__utma%3D(?<site>37651568)\.\d+\.(?<start>\d{10})\.\k<start>\.\k<start>\.1%3B%2B__utmz%3D\k<site>\.\k<start>\.1\.1\."
            + @"utmcsr%3D\(direct\)%7Cutmccn%3D\(direct\)%7Cutmcmd%3D\(none\)%3B$",
            hits[0]["utmcc"]);
    }

    HeadlessGame InLobby()
    {
        var game = TestGame.InLobby(setup: new() { Settings = new() { ["serverUrl"] = web.Address } });
        web.Visits.Clear();
        return game;
    }

    void Ask(int times = 1)
    {
        for (int i = 0; i < times; i++)
            Server.Instance.ReqGetRollbookReward("me", (success, code, text) => answers.Add((success, code, text)));
    }
}

/*
 * Tests the inspector that watches a scripted game for faults, the monkey that invents scripts,
 * and the promise that a game plays the same whatever ran before it. The inspector tests plant a
 * fault in a running game and expect the next `Perform` to throw a `ToolException` with the
 * matching complaint; where no fault is expected, it is enough that nothing throws. The later
 * tests start numbered rounds, note an `Outcome` after each line, and compare replays and static
 * fields across games.
 */
using System.Reflection;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each cause harms the running game directly, and the complaint is a part of the message
    /// expected for it. The causes are delegates so that nothing happens until a test has a game in
    /// the lobby.
    /// </summary>
    static readonly Dictionary<string, (Action Cause, string Complaint)> Faults = new()
    {
        ["debt"] = (() => Define._gemCount = -1, "field Ce is -1"),
        ["no number"] = (() => Define._coin = double.NaN, "field Cd is NaN"),
        ["not saved"] = (() => Define._piecePoint++, "last saved as 0"),
        ["lost progress"] = (() => Define.reset_information(), "the best stage fell"),
        ["raw key"] = (() => GameBasic.Current.ShowNoticMessagebox("eDemand_GameExit"), "shows \"eDemand_GameExit\""),
        ["no way out"] = (() => GameBasic.Current.ShowLoadingBar(true), "cannot get back"),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void It_notices(string fault)
    {
        // A best stage of 50 gives `reset_information` some progress to lose.
        using var game = TestGame.InLobby(save => save.BestStage(50));
        var script = new Script(game, TextWriter.Null, isConversation: false, new Inspector());
        script.Perform("home");
        Faults[fault].Cause();
        // A loading bar that never ends shows only when the script tries to get home. The other
        // faults are found by the inspection that comes with any line, so `wait 0` is enough.
        Assert.Contains(Faults[fault].Complaint, Assert.Throws<ToolException>(() => script.Perform(fault == "no way out" ? "home" : "wait 0")).Message);
    }

    [Fact]
    public void It_notices_a_holding_that_falls_while_the_game_rests()
    {
        using var game = TestGame.InLobby(save => save.BestStage(50).Gold(1000));
        var inspector = new Inspector();
        var script = new Script(game, TextWriter.Null, isConversation: false, inspector);
        // A real long rest comes first and must pass without complaint.
        script.Perform($"away {Inspector.LongRest + 1}");
        script.Perform("wait 10");

        // The rest is announced by hand and no clock is moved. The 31 minutes in the message come
        // from the number passed here.
        inspector.BeforeAway(Inspector.LongRest + 60);
        Define._coin /= 2;
        // Saved at once, or the inspector could complain of an unsaved value, as in the "not
        // saved" case, instead of the fall.
        Define.save_information(Define.Key_Coin, isWriteDisk: true);
        Assert.Contains("the gold fell during a rest of 31 minutes", Assert.Throws<ToolException>(() => script.Perform("wait 0")).Message);
    }

    /// <summary>
    /// Leads from anywhere to the open package box, by way of the shop tab.
    /// </summary>
    static readonly string[] PackageBox = ["home", "tap m_btnTab5", "wait 1", "tap m_btnBuyFromDollar", "wait 3"];

    /// <summary>What a player's finger did not ask for: a cross that spends, and a timer that takes.</summary>
    [Theory]
    [InlineData("cross", "\"tap PanelPackagebox/m_btnExit\" only closes or goes back, but changed the gems from 100 to 99")]
    [InlineData("backdrop", "\"tap PanelPackagebox/m_btnExitBack\" only closes or goes back, but changed the gems from 100 to 101")]
    [InlineData("timer", "the gems fell from 100 to 90 with no tap that asked for it, at \"wait 1\"")]
    public void It_notices_a_holding_that_changes_unasked(string fault, string complaint)
    {
        using var game = TestGame.InLobby(save => save.BestStage(50).Gems(100));
        var script = new Script(game, TextWriter.Null, isConversation: false, new Inspector());
        foreach (string step in PackageBox)
            script.Perform(step);
        // The two planted faults change the gems by one in either direction, since a closing tap
        // may neither spend nor give. The timer case needs no tap and only waits.
        string line = fault switch
        {
            "cross" => Plant("m_btnExit", () => CommonDefine.AddedGemCount(-1)),
            "backdrop" => Plant("m_btnExitBack", () => CommonDefine.AddedGemCount(1)),
            _ => "wait 1",
        };
        // Started once the box is open, so that its half second ends inside the `wait 1` performed
        // next, and that line is the one named in the complaint.
        if (fault == "timer")
            GameBasic.Current.After(0.5f, () => CommonDefine.AddedGemCount(-10));
        Assert.Contains(complaint, Assert.Throws<ToolException>(() => script.Perform(line)).Message);

        // Hangs the fault on a control of the box and returns the line that taps it.
        static string Plant(string control, Action fault)
        {
            Define.AddClickEventListener(Buttons.Named($"PanelPackagebox/{control}")[0], fault);
            return $"tap PanelPackagebox/{control}";
        }
    }

    [Fact]
    public void A_closing_tap_may_follow_a_purchase_whose_effect_is_still_landing()
    {
        using var game = TestGame.InLobby(save => save.BestStage(50).Gems(100));
        var script = new Script(game, TextWriter.Null, isConversation: false, new Inspector());
        foreach (string line in PackageBox)
            script.Perform(line);
        // The gem goes 0.3 seconds after the purchase is tapped, so it can land once `key escape`
        // has been sent. The inspector must put it down to the purchase and not to the closing.
        // The test passes if no line throws.
        Define.AddClickEventListener(Buttons.Named("m_btnBuyPackage")[0], () => GameBasic.Current.After(0.3f, () => CommonDefine.AddedGemCount(-1)));
        foreach (string line in new[] { "tap m_btnBuyPackage", "key escape", "wait 1" })
            script.Perform(line);
    }

    [Fact]
    public void Looking_at_the_daily_quests_changes_nothing_unsaved()
    {
        using var game = TestGame.InLobby();
        game.Tap("m_btnMission");
        // `Inspect` is called directly, without a script, and throws if opening the quests left a
        // value that differs from the save.
        new Inspector().Inspect();
    }

    /// <summary>Round 1391584844 falls behind the cloud with the mine lesson under way.</summary>
    [Fact]
    public void A_round_behind_the_cloud_leaves_its_lesson_a_way_out()
    {
        using var game = new Round(1391584844).Launch();
        new Script(game, TextWriter.Null, isConversation: false, new Inspector()).Perform("home");
        Assert.True(game.IsHome());
    }

    [Fact]
    public void It_seeks_out_a_place_that_chance_seldom_finds()
    {
        using var game = new Round(0).Launch();
        var coverage = new Coverage();
        var script = new Script(game, TextWriter.Null, isConversation: false, new Inspector());
        foreach (string line in new Monkey(0, coverage).Play(game, TimeSpan.Zero).Take(5))
        {
            script.Perform(line);
            // Noted after every line, because the monkey was given this same `coverage` and can
            // steer by what has been seen. Five lines must be enough to open the box.
            coverage.Note(game);
        }
        Assert.Contains("PanelPackagebox", game.Panels);
    }

    /// <summary>Each game is left in the thick of whatever the monkey was doing, with no teardown.</summary>
    [Fact]
    public void A_script_plays_out_the_same_whatever_game_was_played_before()
    {
        // Rounds 16, 40 and 64 start from a damaged save, behind a further cloud copy, and on a profile that cannot be written.
        int[] rounds = [0, 1, 2, 3, 4, 16, 40, 64];
        // All rounds are recorded before any is replayed, and the replay runs backwards, so most
        // games follow a different one than before. Round 0 is recorded first but replayed after
        // round 1.
        var recordings = rounds.ToDictionary(round => round, Record);
        foreach (int round in rounds.Reverse())
        {
            using var game = new Round(round).Launch();
            var script = new Script(game, TextWriter.Null, isConversation: false);
            foreach (var (line, outcome) in recordings[round])
            {
                script.Perform(line);
                // Compared after each line, so a failure points to the first line where the games
                // part.
                Assert.Equal(outcome, Outcome(game));
            }
        }
    }

    [Fact]
    public void A_boot_puts_back_every_static_value_that_play_has_changed()
    {
        // The values after a boot that no round of this test has touched. After each round a new
        // boot must yield no entry missing from this list.
        var fresh = StaticsAfterBoot();
        foreach (int round in new[] { 5, 6, 7, 8 })
        {
            Record(round);
            Assert.Empty(StaticsAfterBoot().Except(fresh));
        }
    }

    /// <summary>The game's own static values, and whether its static references are set.</summary>
    static List<string> StaticsAfterBoot()
    {
        // Launched for its effect on the static fields and kept open while they are read.
        using var game = TestGame.Launch();
        // Open generic types are left out because their fields cannot be read, and constants and
        // read-only fields because play cannot reassign them. A value is compared as text: a
        // collection prints its type name, so its contents are not compared, and null prints
        // nothing.
        return
        [
            .. from type in typeof(Define).Assembly.GetTypes()
               where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
               from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
               where !member.IsInitOnly && !member.IsLiteral
               select $"{type.Name}.{member.Name} = {member.GetValue(null)}",
        ];
    }

    /// <summary>
    /// The round number seeds both the launch and the monkey. Each line is performed before the
    /// next is drawn, so the monkey chooses from the game as it then stands.
    /// </summary>
    static List<(string Line, string Outcome)> Record(int round)
    {
        using var game = new Round(round).Launch();
        var (monkey, script) = (new Monkey(round, new Coverage()), new Script(game, TextWriter.Null, isConversation: false));
        List<(string, string)> recording = [];
        foreach (string line in monkey.Play(game, TimeSpan.FromMinutes(2)))
        {
            script.Perform(line);
            recording.Add((line, Outcome(game)));
        }
        return recording;
    }

    /// <summary>A damaged save's notice names the profile's folder, which is new for every game.</summary>
    static string Outcome(HeadlessGame game) =>
        string.Join('|', [Scene.Name, .. game.Panels, .. game.Labels.Select(label => label.Replace(game.Folder, "PROFILE")), .. SaveTests.State().Values, .. game.Sounds.TakeLast(5)]);
}

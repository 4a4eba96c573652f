using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MonkeyTests
{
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
        using var game = TestGame.InLobby(save => save.BestStage(50));
        var script = new Script(game, TextWriter.Null, isConversation: false, new Inspector());
        script.Perform("home");
        Faults[fault].Cause();
        Assert.Contains(Faults[fault].Complaint, Assert.Throws<ToolException>(() => script.Perform(fault == "no way out" ? "home" : "wait 0")).Message);
    }

    /// <summary>Each game is left in the thick of whatever the monkey was doing, with no teardown.</summary>
    [Fact]
    public void A_script_plays_out_the_same_whatever_game_was_played_before()
    {
        int[] rounds = [0, 1, 2, 3, 4];
        var recordings = rounds.Select(Record).ToList();
        foreach (int round in rounds.Reverse())
        {
            using var game = new Round(round).Launch();
            var script = new Script(game, TextWriter.Null, isConversation: false);
            foreach (var (line, outcome) in recordings[round])
            {
                script.Perform(line);
                Assert.Equal(outcome, Outcome(game));
            }
        }
    }

    static List<(string Line, string Outcome)> Record(int round)
    {
        using var game = new Round(round).Launch();
        var (monkey, script) = (new Monkey(round), new Script(game, TextWriter.Null, isConversation: false));
        List<(string, string)> recording = [];
        foreach (string line in monkey.Play(game, TimeSpan.FromMinutes(2)))
        {
            script.Perform(line);
            recording.Add((line, Outcome(game)));
        }
        return recording;
    }

    static string Outcome(HeadlessGame game) =>
        string.Join('|', [Scene.Name, .. game.Panels, .. game.Labels, .. SaveTests.State().Values, .. game.Sounds.TakeLast(5)]);
}

using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The machine's clock is turned, as a player who wants more offline gold and gifts would turn it.</summary>
public sealed class TurnedClockTests
{
    const double Hour = 3600, Day = 24 * Hour, Year = 365 * Day;

    /// <summary>Closed, launched on a turned clock, closed, and launched at the true time an hour later; three times.</summary>
    [Theory]
    [InlineData(-Day, 0)]
    [InlineData(Year, 1)]
    public void A_clock_turned_and_turned_back_pays_offline_gold_only_for_the_time_that_truly_passed(double turn, int honestLongestRests)
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        var script = new Script(game, TextWriter.Null, isConversation: false);
        double hour = GameLobby.RestReward(Hour)!.Value.Gold, longest = GameLobby.RestReward(double.MaxValue)!.Value.Gold;
        for (int time = 0; time < 3; time++)
        {
            foreach (string line in new[] { "quit", $"clock {turn}", "restart 0" })
                script.Perform(line);
            TakeAnyOffer(game);
            foreach (string line in new[] { "quit", $"clock {-turn}", $"restart {Hour}" })
                script.Perform(line);
            TakeAnyOffer(game);
        }

        // The first launch a year ahead cannot be told from a year away; after it, the latest moment seen stands.
        int honestHours = honestLongestRests == 0 ? 3 : 2;
        Assert.Equal(honestLongestRests * longest + honestHours * hour, Define._coin, tolerance: 0.02 * hour);
    }

    static void TakeAnyOffer(HeadlessGame game)
    {
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(3);
        if (game.IsOpen("PanelRestReward"))
            game.Tap("PanelRestReward/m_btnGet");
        game.Wait(1);
    }
}

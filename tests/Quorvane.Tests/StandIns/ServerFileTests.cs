using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>The built-in server's file, held by another program, damaged, or out of reach.</summary>
public sealed class ServerFileTests
{
    /// <summary>A frame that takes longer stutters; one that waits on a file takes seconds.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void A_file_that_another_program_holds_stalls_no_frame_and_costs_no_claim()
    {
        using var game = TestGame.InLobby(save => save.BestStage(30).FullTeam(100));
        string file = Path.Combine(game.Folder, "server.db");
        PlayToTheResult(game);
        game.Restart();
        int gems = Define._gemCount;

        using (new LockingProgram(file))
        {
            game.LongestStep = TimeSpan.Zero;
            game.WaitForScene(SceneNames.Lobby, withinSeconds: 10);
            PlayToTheResult(game);
            Assert.InRange(game.LongestStep, TimeSpan.Zero, LongestFrame);
            Console.WriteLine($"The longest frame with the file held: {game.LongestStep.TotalMilliseconds:0.0} ms");

            game.OpenMailbox();
            game.Tap("000/m_btnShow");
            game.Tap("PanelMailPopup/m_btnGetReward");
            game.Wait(1);
            Assert.InRange(game.LongestStep, TimeSpan.Zero, LongestFrame);
            Assert.Equal((gems, 2), (Define._gemCount, iMailBox.GetAbliableCount()));
            Assert.Contains(Localization.Get("eErrorCode_NetworkDisable"), game.Labels);
        }
        game.Tap("m_btnCenterOK");
        game.ClaimMail(0);
        Assert.Equal((gems + Quorvane.StandIns.GameServer.WelcomeGems, 1), (Define._gemCount, iMailBox.GetAbliableCount()));
    }

    static void PlayToTheResult(HeadlessGame game)
    {
        game.StartBattle(GamePlay.StageRun).ResultProcess(true);
        game.AwaitResult();
        game.Wait(1);
        game.Tap(game.CanTap("m_btnCloseCenter") ? "m_btnCloseCenter" : "m_btnClose");
        game.WaitForScene(SceneNames.Lobby);
    }
}

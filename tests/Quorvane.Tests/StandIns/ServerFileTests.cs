/*
 * Checks that the player's gems, mails and ID survive trouble with server.db, the file in the
 * profile folder that the built-in server uses. Each test plays or claims in a headless game,
 * disturbs the file or the claim, and compares the state afterwards. LockingProgram holds the file
 * from outside, Spoil replaces it while the game is closed, and PlayToTheResult carries a battle
 * through to the lobby.
 */
using Microsoft.Data.Sqlite;
using Quorvane.Game;
using Quorvane.StandIns;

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
            // Forgets the longest step so far, so that only steps taken while the lock is held are
            // measured.
            game.LongestStep = TimeSpan.Zero;
            game.WaitForScene(SceneNames.Lobby, withinSeconds: 10);
            PlayToTheResult(game);
            Assert.InRange(game.LongestStep, TimeSpan.Zero, LongestFrame);

            game.OpenMailbox();
            game.Tap("000/m_btnShow");
            game.Tap("PanelMailPopup/m_btnGetReward");
            game.Wait(1);
            Assert.InRange(game.LongestStep, TimeSpan.Zero, LongestFrame);
            // The failed claim must change nothing: the gems stay as they were and both mails can
            // still be claimed.
            Assert.Equal((gems, 2), (Define._gemCount, iMailBox.GetAbliableCount()));
            Assert.Contains(Localization.Get("eErrorCode_NetworkDisable"), game.Labels);
        }
        // The lock is released by now. Once the message is closed, the same mail can be claimed,
        // pays the welcome gems and leaves one mail.
        game.Tap("m_btnCenterOK");
        game.ClaimMail(0);
        Assert.Equal((gems + GameServer.WelcomeGems, 1), (Define._gemCount, iMailBox.GetAbliableCount()));
    }

    [Fact]
    public void A_claim_whose_answer_was_never_read_is_taken_back_and_can_be_made_again()
    {
        using var game = TestGame.InLobby();
        game.OpenMailbox();
        game.Tap("000/m_btnShow");
        int gems = Define._gemCount;
        game.Tap("PanelMailPopup/m_btnGetReward");
        // Two steps after the tap no gems have been added yet, so the restart comes between the
        // request and the reading of its answer. Afterwards both mails must be open again.
        game.Step();
        game.Step();
        Assert.Equal(gems, Define._gemCount);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((gems, 2), (Define._gemCount, iMailBox.GetAbliableCount()));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("a directory")]
    [InlineData("a dangling link")]
    [InlineData("the wrong tables")]
    public void A_file_of_no_use_is_set_aside_and_the_player_keeps_their_id_and_is_paid_nothing_twice(string spoilt)
    {
        using var game = TestGame.InLobby();
        string file = Path.Combine(game.Folder, "server.db");
        game.OpenMailbox();
        game.ClaimMail(0);
        var (player, gems) = (Define.GetGameIdnr(), Define._gemCount);

        // The file is spoilt between closing and reopening, so the new run is the first to meet
        // it.
        game.Restart(whileClosed: () => Spoil(file, spoilt));
        var told = game.ReadServerFileNotice();
        Assert.Contains(Localization.Format("ServerFileSetAside", "server.db.damaged-1"), told);
        game.WaitForScene(SceneNames.Lobby);
        // One of the two mails was still unclaimed, yet none is offered now, so the replaced file
        // cannot pay a gift again.
        Assert.Equal((player, gems, 0, true), (Define.GetGameIdnr(), Define._gemCount, iMailBox.GetAbliableCount(), Define._isLogined));
        Assert.True(Path.Exists(file + ".damaged-1"));

        // A second restart must open without the notice, which shows that the replacement file is
        // in use and the ID has lasted.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((player, false), (Define.GetGameIdnr(), game.IsOpen(ServerFiles.Notice)));
    }

    [Fact]
    public void A_profile_deeper_than_the_database_can_reach_keeps_the_server_s_file_all_the_same()
    {
        using var root = new TemporaryFolder();
        // Ten nested folders of 60 letters each give a path of more than 600 characters.
        string folder = Path.Combine([root.Path, .. Enumerable.Repeat(new string('p', 60), 10)]);
        using var game = TestGame.InLobby(setup: new() { ProfileFolder = folder });
        game.OpenMailbox();
        game.ClaimMail(0);
        var (player, gems) = (Define.GetGameIdnr(), Define._gemCount);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.True(folder.Length > 600 && File.Exists(Path.Combine(folder, "server.db")));
        Assert.Equal((player, gems, 1, false), (Define.GetGameIdnr(), Define._gemCount, iMailBox.GetAbliableCount(), game.IsOpen(ServerFiles.Notice)));
    }

    static void Spoil(string file, string how)
    {
        // The pattern also catches files that SQLite may keep beside the database, such as a
        // journal, so nothing of the old data is left. It clears the name for the directory and
        // the link too.
        Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(file)!, "server.db*"), File.Delete);
        switch (how)
        {
            case "garbage":
                File.WriteAllBytes(file, [.. Enumerable.Repeat((byte)0x55, 8192)]);
                break;
            case "a directory":
                Directory.CreateDirectory(file);
                break;
            case "a dangling link":
                // The folder "gone" is not created, so the link's target does not exist and cannot
                // be created through the link either.
                File.CreateSymbolicLink(file, Path.Combine(Path.GetDirectoryName(file)!, "gone", "server.db"));
                break;
            case "the wrong tables":
                // Without pooling the connection really closes at the end of the block, so no
                // handle to the file is left when the game opens it.
                using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    other.Open();
                    using var command = new SqliteCommand("CREATE TABLE local_player (name TEXT); CREATE TABLE member (player TEXT, day INTEGER);", other);
                    command.ExecuteNonQuery();
                }
                break;
        }
    }

    static void PlayToTheResult(HeadlessGame game)
    {
        // Ends the battle at once instead of playing it out. The result may offer either of two
        // close buttons, so the one that can be tapped is chosen.
        game.StartBattle(GamePlay.StageRun).ResultProcess(true);
        game.AwaitResult();
        game.Wait(1);
        game.Tap(game.CanTap("m_btnCloseCenter") ? "m_btnCloseCenter" : "m_btnClose");
        game.WaitForScene(SceneNames.Lobby);
    }
}

/*
 * Starts the game headlessly under different conditions and checks the state it reaches: a fresh
 * profile, a Korean system, a lost local save, bad settings, a broken server file, no network and
 * a failed sign-in. Most tests keep one game, wait for the lobby scene and then read static fields
 * of Define, so the wait has to come before the assertions. Restart relaunches over the same
 * folder, which separates what was stored from what merely lived in memory.
 */
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_signs_in_logs_in_and_finds_mail()
    {
        using var game = TestGame.Launch();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((true, true, 2), (Define.IsSignedInToGames, Define._isLogined, iMailBox.GetAbliableCount()));
        Assert.Equal(2, Runtime.Preferences.GetInt(Define.Key_GameLogin));
    }

    /// <summary>The first lesson starts a new game, and each launch before its end starts it again, but the launches still count.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_launch_is_counted(bool isFirstEver)
    {
        using var game = isFirstEver ? TestGame.Launch() : TestGame.InLobby();
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(2);
        int launches = Define._gamePlayCount;
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(launches + 1, Define._gamePlayCount);
        // Rules out a first launch that went uncounted, which would pass the check above with 0
        // and 1.
        Assert.True(launches >= 1);
    }

    [Fact]
    public void A_Korean_system_waits_for_both_boxes_and_asks_only_once()
    {
        using var game = TestGame.Launch(new() { SystemLanguage = CultureInfo.GetCultureInfo("ko-KR"), Language = eLanguage.English });
        // Three taps leave the second box ticked alone, because the first is ticked and then
        // unticked; the exit must stay dead. One more tap on the first box, further down,
        // completes the pair.
        game.Tap("m_btnConfirm1");
        game.Tap("m_btnConfirm2");
        game.Tap("m_btnConfirm1");
        game.Wait(5);
        Assert.Contains(Localization.Get("PolicySentNothing"), game.Labels);
        Assert.Equal((false, false), (game.CanTap("m_btnExit"), Define.IsSignedInToGames));

        game.Tap("m_btnConfirm1");
        game.Tap("m_btnExit");
        game.WaitForScene(SceneNames.Lobby);
        // No box is tapped after this restart, so reaching the lobby shows that the consent was
        // stored.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.True(Define._isLogined);
    }

    [Fact]
    public void The_cloud_save_comes_back_only_when_the_local_one_is_gone()
    {
        using var game = TestGame.InLobby();
        string player = Define.GetGameIdnr();
        (Define._stageNo, Define._gemCount, GameLobby._isDataSaveToServer) = (42, 77, true);
        // The raised flag is acted on while the game runs, so this wait lets stage 42 and 77 gems
        // reach the server. The 5 gems set next are saved locally, and from then on the two saves
        // differ.
        game.Wait(1);
        Define._gemCount = 5;
        Define.save_information();

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(5, Define._gemCount);

        // With the preference files gone, the 77 gems of the server's copy must win over the later
        // 5, under the same player id.
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete));
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((player, 42, 77), (Define.GetGameIdnr(), Define._stageNo, Define._gemCount));
    }

    [Theory]
    [InlineData("dataKey", "1234567890123456")]
    [InlineData("dataVector", "00")]
    [InlineData("dataVector", "00000000000000000000000000000000")]
    public void Settings_that_do_not_open_the_tables_stop_the_start(string name, string value) =>
        Assert.Contains(name, Assert.Throws<ProfileException>(() => TestGame.Launch(new() { Settings = { [name] = value } })).Message);

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    [InlineData(null)]
    public void A_useless_server_file_does_not_keep_the_player_offline(int? damagedFrom)
    {
        using var game = TestGame.InLobby();
        string file = Path.Combine(game.Folder, "server.db");
        game.Restart(whileClosed: () =>
        {
            byte[] bytes = File.ReadAllBytes(file);
            // From 0 the whole file is spoiled; from 8192 its head survives, and a file shorter
            // than that would make AsSpan throw. For null the filled bytes are simply dropped.
            bytes.AsSpan(damagedFrom ?? 0).Fill(0x55);
            // A directory cannot take the name of an existing file, so the file goes first.
            File.Delete(file);
            if (damagedFrom is null)
                Directory.CreateDirectory(file);
            else
                File.WriteAllBytes(file, bytes);
        });
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((true, damagedFrom is not null), (Define._isLogined, File.Exists(file + ".damaged-1")));
    }

    [Fact]
    public void A_player_who_starts_offline_is_told_so_and_can_reconnect()
    {
        using var game = TestGame.Launch(new() { IsNetworkOn = false });
        Runtime.Preferences.SetInt(Define.Key_TutorialComplete, 120);
        game.WaitForScene(SceneNames.Lobby);
        GameLobby._isDataSaveToServer = true;
        game.Wait(0.5);
        Assert.Contains(Localization.Get("eErrorCode_NoNetwork"), game.Labels);

        game.IsNetworkOn = true;
        GameLobby.get.ShowMessageNeedNetConnect();
        game.Tap("PanelMessagebox/m_btnOK");
        game.Wait(0.5);
        Assert.Equal((true, false), (Define._isLogined, game.IsOpen(GameBasic.LoadingPanel)));
    }

    [Fact]
    public void After_a_failed_sign_in_the_lobby_s_question_signs_the_player_in()
    {
        using var game = TestGame.InLobby();
        // A stored 1 makes the next launch skip the games sign-in while the server login still
        // succeeds; a completed sign-in stores 2.
        Runtime.Preferences.SetInt(Define.Key_GameLogin, 1);
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((false, true), (Define.IsSignedInToGames, Define._isLogined));

        GameLobby.get.ShowMessageNeedLogin();
        game.Tap("PanelMessagebox/m_btnOK");
        game.Wait(0.5);
        Assert.Contains(Localization.Get("eDemand_LoginComplete"), game.Labels);
        Assert.Equal((true, 2), (Define.IsSignedInToGames, Runtime.Preferences.GetInt(Define.Key_GameLogin)));
    }
}

using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>A player comes to a new device, where the cloud save cannot be fetched at first.</summary>
public sealed class CloudSafetyTests
{
    [Theory]
    [InlineData("saves", 30, 450)]
    [InlineData("restarts", 30, 450)]
    [InlineData("saves", 500, 500)]
    [InlineData("restarts", 500, 500)]
    public void Of_the_game_begun_meanwhile_and_the_one_in_the_cloud_the_further_is_kept(string onceOnline, int stageMeanwhile, int kept)
    {
        using var game = WithCloudSave(stage: 450);
        game.IsNetworkOn = false;
        LoseLocalSave(game);
        game.FollowLesson(() => Lesson.IsFirstDone);
        Define._stageNo = stageMeanwhile;
        Define.Save(Define.Key_StageNo);
        game.GoHome();

        game.IsNetworkOn = true;
        if (onceOnline == "restarts")
            game.Restart();
        else
            game.Away(1);
        game.Wait(4);
        SaveToCloud(game);
        Assert.Equal(kept, Define._stageNo);

        LoseLocalSave(game);
        Assert.Equal(kept, Define._stageNo);
    }

    [Fact]
    public void Nothing_is_saved_while_the_server_fails_to_say_what_it_holds()
    {
        using var web = new LoopbackServer();
        var working = web.Answer;
        web.Answer = path => path.StartsWith("/load", StringComparison.Ordinal) ? (503, "") : working(path);
        using var game = TestGame.Launch(new() { Settings = new() { ["serverUrl"] = web.Address } });
        game.WaitForScene(SceneNames.Lobby);
        SaveToCloud(game);
        Assert.Equal(["/logingame", "/loadgamedatanew", "/loadgamedata", "/loadgamedatanew"], web.Visits.Select(visit => visit.Target));
    }

    [Fact]
    public void A_game_restored_before_the_mine_opens_is_not_held_by_the_mine_s_lesson()
    {
        using var game = WithCloudSave(stage: 15);
        LoseLocalSave(game);
        game.GoHome();
        Assert.Equal(15, Define._stageNo);
    }

    static HeadlessGame WithCloudSave(int stage)
    {
        var game = TestGame.InLobby(save => save.BestStage(stage));
        SaveToCloud(game);
        return game;
    }

    static void SaveToCloud(HeadlessGame game)
    {
        GameLobby._isDataSaveToServer = true;
        game.Wait(5);
    }

    static void LoseLocalSave(HeadlessGame game)
    {
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete));
        game.WaitForScene(SceneNames.Lobby);
    }
}

/*
 * Plays out the conflict between a game played offline and a cloud copy from before, up to which
 * of the two survives. BeginMeanwhile and BehindServer both lead to that conflict, the first with
 * a real cloud save and a network switch, the second with a loopback server whose replies are
 * scripted. SaveToCloud then sets off a save, Answer deals with the choice panel, and
 * LoseLocalSave shows what the cloud holds by making the game restore from it.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>A player comes to a new device, where the cloud save cannot be fetched at first.</summary>
public sealed class CloudSafetyTests
{
    /// <summary>
    /// The first value is what the player does once online, the second the answer to the choice and
    /// the third the stage that must be left. Just "take" brings in the cloud's 450.
    /// </summary>
    [Theory]
    [InlineData("saves", "keep", 30)]
    [InlineData("saves", "take", 450)]
    [InlineData("saves", "close", 30)]
    [InlineData("saves", "back", 30)]
    [InlineData("buys", "keep", 30)]
    [InlineData("asks", "keep", 30)]
    [InlineData("asks", "back", 30)]
    [InlineData("restarts", "keep", 30)]
    [InlineData("restarts", "take", 450)]
    [InlineData("restarts", "close", 30)]
    public void A_cloud_copy_that_has_come_further_replaces_the_game_played_here_only_if_the_player_takes_it(string onceOnline, string answer, int kept)
    {
        using var game = BeginMeanwhile(cloudStage: 450, stageMeanwhile: 30, onceOnline);
        game.WaitUntil(() => game.IsOpen(Choice));
        Assert.Contains(Localization.Format("CloudChoiceStage", 30), game.Labels);
        Assert.Contains(Localization.Format("CloudChoiceStage", 450), game.Labels);
        // The gems are noted while the question is still open, so that keeping the game can be
        // shown to leave them alone.
        int gems = Define._gemCount;
        Answer(game, answer);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(2);
        Assert.Equal(kept, Define._stageNo);
        if (answer == "keep")
            Assert.Equal(gems, Define._gemCount);

        // Closing the panel or going back is no decision: the next save asks again and the cloud
        // copy stays as it was.
        bool isUndecided = answer is "close" or "back";
        SaveToCloud(game);
        Assert.Equal(isUndecided, game.IsOpen(Choice));
        if (isUndecided)
            Answer(game, "close");

        // With the local files gone the stage comes from the cloud, which is still 450 if nothing
        // was decided and otherwise the stage that was kept.
        LoseLocalSave(game);
        Assert.Equal(isUndecided ? 450 : kept, Define._stageNo);
    }

    [Theory]
    [InlineData("saves")]
    [InlineData("restarts")]
    public void The_further_game_played_here_is_saved_over_the_cloud_copy_without_a_question(string onceOnline)
    {
        // 500 is further than 450, so nothing would be lost and the save goes through unasked.
        using var game = BeginMeanwhile(cloudStage: 450, stageMeanwhile: 500, onceOnline);
        SaveToCloud(game);
        Assert.False(game.IsOpen(Choice));
        LoseLocalSave(game);
        Assert.Equal(500, Define._stageNo);
    }

    [Fact]
    public void A_cloud_copy_that_cannot_be_restored_leaves_the_game_played_here_and_is_offered_again()
    {
        using var web = new LoopbackServer();
        bool isOnline = false;
        using var game = BehindServer(web, () => isOnline);
        int stage = Define._stageNo;

        // The server's reply reads this captured variable on each request, so the change takes
        // effect at once.
        isOnline = true;
        SaveToCloud(game);
        Answer(game, "take");
        game.Wait(1);
        Assert.Contains(Localization.Get("eErrorCode_NetworkDisable"), game.Labels);
        Assert.Equal((stage, SceneNames.Lobby), (Define._stageNo, Scene.Name));
        game.Tap("PanelMessagebox/m_btnExit");
        // The failed attempt must not count as an answer, so the same question has to appear
        // again.
        SaveToCloud(game);
        Assert.True(game.IsOpen(Choice));
    }

    [Fact]
    public void A_game_kept_over_the_cloud_copy_is_saved_again_without_asking_the_server_what_it_holds()
    {
        using var web = new LoopbackServer();
        bool isOnline = false;
        using var game = BehindServer(web, () => isOnline);
        isOnline = true;
        SaveToCloud(game);
        Answer(game, "keep");
        game.Wait(1);
        // The count is taken after the kept game has had time to be saved, so any later load
        // request would come from the second save.
        int loads = Loads(web);

        SaveToCloud(game);
        Assert.Equal((false, loads), (game.IsOpen(Choice), Loads(web)));
        Assert.Equal("/savegamedatanew", web.Visits.Last().Target);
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
        // Both load paths are tried, and although a save was due, no save request is among the
        // visits.
        Assert.Equal(["/logingame", "/loadgamedatanew", "/loadgamedata", "/loadgamedatanew"], web.Visits.Select(visit => visit.Target));
    }

    [Fact]
    public void A_game_restored_before_the_mine_opens_is_not_held_by_the_mine_s_lesson()
    {
        using var game = WithCloudSave(stage: 15);
        LoseLocalSave(game);
        // Going home has to succeed here without any lesson being followed.
        game.GoHome();
        Assert.Equal(15, Define._stageNo);
    }

    const string Choice = "PanelCloudChoice";

    /// <summary>A new device, offline at first, where a game was played up to a stage; then the network comes back.</summary>
    static HeadlessGame BeginMeanwhile(int cloudStage, int stageMeanwhile, string onceOnline)
    {
        var game = WithCloudSave(stage: cloudStage);
        // The network goes off before the local save is lost. Otherwise the restart would fetch
        // the cloud copy and there would be no second game.
        game.IsNetworkOn = false;
        LoseLocalSave(game);
        game.FollowLesson(() => Lesson.IsFirstDone);
        // The stage is set directly and written under its key, so that it is also there after a
        // restart.
        Define._stageNo = stageMeanwhile;
        Define.Save(Define.Key_StageNo);
        game.GoHome();

        game.IsNetworkOn = true;
        // A restart meets the cloud copy during launch, so the caller gets the game before the
        // lobby is reached. The other ways need a running lobby that has been away and come back.
        if (onceOnline == "restarts")
        {
            game.Restart();
            return game;
        }
        game.Away(1);
        game.Wait(4);
        if (onceOnline == "buys")
            GameLobby.get.PurchaseProduct(1011);
        else if (onceOnline == "asks")
            GameLobby.get.AskForCloudSave();
        else
            GameLobby._isDataSaveToServer = true;
        return game;
    }

    /// <summary>A game played here up to the end of the first lesson, against a server whose copy has come further and says so once online.</summary>
    static HeadlessGame BehindServer(LoopbackServer web, Func<bool> isOnline)
    {
        var working = web.Answer;
        // This part holds only the stage, which is enough to offer the choice, but the two parts
        // together cannot be restored.
        string ahead = Define.GetCompressed("""{"Cg":"900"}""");
        // Offline, just the load paths fail with a 500. Login and saving keep their working
        // replies.
        web.Answer = path => path.StartsWith("/load", StringComparison.Ordinal)
            ? isOnline() ? LoopbackServer.Says($$"""{"result":1,"GameData1":"{{ahead}}","GameData2":"AAAA"}""") : (500, "")
            : working(path);
        var game = TestGame.Launch(new() { Settings = new() { ["serverUrl"] = web.Address } });
        game.WaitForScene(SceneNames.Lobby);
        game.FollowLesson(() => Lesson.IsFirstDone);
        game.GoHome();
        return game;
    }

    static int Loads(LoopbackServer web) => web.Visits.Count(visit => visit.Target.StartsWith("/load", StringComparison.Ordinal));

    static void Answer(HeadlessGame game, string answer)
    {
        game.WaitUntil(() => game.IsOpen(Choice));
        switch (answer)
        {
            case "keep":
                game.Tap("m_btnKeep");
                break;
            case "take":
                game.Tap("m_btnTake");
                break;
            case "back":
                game.Back();
                break;
            default:
                // PanelMessagebox has an m_btnExit too, so the panel's name is part of the path.
                game.Tap(Choice + "/m_btnExit");
                break;
        }
    }

    static HeadlessGame WithCloudSave(int stage)
    {
        var game = TestGame.InLobby(save => save.BestStage(stage));
        SaveToCloud(game);
        return game;
    }

    /// <summary>
    /// Raises the lobby's flag and gives it five seconds to act, so the game must be in the lobby.
    /// The save may end in the choice panel instead.
    /// </summary>
    static void SaveToCloud(HeadlessGame game)
    {
        GameLobby._isDataSaveToServer = true;
        game.Wait(5);
    }

    static void LoseLocalSave(HeadlessGame game)
    {
        // The files are deleted while the game is closed, so that the running game cannot write
        // them back.
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete));
        game.WaitForScene(SceneNames.Lobby);
    }
}

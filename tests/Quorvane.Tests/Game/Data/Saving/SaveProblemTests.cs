/*
 * Runs the game with its profile on a small disk that can be filled, locked or made read-only, and
 * checks what the player is told and what survives. A write that fails opens a box; if the player
 * goes on, a banner stays until a write succeeds. FillUp brings a running game to that point, with
 * the box answered and the banner open. Tests of the start set up the obstacle while the game is
 * closed instead. The disk belongs to the test object, so a game held by using is disposed before
 * it.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>A game on a small disk of its own, which fills up, turns read-only or has its save locked.</summary>
public sealed class SaveProblemTests : IDisposable
{
    const string Banner = "PanelSaveBanner", Box = "PanelSaveFailed";

    /// <summary>They change with every launch, and the field's energy refills by the second.</summary>
    static readonly string[] Restless = [Define.Key_GamePlayCount, Define.Key_DayPlayTime, Define.Key_FoodEnergy, Define.Key_FoodTime];

    readonly SmallDisk disk = new();

    public void Dispose() => disk.Dispose();

    string Folder => disk.Folder("profile");

    GameSetup OnDisk => new() { ProfileFolder = Folder };

    [Fact]
    public void A_disk_that_fills_in_a_battle_is_told_at_once_and_once_given_room_loses_nothing()
    {
        using var game = TestGame.InLobby(save => save.Dragons(6, DragonTable.FirstId, level: 20), OnDisk);
        game.StartStageRun();
        FillUp(game);
        Assert.Contains(Localization.Get("SaveFailedFullShort"), game.Labels);

        // Progress has to go on in memory while nothing can be written.
        double gold = Define._coin;
        game.Wait(20);
        Assert.True(Define._coin > gold, "The battle paid nothing.");
        Assert.True(game.IsOpen(Banner));

        game.Tap("m_btnDetails");
        Assert.Contains(Folder, game.Labels);
        Assert.Contains(Localization.Get("SaveFailedFull"), game.Labels);
        // The disk is still full, so trying again must say so and keep the box open.
        game.Tap("m_btnRetry");
        game.Wait(0.5);
        Assert.Contains(Localization.Get("SaveFailedStill"), game.Labels);
        game.Tap("m_btnLeave");

        // No button is tapped from here on: the game has to try again by itself within
        // SaveRetrySeconds.
        disk.Free();
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("SaveFailedSaved")), Runtime.SaveRetrySeconds + 1);
        game.WaitUntil(() => !game.IsOpen(Banner), 3);
        game.GoHome();
        // Taken before the quit, to be compared with what the next start reads from the disk.
        var played = SaveTests.State();
        game.Quit();
        Assert.False(game.HasQuitUnsaved);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Empty(SaveTests.State().Except(played).Select(field => field.Key).Except(Restless));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_that_would_lose_progress_asks_first(bool isGivenRoom)
    {
        using var game = TestGame.InLobby(save => save.Gold(100), OnDisk);
        FillUp(game);
        // These 50 coins exist in memory alone, as FillUp has left no room; the disk still holds
        // 100.
        Define._coin += 50;
        Define.Save(Define.Key_Coin);

        game.Quit();
        Assert.False(game.HasQuit);
        Assert.Contains(Localization.Get("SaveFailedLeave"), game.Labels);
        // m_btnExit closes the question and keeps the game running; m_btnLeave is the button that
        // quits without saving.
        game.Tap("m_btnExit");
        game.Wait(1);
        Assert.True(!game.HasQuit && game.IsOpen(Banner));

        game.Quit();
        if (isGivenRoom)
            disk.Free();
        // Retry finds room, saves and closes the game, while Leave gives up the 50 coins. Hence
        // 150 or 100 after the next start.
        game.Tap(isGivenRoom ? "m_btnRetry" : "m_btnLeave");
        game.Wait(0.5);
        Assert.Equal((true, !isGivenRoom), (game.HasQuit, game.HasQuitUnsaved));

        game.Restart(whileClosed: disk.Free);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(isGivenRoom ? 150 : 100, Define._coin);
    }

    [Fact]
    public void Leaving_by_the_valleys_own_question_asks_too_and_playing_on_is_still_play()
    {
        using var game = TestGame.InLobby(null, OnDisk);
        FillUp(game);

        game.Back();
        game.Tap("m_btnOK");
        game.Wait(0.5);
        Assert.Contains(Localization.Get("SaveFailedLeave"), game.Labels);
        game.Tap("m_btnExit");
        game.Wait(0.5);
        // Once the player declines, the question must not leave the game paused or unready.
        Assert.True(!game.HasQuit && Define._isAppReady && !Define._isPause);

        game.Back();
        game.Tap("m_btnOK");
        game.Tap("m_btnLeave");
        game.Wait(0.5);
        Assert.True(game.HasQuitUnsaved);
    }

    [Fact]
    public void The_mine_still_merges_beside_the_banner()
    {
        using var game = Workplace.Mine.Enter([3, 3], setup: OnDisk);
        FillUp(game);
        // The two 3s have to become one 4 while the banner is open.
        game.MergePair(3);
        Assert.Equal([4], Workplace.Mine.Held);
    }

    [Theory]
    [InlineData("full", WriteProblem.DiskFull)]
    [InlineData("read-only", WriteProblem.ReadOnly)]
    [InlineData("immutable", WriteProblem.ReadOnly)]
    public void A_start_on_a_profile_that_cannot_be_written_says_so_before_play(string obstacle, WriteProblem problem)
    {
        using var game = TestGame.WithSave(save => save.BestStage(30), OnDisk);
        // The first two obstacles affect the whole disk; the last locks just the preferences file,
        // and the player is given the same reason as for a read-only disk.
        game.Restart(whileClosed: obstacle switch
        {
            "full" => disk.Fill,
            "read-only" => disk.MakeReadOnly,
            _ => () => disk.Lock(Path.Combine(Folder, PreferenceFile.Name)),
        });

        game.WaitUntil(() => game.IsOpen(Box));
        // The scene is still the logo, so the box came before there was anything to play.
        Assert.Equal(SceneNames.Logo, Scene.Name);
        Assert.Contains(SaveProblem.Reason(problem), game.Labels);
        // No close was asked for, so here the button leaves the box and not the game.
        game.Tap("m_btnLeave");
        game.WaitForScene(SceneNames.Lobby);
        Assert.True(game.IsOpen(Banner));
        Assert.Contains(SaveProblem.ShortReason(problem), game.Labels);
    }

    [Fact]
    public void The_box_can_be_answered_in_the_middle_of_the_first_lesson()
    {
        using var game = TestGame.Launch(OnDisk);
        game.WaitForScene(SceneNames.Lobby);
        game.Tap("m_btnMsgOK");
        // Waits until the lesson has hooked an object, because the box opened next must take taps
        // in spite of that.
        game.WaitUntil(() => UIEventListener._HookObject.Exists());

        FillUp(game);
        game.Tap("m_btnDetails");
        game.Tap("m_btnExit");
        game.Wait(0.5);
        Assert.False(game.IsOpen(Box));
    }

    [Fact]
    public void A_close_asked_at_the_start_and_declined_still_leads_to_the_valley()
    {
        using var game = TestGame.WithSave(null, OnDisk);
        game.Restart(whileClosed: disk.MakeReadOnly);
        game.WaitUntil(() => game.IsOpen(Box));

        // The box already open has to turn into the question about leaving. Declining it must let
        // the start go on to the lobby instead of stopping at the logo.
        game.Quit();
        Assert.Contains(Localization.Get("SaveFailedLeave"), game.Labels);
        game.Tap("m_btnExit");
        game.WaitForScene(SceneNames.Lobby);
        Assert.False(game.HasQuit);
    }

    /// <summary>
    /// The first write that fails opens the box at once; the player plays on, and the banner stays. The log gives up the room
    /// that it keeps at that failure, and another program takes that too.
    /// </summary>
    void FillUp(HeadlessGame game)
    {
        disk.Fill();
        // Nothing is saved by hand here: the wait lasts until a write of the game's own fails.
        game.WaitUntil(() => game.IsOpen(Box));
        Assert.Contains(Localization.Get("SaveFailedFull"), game.Labels);
        Assert.Contains("could not be written (DiskFull)", File.ReadAllText(Path.Combine(Folder, "game.log")));
        disk.Fill();
        game.Tap("m_btnLeave");
        game.Wait(0.5);
        Assert.True(game.IsOpen(Banner));
    }
}

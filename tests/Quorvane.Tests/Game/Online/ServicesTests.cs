/*
 * Launches a headless game for each case, calls a service or taps its card, lets game time pass
 * and checks what the player is left with. The video tests collect their results in one list,
 * which gets either "watched" or an error text; xunit builds a new instance for each case, so the
 * list starts empty. AskForVideo raises the pause flag and the loading panel before it asks, as
 * both have to come down again once the video is over.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>Ads, the games service, the notification, links and products, as the lobby uses them.</summary>
public sealed class ServicesTests
{
    readonly List<string> outcomes = [];

    /// <summary>
    /// The countdown ends between 4.5 and 5.5 seconds: the same Close button gives an error before
    /// it and the reward after it.
    /// </summary>
    [Theory]
    [InlineData(4.5, "TipCard/Close", false)]
    [InlineData(5.5, "TipCard/Close", true)]
    [InlineData(60, "TipCard/Finish", true)]
    public void A_video_pauses_the_game_and_counts_only_after_its_countdown(double seconds, string button, bool isWatched)
    {
        using var game = TestGame.InLobby();
        AskForVideo();
        game.Wait(seconds);
        // Even after 60 seconds nothing is reported until the player taps the card.
        Assert.Equal((true, 0), (Runtime.IsPaused, outcomes.Count));

        game.Tap(button);
        // Twenty seconds outlast the 15-second limit on a silent network, so a late second outcome
        // would show up in the list.
        game.Wait(20);
        Assert.Equal([isWatched ? "watched" : Localization.Get("eErrorCode_NotEndedVideo")], outcomes);
        Assert.Equal((false, false), (Runtime.IsPaused, game.IsOpen(GameBasic.LoadingPanel)));
    }

    [Fact]
    public void Time_played_after_a_video_earns_no_offline_gold()
    {
        using var game = TestGame.InLobby(save => save.BestStage(45));
        game.Wait(2);
        RewardedVideo.Watch(() => { }, outcomes.Add);
        game.Wait(5.5);
        game.Tap("TipCard/Finish");
        // If time were still counted from the pause that the video caused, this play could pass
        // for absence when the lobby loads again.
        game.Wait(70);

        AutoFade.LoadBehindSpinner(SceneNames.Lobby);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(3);
        Assert.False(game.IsOpen("PanelRestReward"));
    }

    [Fact]
    public void An_ad_network_that_stays_silent_fails_the_video_after_15_seconds()
    {
        using var game = TestGame.InLobby();
        AskForVideo();
        // With these timers gone the network's answer never comes, and only the game's own time
        // limit can end the request.
        Scene.Lasting.Get<StandIns.NextFrame>()!.CancelTimers();
        game.Wait(14.5);
        Assert.Empty(outcomes);
        game.Wait(20);
        Assert.Equal([Localization.Get("eErrorCode_NetworkDisable")], outcomes);
    }

    [Fact]
    public void A_game_that_started_offline_has_no_video()
    {
        using var game = TestGame.Launch(new() { IsNetworkOn = false });
        game.WaitForScene(SceneNames.Lobby);
        AskForVideo();
        // There is no wait before this check, so the refusal has to arrive inside the call.
        Assert.Equal(["Ads not ready!"], outcomes);
        Assert.False(Define._isPause);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_the_back_key_stops_there()
    {
        using var game = TestGame.InLobby();
        game.Wait(3);
        AdsManager.Instance!.ShowInterstitial();
        // The short limit shows that an interstitial has no countdown to sit through.
        game.WaitUntil(() => game.CanTap("TipCard/Finish"), withinSeconds: 0.2);
        // The key may close only the card; if it also reached the lobby, the message panel would
        // be open.
        game.Back();
        game.Wait(1);
        Assert.Equal((false, false), (Runtime.IsPaused, game.IsOpen(GameBasic.MessagePanel)));
    }

    [Fact]
    public void Scores_and_achievements_last_and_show_on_their_screens()
    {
        using var game = TestGame.InLobby();
        CommonDefine.AddLeaderboardPointWithMine(1234);
        GamesService.ReportStageCleared(300);
        game.Wait(5);
        // The restart drops what was in memory, so the screens below can only show what was kept.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);

        Runtime.Services.Games.ShowLeaderboards();
        game.Wait(0.5);
        Assert.Contains("+1,234", game.Labels);
        game.Tap("Leaderboards/Close");

        Runtime.Services.Games.ShowAchievements();
        game.Wait(0.5);
        Assert.Contains("1 of 10 earned", game.Labels);
    }

    /// <summary>
    /// In turn: one second past full, one second short of it, nothing missing, and the alarm
    /// switched off. Only the first brings a notice.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 1)]
    [InlineData(1, 3, -1, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 3, 1, 0)]
    public void The_notice_comes_when_the_field_s_energy_is_full(int alarm, int missingEnergy, int secondsPastFull, int notices)
    {
        using var game = TestGame.InLobby();
        (Define._enablealarm, Define._foodEnergy) = (alarm, CommonDefine.GetLastMaxFoodEnergy() - missingEnergy);
        Runtime.Pause();
        Assert.True(Runtime.Preferences.HasKey(Define.Key_OfflineGold));
        // With 3 energy missing, the absence is three refill periods plus or minus one second.
        game.Away(missingEnergy * CommonDefine.GetLastMaxFoodEnergyTime() + secondsPastFull);
        game.Wait(3);
        Assert.Equal(notices, game.Desktop.Notifications.Count);
    }

    [Theory]
    [InlineData("https://store.example/app", "https://store.example/app?id=game.quorvane&reviewId=0", null)]
    [InlineData("file:///bin/sh", null, "LinkFailed")]
    [InlineData("", null, "LinkMissing")]
    public void The_store_page_opens_only_as_https(string storeUrl, string? opened, string? notice)
    {
        using var game = TestGame.Launch(new() { Settings = new() { ["storeUrl"] = storeUrl } });
        game.WaitForScene(SceneNames.Lobby);
        Define.ConnectReviewPage();
        game.Wait(0.5);
        Assert.Equal(opened, game.Desktop.Opened.SingleOrDefault()?.AbsoluteUri);
        // The https case expects no notice, so the labels are not searched for it.
        Assert.True(notice is null || game.Labels.Contains(Localization.Get(notice)));
    }

    [Fact]
    public void A_package_is_granted_and_saved_to_the_cloud_at_once()
    {
        using var game = TestGame.InLobby();
        (Define._gemCount, Define._piecePoint, Define._foodEnergy, Define._foodTime) = (0, 0, 2, Define.GetCurrentStamp());
        GameLobby.get.PurchaseProduct(1005);
        game.Wait(0.5);

        // Deleting the local preferences while the game is closed leaves the cloud copy as the
        // source of the values below.
        game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(game.Folder, "preferences*"), File.Delete));
        game.WaitForScene(SceneNames.Lobby);
        // Energy began at 2, so 262 means that 260 was added on top instead of replacing it.
        Assert.Equal((2600, 1000, 262, 0, 100), (Define._gemCount, (int)Define._piecePoint, Define._foodEnergy, Define._foodTime, Define._videoSkipPermission));
    }

    void AskForVideo()
    {
        Define._isPause = true;
        GameLobby.get.ShowLoadingBar(true);
        AdsManager.Instance!.ShowAdsVideo(() => outcomes.Add("watched"), outcomes.Add);
    }
}

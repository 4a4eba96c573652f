/*
 * Buys from the lobby's shop tab in a headless game and checks what is granted, what is refused
 * and what survives a restart. InShop builds a save at stage 25 and opens the tab; tests address a
 * row by its two-digit number and read the result from Define and the labels. Rows 0 to 2 pay for
 * a video, 3 is the day-long boost, 4 and 5 are packages, 6 to 10 gem packs and 11 to 13 gold
 * packs. Relaunch ends in the lobby, so the shop tab must be tapped again before using a row.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// How the video goes: played to its end, closed after a second, or not shown at all because
    /// the save holds the skip permission.
    /// </summary>
    public enum Video { Watched, ClosedEarly, Skipped }

    const string ShopTab = "m_btnTab5", Dismiss = "PanelMessagebox/m_btnExit";
    const int Stage = 25;

    public static IEnumerable<object[]> VideoCases => from row in Enumerable.Range(0, 3) from video in Enum.GetValues<Video>() select new object[] { row, video };

    /// <summary>
    /// Gold grants scale with the stage, so tests divide the coins by this and compare the factor.
    /// </summary>
    static double StageGold => CommonDefine.GetStageTotalCoin(Stage);

    [Theory]
    [MemberData(nameof(VideoCases))]
    public void A_video_row_pays_and_starts_its_wait_unless_the_video_is_closed_early(int row, Video video)
    {
        using var game = InShop(save => save.With(() => Define._videoSkipPermission = video == Video.Skipped ? RewardedVideo.SkipPermission : 0));
        game.Tap($"0{row}/m_btnVideo");
        if (video != Video.Skipped)
        {
            game.Wait(video == Video.Watched ? 5.5 : 1);
            game.Tap(video == Video.Watched ? "TipCard/Finish" : "TipCard/Close");
        }
        game.Tap(Dismiss);
        bool isPaid = video != Video.ClosedEarly;
        // An unpaid row can be tapped again at once, while a paid one is waiting. The pause must
        // be lifted in every case.
        Assert.Equal((!isPaid, false), (game.CanTap($"0{row}/m_btnVideo"), Define._isPause));

        Relaunch(game);
        Assert.Equal((isPaid ? 1 : 0, isPaid), (Define._videoDayCount.Sum(), Define._videoCooltime.At(row) != 0));
        Assert.Equal(isPaid && row == 0 ? 12 : 0, Define._gemCount);
        Assert.Equal(isPaid && row == 1 ? CommonDefine._setting.shopVideoGold : 0, Define._coin / StageGold, 3);
        // Row 2 grants the shorter boost, kept in slot 0; slot 1, the day-long one, must stay
        // empty.
        Assert.Equal((isPaid && row == 2, 0), (Define._autoSortieTime.At(0) != 0, Define._autoSortieTime.At(1)));
    }

    [Fact]
    public void A_video_row_comes_back_when_its_wait_ends_and_a_used_up_one_stays_shut()
    {
        using var game = InShop(save => save.With(() =>
        {
            // Both rows started their wait at the same moment, so once it ends only the day's
            // count of 5 can keep row 1 shut. Row 0 has used 4, hence "(1/5)".
            Define._videoDayCount.SetArray([4, 5, 0]);
            Define._videoCooltime.SetAt([SaveBuilder.SecondsAgo(590), SaveBuilder.SecondsAgo(590), 0]);
        }));
        Assert.False(game.CanTap("00/m_btnVideo"));
        game.WaitUntil(() => game.Labels.Contains("00:02"));
        game.Wait(5);
        Assert.Equal((true, false), (game.CanTap("00/m_btnVideo"), game.CanTap("01/m_btnVideo")));
        Assert.Contains($"{Localization.Get("ShopName00")} (1/5)", game.Labels);
    }

    [Fact]
    public void Without_a_network_there_is_no_video_even_for_a_player_who_skips_them()
    {
        using var game = InShop(save => save.With(RewardedVideo.GrantSkip));
        // Cut after the shop has opened, so the video button is still there to tap and the refusal
        // comes from the tap.
        game.IsNetworkOn = false;
        game.Tap("00/m_btnVideo");
        Assert.Contains(Localization.Get("eErrorCode_NoNetwork"), game.Labels);
        Assert.Equal((0, 0), (Define._gemCount, Define._videoDayCount.Sum()));
    }

    [Fact]
    public void A_video_that_outlasts_the_lobby_still_pays()
    {
        using var game = InShop();
        game.Tap("00/m_btnVideo");
        game.Wait(5.5);
        // An empty scene takes the lobby away while the video is still up, so the 12 gems must
        // arrive without the shop.
        Resources.Register("Scenes/Empty", () => new SceneObject("Empty"));
        Scene.Load("Empty");
        game.Tap("TipCard/Finish");
        game.Wait(1);
        Assert.Equal(("Empty", 12), (Scene.Name, Define._gemCount));
    }

    [Fact]
    public void The_day_long_boost_counts_down_bars_both_boosts_and_is_for_sale_again_afterwards()
    {
        using var game = InShop(save => save.Gems(250));
        game.PointOf("11/m_btnBuyFromGem");
        game.Tap("03/m_btnBuyFromGem");
        Assert.Contains("24:00:00", game.Labels);
        game.Tap(Dismiss);
        game.Tap("03/m_btnBuyFromGem");
        // The boost costs 100, so 150 left of 250 means the second tap bought nothing. The video
        // for the shorter boost has gone too.
        Assert.Equal((150, 0), (Define._gemCount, Buttons.Named("02/m_btnVideo").Count));

        // Leaves at most 20 seconds of the boost: enough to see a purchase refused, then to wait
        // for its end and buy again.
        Relaunch(game, closedSeconds: Define.MaxSortieTimeHigh - 20);
        game.Tap("m_btnGet");
        game.Tap(ShopTab);
        game.Tap("03/m_btnBuyFromGem");
        Assert.Equal(150, Define._gemCount);
        game.WaitUntil(() => game.CanTap("02/m_btnVideo"));
        game.Tap("03/m_btnBuyFromGem");
        Assert.Equal(50, Define._gemCount);
    }

    [Fact]
    public void Offline_the_boost_and_the_videos_are_not_to_be_had_but_gold_is()
    {
        using var game = TestGame.InLobby(save => save.BestStage(Stage).Gems(150), new() { IsNetworkOn = false });
        game.Tap(ShopTab);
        game.Tap("03/m_btnBuyFromGem");
        game.Tap("11/m_btnBuyFromGem");
        // The 150 gems would cover the boost at 100, so having 100 left means just the 50-gem gold
        // pack was sold.
        Assert.Equal((100, true), (Define._gemCount, game.Labels.Contains("#j Unknown")));
        Assert.Empty(Buttons.Named("m_btnVideo"));
    }

    [Theory]
    [InlineData(11, 50)]
    [InlineData(12, 100)]
    [InlineData(13, 200)]
    public void A_gold_pack_sells_five_times_a_day(int row, int price)
    {
        // Gems for six packs, so the sixth tap is stopped by the daily limit and one price
        // remains.
        using var game = InShop(save => save.Gems(6 * price));
        for (int i = 0; i < 6; i++)
            game.Tap($"{row}/m_btnBuyFromGem");
        Assert.Contains($"{Localization.Get($"ShopName{row}")} (0/5)", game.Labels);

        Relaunch(game);
        Assert.Equal((price, 5), (Define._gemCount, Define._coinBuyCount.At(row - 11)));
        Assert.Equal(5 * CommonDefine._setting.shopBuyGoldProb.At(row - 11), Define._coin / StageGold, 3);
    }

    [Theory]
    [InlineData("03", 99)]
    [InlineData("13", 199)]
    public void One_gem_short_is_refused(string row, int gems)
    {
        using var game = InShop(save => save.Gems(gems));
        game.Tap($"{row}/m_btnBuyFromGem");
        Assert.Equal((gems, 0, 0), (Define._gemCount, Define._coin, Define._autoSortieTime.Sum()));
        Assert.Contains(Sounds.Refusal, game.Sounds);
    }

    [Theory]
    [InlineData("04", 550, 200, 55, false)]
    [InlineData("05", 2600, 1000, 260, true)]
    public void A_package_can_be_declined_and_is_granted_once_for_good(string row, int gems, int pieces, int energy, bool skipsVideos)
    {
        using var game = InShop();
        // A new save may already hold energy, so the grant is measured as a difference.
        int energyBefore = Define._foodEnergy;
        game.Tap($"{row}/m_btnBuyFromDollar");
        Assert.Contains($"#j +{gems}\n#p +{pieces}\n#m +{energy}", game.Labels);
        Assert.Equal(skipsVideos, game.Labels.Contains($"({Localization.Get("RemoveVideoSkip")})"));
        game.Tap("m_btnExitCancel");
        Assert.Equal(0, Define._gemCount);

        game.Tap($"{row}/m_btnBuyFromDollar");
        game.Tap("m_btnBuyPackage");
        Relaunch(game);
        game.Tap(ShopTab);
        game.Tap($"{row}/m_btnBuyFromDollar");
        // The package was bought before the relaunch, so its row no longer opens the offer, and
        // the amounts below must show a single grant.
        Assert.False(game.IsOpen("PanelPackagebox"));
        Assert.Equal((gems, pieces, energy, skipsVideos), (Define._gemCount, Define._piecePoint, Define._foodEnergy - energyBefore, RewardedVideo.IsSkipped));
    }

    [Fact]
    public void The_gem_packs_give_what_their_rows_say_but_not_to_a_blocked_account()
    {
        using var game = InShop();
        foreach (int row in Enumerable.Range(6, 5))
        {
            int before = Define._gemCount;
            game.Tap($"{row:00}/m_btnBuyFromDollar");
            // The first line of the row's description states the gems, so the text shown and the
            // amount paid are held together.
            Assert.Equal($"#j +{Define._gemCount - before}", Localization.Get($"ShopDesc{row:00}").Split('\n')[0]);
            // Rows 9 and 10 also grant the video skip. It stays once given, so the rows must be
            // bought in rising order.
            Assert.Equal(row >= 9, RewardedVideo.IsSkipped);
        }

        int gems = Define._gemCount;
        Define._isBlockAccount = true;
        game.Tap("06/m_btnBuyFromDollar");
        Assert.Equal((gems, true), (Define._gemCount, game.Labels.Contains(Localization.Get("eErrorCode_BlockAccount"))));
    }

    [Fact]
    public void Midnight_restocks_the_open_shop()
    {
        using var game = TestGame.InLobby(save => save.BestStage(Stage).Gems(50).With(() =>
        {
            // These counts shut all three video rows; row 2 is already used up at 3.
            Define._videoDayCount.SetArray([5, 5, 3]);
            Define._coinBuyCount.Initialize(5);
        }), new() { Now = GameSetup.QuietDay.AddHours(12).AddSeconds(-20) });
        game.Tap(ShopTab);
        Assert.Empty(Buttons.Named("m_btnVideo"));

        game.WaitUntil(() => Buttons.Named("m_btnVideo").Count == 3, withinSeconds: 31);
        game.Tap("11/m_btnBuyFromGem");
        // The row sells for the 50 gems held, and a sum of 1 shows that the old counts of 5 were
        // cleared first.
        Assert.Equal((0, 1), (Define._gemCount, Define._coinBuyCount.Sum()));
    }

    /// <summary>
    /// The description is applied after the stage is set, and null adds nothing. The caller
    /// disposes the game.
    /// </summary>
    static HeadlessGame InShop(Action<SaveBuilder>? describe = null)
    {
        var game = TestGame.InLobby(save => save.BestStage(Stage).With(() => describe?.Invoke(save)));
        game.Tap(ShopTab);
        return game;
    }

    static void Relaunch(HeadlessGame game, double closedSeconds = 0)
    {
        game.Restart(closedSeconds);
        game.WaitForScene(SceneNames.Lobby);
    }
}

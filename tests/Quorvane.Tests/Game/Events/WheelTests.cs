/*
 * Spins the prize wheel in a headless lobby whose save fixes the next prize, so each outcome is
 * known beforehand. Tests open the wheel, start a spin with the free button or the video button,
 * and wait for the winning sound or the result panel. They then compare what the player holds, and
 * the spin counters, in the static fields of Define. Other tests cover what interrupts a spin: a
 * second tap, a restart, a video closed early and a missing login.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class WheelTests
{
    const string Result = "PanelBigwheelResult";

    /// <summary>
    /// The order of the four values must match the expected tuples in the prize test.
    /// </summary>
    static (double Gold, int Gems, int Pieces, int Energy) Purse => (Define._coin, Define._gemCount, Define._piecePoint, Define._foodEnergy);

    /// <summary>
    /// Built from the enum, so a newly added prize is tested at once. Until it gets its own
    /// expected value, it is expected to pay nothing.
    /// </summary>
    public static TheoryData<WheelPrize> Prizes => [.. Enum.GetValues<WheelPrize>()];

    [Theory]
    [MemberData(nameof(Prizes))]
    public void The_wheel_slows_onto_the_prize_that_it_pays(WheelPrize prize)
    {
        // One gold and no field energy give a purse of (1, 0, 0, 0), so whatever the prize adds
        // stands out.
        using var game = TestGame.InLobby(save => save.BestStage(100).Gold(1).FoodEnergy(0).NextSpin(prize));
        game.Tap("m_btnRoulette");
        game.Tap("m_btnSpin");
        List<int> ticksBySecond = [];
        while (!game.Sounds.Contains("wheel_win"))
        {
            // The list is emptied before each interval, so each count covers just 1.1 seconds, and
            // the loop ends after the interval in which the win was heard.
            game.Sounds.Clear();
            game.Wait(1.1);
            ticksBySecond.Add(game.Sounds.Count(sound => sound == "wheel_tick"));
        }
        // Distinct removes repeats, so the lists are equal only if the ticks fall strictly: 9, 5,
        // 2 passes, while 9, 5, 5 and 5, 9 fail.
        Assert.Equal(ticksBySecond.Distinct().OrderDescending(), ticksBySecond);
        // The winning prize is the wheel image with the highest position in the world. It must
        // also lie within 0.5 of the middle, so the wheel may not stop between two prizes.
        var topmost = Scene.Root.GetAll<UIPanelBigwheel>().Single().Object.GetAll<Image>()
            .Where(image => image.SpriteName.StartsWith("bigwheel", StringComparison.Ordinal)).MaxBy(image => image.Object.WorldPosition.Y)!;
        Assert.Equal(UIPanelBigwheel.IconOf(prize), topmost.SpriteName);
        Assert.Equal(0, topmost.Object.WorldPosition.X, 0.5);

        game.Tap($"{Result}/m_btnOK");
        // These two prizes leave one more choice open after the result. Cancelling it leaves the
        // purse unchanged, which is what the default case below expects.
        if (prize is WheelPrize.DoubleUp or WheelPrize.DragonJump)
            game.Tap("m_btnCancel");
        Assert.True(game.CanTap("m_btnRoulette"));
        Assert.Equal(prize switch
        {
            WheelPrize.Gold => (1 + CommonDefine.GetStageTotalCoin(100) * CommonDefine._setting.rouletteGold, 0, 0, 0),
            WheelPrize.Gems => (1, 15, 0, 0),
            WheelPrize.Pieces => (1, 0, 10, 0),
            WheelPrize.FoodEnergy => (1, 0, 0, 11),
            _ => (1, 0, 0, 0),
        }, Purse);
        // One spin must count once for the wheel and once for the daily quest.
        Assert.Equal((1, 1), (Define._roulettePlayCount, DayQuestTable.GetCount(DayQuestTable.Spins)));
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void Every_label_on_the_wheel_reads_upright_however_it_turns(WheelPrize prize)
    {
        using var game = TestGame.InLobby(save => save.BestStage(10000).NextSpin(prize));
        game.Tap("m_btnRoulette");
        AssertUpright();
        game.Tap("m_btnSpin");
        for (int frame = 0; !game.Sounds.Contains("wheel_win"); frame++)
        {
            // Samples the turning wheel at many angles. The check after the wait also covers the
            // moment when the win has sounded.
            game.Wait(0.37);
            AssertUpright();
        }

        static void AssertUpright()
        {
            var labels = Scene.Root.GetAll<Label>().Where(label => label.Object.GetInParents<Image>()?.SpriteName == "WheelDisc").ToList();
            // Without this count, a search that found no labels would pass the loop below.
            Assert.Equal(Enum.GetValues<WheelPrize>().Length, labels.Count);
            foreach (var label in labels)
            {
                // Subtracting the label's origin leaves only the direction in which its text runs.
                // A positive X means left to right; a label turned by 90 degrees or more gives
                // zero or less and fails.
                var reading = label.Object.ToWorld(Vector2.UnitX) - label.Object.ToWorld(Vector2.Zero);
                Assert.True(reading.X > 0, $"\"{label.Text}\" reads {reading}");
            }
        }
    }

    [Theory]
    [InlineData(1, 4, 5)]
    [InlineData(25, 6, 6)]
    [InlineData(75, 8, 9)]
    [InlineData(2000, 124, 600)]
    public void Prizes_grow_with_the_best_stage(int stage, int pieces, int energy)
    {
        using var game = TestGame.OnEmptyScene();
        // The best stage is the only value set here, and both amounts must follow from it: stage
        // 25 gives 6 and 6, stage 2000 gives 124 and 600.
        Define._stageNo = stage;
        Assert.Equal((pieces, energy), (PrizeWheel.GetPieceCount(), PrizeWheel.GetFoodEnergy()));
    }

    [Theory]
    [InlineData(-2, 0, 2)]
    [InlineData(3, 3, 0)]
    public void Field_energy_stops_at_one_and_a_half_times_the_maximum_and_the_prize_shows_what_it_gave(int overCapBefore, int overCapAfter, int granted)
    {
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.FoodEnergy));
        // The cast drops a half: a maximum of 25 would give a cap of 37, not 37.5.
        int cap = (int)(CommonDefine.GetLastMaxFoodEnergy() * 1.5);
        Define._foodEnergy = cap + overCapBefore;
        game.SpinWheel();
        // Two below the cap, only 2 are granted, however large the prize is. Three above it,
        // nothing is granted and nothing is taken away. The refill time must be 0, since the field
        // is full.
        Assert.Equal((cap + overCapAfter, 0), (Define._foodEnergy, Define._foodTime));
        Assert.Contains($"x{granted}", game.Labels);

        game.Tap($"{Result}/m_btnOK");
        int flying = GameBasic.Current.m_panelCommon.Object.GetAll<Image>().Count(image => image.SpriteName == Icons.FoodEnergy);
        // Energy icons fly to the common panel only when something was really granted.
        Assert.Equal(granted > 0, flying > 0);
    }

    [Theory]
    [InlineData("m_btnSpin", "m_btnVideoAd")]
    [InlineData("m_btnVideoAd", "m_btnSpin")]
    public void While_it_turns_a_second_spin_is_refused_unspent_and_the_wheel_stays_open(string first, string second)
    {
        // The permission to skip videos lets the video button start a spin at once, so either
        // button can come first.
        using var game = TestGame.InLobby(save => SkippingVideos(save).NextSpin(WheelPrize.Gems));
        game.Tap("m_btnRoulette");
        game.Tap(first);
        // Noted after the first spin has been paid for, so any later change would mean that the
        // refused spin was charged.
        var spent = (Define._rouletteSpinFreeTime, Define._rouletteVideoCount);
        game.Tap(second);
        game.Tap("PanelBigwheel/m_btnExit");
        game.Back();
        game.WaitUntil(() => game.IsOpen(Result));
        Assert.Equal(spent, (Define._rouletteSpinFreeTime, Define._rouletteVideoCount));
        Assert.Equal(15, Define._gemCount);
    }

    [Fact]
    public void Quitting_while_it_turns_pays_the_prize_and_the_free_spin_comes_back_after_its_wait()
    {
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.Gems));
        game.Tap("m_btnRoulette");
        game.Tap("m_btnSpin");
        // The restart interrupts the spin before its result is shown, yet the 15 gems must be
        // there on return.
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(15, Define._gemCount);

        game.Tap("m_btnRoulette");
        game.Tap("m_btnSpin");
        Assert.Equal(Sounds.Refusal, game.Sounds[^1]);
        // Moves the last free spin back by exactly the full wait, so the next one is due. The two
        // seconds that follow let the open wheel notice it.
        Define._rouletteSpinFreeTime = SaveBuilder.SecondsAgo(Define.MaxRouletteSpinTime);
        game.Wait(2);
        game.Tap("m_btnSpin");
        game.WaitUntil(() => game.IsOpen(Result));
        Assert.Equal(2, Define._roulettePlayCount);
    }

    [Fact]
    public void A_video_closed_early_spins_nothing_and_one_watched_uses_the_last_spin_of_the_day()
    {
        // Two videos are already used, so one is left for the day.
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.Gems).With(() => Define._rouletteVideoCount = 2));
        game.Tap("m_btnRoulette");
        game.Tap("m_btnVideoAd");
        game.Tap("TipCard/Close");
        game.Tap("PanelMessagebox/m_btnExit");
        // A video closed early costs nothing, and the game must not stay paused behind it.
        Assert.Equal((2, false), (Define._rouletteVideoCount, Define._isPause));

        game.Back();
        game.Tap("m_btnRoulette");
        game.Tap("m_btnVideoAd");
        game.Wait(5.5);
        game.Tap("TipCard/Finish");
        game.Wait(2);
        // Two seconds after the video the wheel is still turning, so the result may not be open
        // yet.
        Assert.False(game.IsOpen(Result));
        game.WaitUntil(() => game.IsOpen(Result));
        game.Back();

        game.Tap("m_btnRoulette");
        game.Tap("m_btnVideoAd");
        game.Wait(1);
        // With three videos used, another tap must change nothing: no fourth count, no second
        // prize and no video over the scene.
        Assert.Equal((3, 15, false), (Define._rouletteVideoCount, Define._gemCount, Scene.IsCovered));
    }

    [Fact]
    public void Without_a_login_it_does_not_spin_until_the_player_reconnects()
    {
        using var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.Gems), new() { IsNetworkOn = false });
        game.Tap("m_btnRoulette");
        game.Tap("m_btnSpin");
        Assert.Contains("Unknown", game.Labels);
        // A refused spin must not use up the free one, so its time stays at 0.
        Assert.Equal(0, Define._rouletteSpinFreeTime);

        game.IsNetworkOn = true;
        game.Tap("PanelBigwheel/m_btnRefreshDisconnect");
        game.WaitUntil(() => !game.Labels.Contains("Unknown"));
        game.Tap("m_btnSpin");
        game.WaitUntil(() => game.IsOpen(Result));
    }

    [Fact]
    public void A_reconnect_that_the_server_does_not_answer_says_so()
    {
        // The server is declared before the game and is therefore disposed after it, so it can
        // answer as long as the game runs.
        using var web = new LoopbackServer { Answer = _ => LoopbackServer.Says("not a reply") };
        using var game = TestGame.InLobby(save => save.BestStage(140), new() { Settings = new() { ["serverUrl"] = web.Address } });
        game.Tap("m_btnRoulette");
        game.Tap("PanelBigwheel/m_btnRefreshDisconnect");
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("eErrorCode_NoNetwork")));
        // Both must be false: the player is not logged in, and the loading panel does not stay
        // open over the game.
        Assert.False(Define._isLogined || game.IsOpen(GameBasic.LoadingPanel));
    }

    static SaveBuilder SkippingVideos(SaveBuilder save) => save.With(() => Define._videoSkipPermission = RewardedVideo.SkipPermission);
}

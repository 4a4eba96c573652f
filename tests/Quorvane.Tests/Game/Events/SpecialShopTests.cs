/*
 * Tests the trader who offers one mineral at a reduced price for a limited time. AtTrader sets the
 * age of the offer in the save, opens the trader's panel from the lobby and hands the game to the
 * test, which buys and then checks gems, mine counts and whether the trader is still there.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class SpecialShopTests
{
    const string Trader = "m_btnSpecialMineShop", Buy = "PanelSpecialShop/m_btnBuy";
    const int Kind = 116;

    static iDragon Dragon => DragonTable.Instance.GetData(Kind);

    /// <summary>
    /// Seven tenths of the full price in whole gems, rounded down: 125 would give 87.
    /// </summary>
    static int Price => Dragon.MineCost2 * 7 / 10;

    /// <summary>
    /// One case sells; the others each miss one condition, by a single gem or a single free place.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, false)]
    public void The_mineral_takes_the_reduced_price_and_two_free_places_in_the_mine(int gemsShort, int freePlaces, bool isSold)
    {
        using var game = AtTrader(secondsOld: 60, save => save.Gems(Price - gemsShort).Minerals(1, CommonDefine.GetLastMaxMineralCount() - freePlaces));
        Assert.Subset(game.Labels.ToHashSet(), new HashSet<string> { $"#j {Dragon.MineCost2}", $"#j {Price}", StoneDb.NameOf(Dragon.MineTier + 1) });
        game.Tap(Buy);
        Assert.Equal(freePlaces < 2, game.Labels.Contains(Localization.Get("eErrorCode_MaxMineral")));
        Assert.Equal(isSold, game.Labels.Contains("Bought!\nThe mineral is in your mine."));

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        int sold = isSold ? 1 : 0;
        // Checked after a restart, so the payment and the mineral must both have been saved.
        Assert.Equal((isSold ? 0 : Price - gemsShort, sold, sold), (Define._gemCount, Define._mineCount.At(Dragon.MineTier), Define._miningCount));
        Assert.Equal(!isSold, game.CanTap(Trader));
    }

    [Fact]
    public void An_offer_that_runs_out_while_it_is_shown_cannot_be_bought()
    {
        using var game = AtTrader(Define.MaxSpecialMineShop - 10, save => save.Gems(Price));
        game.WaitUntil(() => game.Labels.Contains("00:01"));
        // Carries the clock past the end with the panel still open, so the purchase must be
        // refused although the gems suffice.
        game.Wait(2.5);
        game.Tap(Buy);
        Assert.Equal((Price, true), (Define._gemCount, game.Labels.Contains("00:00")));
        game.Back();
        Assert.Equal((false, false), (game.IsOpen("PanelSpecialShop"), game.CanTap(Trader)));
    }

    static HeadlessGame AtTrader(int secondsOld, Action<SaveBuilder> describe)
    {
        var game = TestGame.InLobby(save => describe(save.BestStage(25).Dragon(Kind).With(() => Define._specialMineShopTime = SaveBuilder.SecondsAgo(secondsOld))));
        game.Tap(Trader);
        return game;
    }
}

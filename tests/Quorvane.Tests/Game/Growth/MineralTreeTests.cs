/*
 * Harvests the mineral tree, whose fruit lands in the mine's stock once the server has answered.
 * AtTree opens the panel from the lobby, the tests tap the harvest button, and the outcome is read
 * from Workplace.Mine.Held and Define._mineralTreeTime, which stays zero until a harvest succeeds.
 * Refusals, broken replies and a scene that ends too early must all leave that time and the stock
 * untouched. The mine is relaunched where the test needs to see the fruit on its floor.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MineralTreeTests
{
    const string Harvest = "m_btnMineralGet", Result = "PanelMineralTreeResult";

    /// <summary>
    /// The limits are cumulative and exclusive: below 70 is tier 5, 70 to 94 tier 6, 95 to 98 tier
    /// 7. A roll of 99 passes the last limit and falls back to the first tier.
    /// </summary>
    [Theory]
    [InlineData(69, 5)]
    [InlineData(70, 6)]
    [InlineData(94, 6)]
    [InlineData(95, 7)]
    [InlineData(99, 5)]
    public void A_fruit_holds_the_tier_that_its_roll_falls_in(int roll, int tier) => Assert.Equal(tier, MineralHarvest.TierOfRoll([5, 6, 7], [70, 95, 99], roll));

    [Fact]
    public void A_harvest_goes_into_the_mine_and_the_tree_ripens_again_while_it_is_watched()
    {
        using var game = AtTree(save => save.Dragons(3, 130));
        game.Tap(Harvest);
        game.WaitUntil(() => game.IsOpen(Result));
        int[] won = Workplace.Mine.Held;
        // Fruit does not count as mined, and the best tier stays at 1 until the mine is entered,
        // where the last line finds it raised.
        Assert.Equal((MineralHarvest.FreeSlots, 0, 1), (won.Length, Define._miningCount, Define._highestMineral));
        Assert.All(won, tier => Assert.Contains(tier, DragonTable.Instance.GetData(130).GetMineralTreeTier()));

        game.Tap("m_btnOK");
        Assert.False(game.CanTap(Harvest));
        // Moves the harvest back by a full ripening time while the panel stays open, so the button
        // has to wake without the panel being opened again.
        Define._mineralTreeTime = SaveBuilder.SecondsAgo(CommonDefine._setting.mineralTreeTime);
        game.WaitUntil(() => game.CanTap(Harvest), 2);

        Workplace.Mine.Relaunch(game);
        Assert.Equal(won, FloorPlay.Tiers);
        Assert.Equal(won.Max(), Define._highestMineral);
    }

    /// <summary>
    /// Three fruits would fit into a room of 3, yet the harvest is refused there; one place more
    /// than the harvest needs has to be free. A null refusal stands for success.
    /// </summary>
    [Theory]
    [InlineData(4, true, null)]
    [InlineData(3, true, "eErrorCode_MineralTreeFull")]
    [InlineData(4, false, "eErrorCode_NetworkDisable")]
    public void A_harvest_needs_room_to_spare_and_the_server(int room, bool isOnline, string? refusal)
    {
        using var game = AtTree(save => save.Minerals(1, CommonDefine.GetLastMaxMineralCount() - room));
        int held = Workplace.Mine.Held.Length;
        game.IsNetworkOn = isOnline;
        game.TapAndSettle(Harvest);
        Assert.Equal(refusal is null ? (held + 3, false) : (held, true), (Workplace.Mine.Held.Length, Define._mineralTreeTime == 0));
        Assert.Contains(Localization.Get(refusal ?? "TreeResultText"), game.Labels);
        // Whatever the outcome, the wait for the server must be over, with neither the connecting
        // flag nor the loading panel left behind.
        Assert.False(GameBasic.Current.isConnecttingUTCTime || game.IsOpen(GameBasic.LoadingPanel));
    }

    [Theory]
    [InlineData("""{"result":300}""", "eErrorCode_BlockAccount")]
    [InlineData("not a reply", "eErrorCode_NetworkDisable")]
    public void A_refusal_or_an_unreadable_reply_ends_the_wait_and_leaves_the_fruit_on_the_tree(string reply, string notice)
    {
        using var web = new LoopbackServer();
        using var game = AtTree(_ => { }, new() { Settings = new() { ["serverUrl"] = web.Address } });
        // Set only now, so that the bad reply meets the harvest and not the requests made while
        // the game starts.
        web.Answer = _ => LoopbackServer.Says(reply);
        game.Tap(Harvest);
        game.WaitUntil(() => game.Labels.Contains(Localization.Get(notice)));
        Assert.Equal((0, 0, reply.Contains("300")), (Workplace.Mine.Held.Length, Define._mineralTreeTime, Define._isBlockAccount));
        Assert.False(GameBasic.Current.isConnecttingUTCTime || game.IsOpen(GameBasic.LoadingPanel));
    }

    [Fact]
    public void A_reply_that_comes_after_the_scene_has_ended_leaves_the_fruit_on_the_tree()
    {
        using var game = AtTree(_ => { });
        game.Tap(Harvest);
        // Loading the scene anew right after the tap ends the one that asked, and the two seconds
        // give the reply time to arrive.
        Scene.Load(SceneNames.Lobby);
        game.Wait(2);
        Assert.Equal((0, 0, false), (Workplace.Mine.Held.Length, Define._mineralTreeTime, game.IsOpen(Result)));
    }

    [Fact]
    public void Either_lock_buys_the_next_slot_at_that_slots_price()
    {
        // With lock prices a and b the player has a + b - 1. The first tap buys slot four for a,
        // leaving b - 1, so the second tap is refused by one gem. The same button is used
        // throughout, yet the slots come in order.
        using var game = AtTree(save => save.Gems(CommonDefine._setting.mineralTreeLockCost.Sum() - 1));
        game.Tap("m_btnFruitLock1");
        game.Tap("m_btnFruitLock1");
        Assert.Equal((4, CommonDefine._setting.mineralTreeLockCost.At(1) - 1), (Define._mineralTreeCount, Define._gemCount));

        CommonDefine.AddedGemCount(1);
        game.Tap("m_btnFruitLock1");
        game.TapAndSettle(Harvest);
        Workplace.Mine.Relaunch(game);
        Assert.Equal((5, 0, 5), (Define._mineralTreeCount, Define._gemCount, FloorPlay.Items.Count));
    }

    static HeadlessGame AtTree(Action<SaveBuilder> more, GameSetup? setup = null)
    {
        // The stage is set before the caller's own changes, so a test can still override it. The
        // caller owns the game and must dispose of it.
        var game = TestGame.InLobby(save => more(save.BestStage(Define.OpenMineralTreeStage + 1)), setup);
        game.Tap("m_btnMineralTree");
        return game;
    }
}

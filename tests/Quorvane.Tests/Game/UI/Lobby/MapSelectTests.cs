/*
 * Checks the map screen, where rows are checkpoints 20 stages apart, five to a map. Opened
 * prepares a lobby with the given best stage and opens the screen; the tests then turn maps,
 * choose rows and claim rewards by taps. The static _selected_index holds the chosen row across
 * all maps, so dividing it by 5 gives the map.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class MapSelectTests
{
    /// <summary>
    /// The furthest row is (best stage - 1) / 20 in whole numbers: 250 gives 12, on map 2. Turning
    /// left lands on row 9, the last of map 1, and again on 4; turning right returns to 9. Stage
    /// 10001 would give 500 but stops at 499, the last row.
    /// </summary>
    [Theory]
    [InlineData(1, "", 0, "")]
    [InlineData(45, "", 2, "")]
    [InlineData(100, "", 4, "")]
    [InlineData(101, "<", 4, ">")]
    [InlineData(101, "<>", 5, "<")]
    [InlineData(250, "<<>", 9, "<>")]
    [InlineData(250, "<>", 12, "<")]
    [InlineData(10001, "", 499, "<")]
    public void The_arrows_turn_to_the_furthest_checkpoint_of_each_map_reached(int bestStage, string turns, int row, string arrows)
    {
        using var game = Opened(bestStage);
        foreach (char turn in turns)
            game.Tap(turn == '<' ? "m_btnLeft" : "m_btnRight");
        Assert.Equal(row, UIPanelMapSelect._selected_index);
        Assert.Equal(arrows, (game.CanTap("m_btnLeft") ? "<" : "") + (game.CanTap("m_btnRight") ? ">" : ""));
        Assert.Contains(Localization.Get($"MapName{row / 5:00}"), game.Labels);
    }

    [Fact]
    public void Every_map_can_be_shown()
    {
        using var game = Opened(Define.MaxStage);
        // Walks down from the last map; row 4 is the furthest checkpoint of the first one.
        while (game.CanTap("m_btnLeft"))
            game.Tap("m_btnLeft");
        Assert.Equal(4, UIPanelMapSelect._selected_index);
    }

    [Fact]
    public void Later_maps_share_their_pictures() =>
        Assert.Equal([9, 10, 10, 18, 19, 20, 26], new[] { 9, 10, 11, 26, 29, 30, 99 }.Select(UIPanelMapSelect.PictureOf));

    [Fact]
    public void Only_a_reached_checkpoint_can_be_chosen_and_it_pays_once()
    {
        using var game = Opened(bestStage: 21);
        // Row 0 is chosen first so that a wrongly accepted tap on row 2, which starts at stage 41,
        // would show in the index.
        game.Tap("m_arrContent0/m_btnSelect");
        game.Tap("m_arrContent2/m_btnSelect");
        game.Tap("m_arrContent2/m_obRewardNow");
        Assert.Equal((0, 0), (UIPanelMapSelect._selected_index, Define._gemCount + Define._piecePoint));

        game.Tap("m_arrContent1/m_obRewardNow");
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        game.Tap("m_btnBattle");
        game.Wait(0.5);
        // The reward may be gems or pieces, and the profile starts with neither, so their sum must
        // equal one payment.
        Assert.Equal(RewardTable.Instance.GetInfo[1].Count, Define._gemCount + Define._piecePoint);
        Assert.False(game.CanTap("m_arrContent1/m_obRewardNow"));
    }

    static HeadlessGame Opened(int bestStage)
    {
        var game = TestGame.InLobby(save => save.BestStage(bestStage));
        game.Tap("m_btnBattle");
        game.Wait(0.5);
        return game;
    }
}

/*
 * Opens the dragon cube panel over the lobby, picks minerals from a list in a popup, and reads the
 * price label to see which choice was accepted.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class DragonCubeTests
{
    [Fact]
    public void Up_to_five_minerals_are_picked_and_only_a_confirmed_choice_counts()
    {
        using var game = TestGame.InLobby(save => save.Minerals(2, 3).Minerals(9, 3));
        UIPanelLobby.get.OnOut(false);
        GameBasic.Current.GetPanel<UIPanelDragonCube>().Show();

        // The sixth is refused until the first has been put back.
        Pick(0, 1, 2, 3, 4, 5, 0);
        game.Tap("m_btnConfirm");
        // Rows 0 to 2 hold tier 2 and rows 3 to 5 hold tier 9. The picks leave rows 1 to 4, hence
        // 2, 2, 9, 9.
        Assert.Contains(Price(2, 2, 9, 9), game.Labels);

        Pick(5);
        game.Tap("PanelDragonCubePopup/m_btnExit");
        // Leaving the popup without confirming drops the new pick, so the price is unchanged.
        Assert.Contains(Price(2, 2, 9, 9), game.Labels);

        Pick(5);
        game.Tap("m_btnConfirm");
        Assert.Contains(Price(2, 2, 9, 9, 9), game.Labels);

        game.Back();
        // Choosing spends nothing: all six minerals are still held after going back.
        Assert.Equal((true, 6), (game.CanTap("m_btnBattle"), Define._mineCount.Sum()));

        void Pick(params int[] rows)
        {
            game.Tap("m_btnMaterials0");
            Array.ForEach(rows, row => game.Tap("m_btnSelect", row));
        }

        static string Price(params int[] tiers) => $"#p {tiers.Sum(tier => StoneTable.Instance.GetData(tier - 1).CubeRelic)}";
    }
}

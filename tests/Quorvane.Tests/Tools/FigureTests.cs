/*
 * Checks, screen by screen, that the number shown beside a currency icon is the amount held of
 * that currency. `Distinct` builds a save whose amounts differ, a row of `Screens` names the
 * buttons to tap from the lobby and the icons that must turn up, and the theory plays the row and
 * reads the screen through `Figures`.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Tools;

public sealed class FigureTests
{
    /// <summary>Every kind holds an amount of its own, so that a figure beside the wrong icon reads as another kind's.</summary>
    static void Distinct(SaveBuilder save) => save
        .BestStage(Define.RuneUnlockStage + 400).Gold(7_654_321).Gems(2_345).Pieces(678).MonsterCoins(91).RunePieces(123).MineEnergy(4).FoodEnergy(13)
        .Food(1, 21).Food(2, 22).Food(3, 23).With(() => Define._foodUnlockLv = 3).With(() => CommonDefine.AddedHeartPiece(56));

    public static TheoryData<string, string[], string[]> Screens => new()
    {
        { "the lobby", [], [Icons.Gold, Icons.Gem, Icons.Piece, Icons.Food(0), Icons.Food(1), Icons.Food(2)] },
        { "the dragon tab", ["m_btnTab0"], [Icons.Gold, Icons.Gem, Icons.Piece] },
        { "the shop tab", ["m_btnTab5"], [Icons.Gold, Icons.Gem, Icons.Piece] },
        { "the runes", ["m_btnTab3", "m_btnToggle1"], [Icons.RunePiece] },
        { "the mine", ["m_btnMine"], [Icons.MineEnergy] },
        { "the mine's shop", ["m_btnMine", "m_btnMineShop"], [Icons.Gem] },
        { "the field", ["m_btnField"], [Icons.FoodEnergy] },
        { "the field's exchange", ["m_btnField", "m_btnExchange"], [Icons.Piece] },
        { "the puzzle", ["m_btnPuzzle"], [Icons.MonsterCoin, Icons.Gem] },
        { "the forge", ["m_btnForge"], [Icons.Heart] },
        { "a battle", ["m_btnBattle", "m_btnBattleStart"], [Icons.Gold, Icons.Gem, Icons.Piece] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_balance_is_read_beside_its_own_icon(string screen, string[] taps, string[] icons)
    {
        using var game = TestGame.InLobby(Distinct);
        foreach (string button in taps)
            game.Tap(button);
        game.Wait(3);

        // Only balances and counters whose icon `HeldOf` can give an amount for are compared one
        // by one.
        var balances = Figures.OnScreen().Where(figure => (figure.IsBalance || figure.IsCounter) && Figures.HeldOf(figure.Icon) is not null).ToList();
        Assert.All(balances, figure => Assert.True(Figures.IsHeld(figure), $"On {screen}, {figure.Path} beside {figure.Icon} reads \"{figure.Text}\"."));
        Assert.Empty(Figures.Faults());
        // The row's icons must be among those found, and further ones may appear. `Assert.All`
        // passes on an empty list, so without this a screen that showed no balance would pass.
        Assert.Superset(icons.ToHashSet(), balances.Select(figure => figure.Icon).ToHashSet());
    }
}

/*
 * Plays the dragon puzzle in a headless game: AtPuzzle opens it from a described save, tests tap
 * spin, remove and reset, and the labels, buttons and sounds are compared with PuzzleBoard and the
 * counters in Define. In the save strings "o" is a correct cell and "x" a broken one. A spin costs
 * ten coins and needs SpinSeconds before its result can be read.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class PuzzleTests
{
    const double SpinSeconds = 2.2;

    /// <summary>
    /// One object serves all the tests, though each starts its own game and some restart it. This
    /// works because the board reports the current saved cells instead of keeping its own.
    /// </summary>
    static readonly PuzzleBoard First = new(0);

    [Fact]
    public void Spins_fill_the_board_cell_by_cell_at_falling_odds_and_what_is_shown_is_what_is_saved()
    {
        // Sixteen spins cost 160 of the 175 coins. The 15 left would pay for another, so the extra
        // tap after the loop is refused because the board is full, not for lack of coins.
        using var game = AtPuzzle(save => save.MonsterCoins(175));
        int[] percents = [80, 70, 60, 60, 50, 50, 40, 40, 40, 40, 30, 30, 20, 20, 20, 10];
        foreach (var (cell, percent) in percents.Index())
        {
            Assert.Contains(Localization.Format("SuccessProb", percent), game.Labels);
            game.Tap("m_btnSpin");
            game.Wait(SpinSeconds);
            // A remove button on the cell is the visible sign of a broken piece; the next line
            // holds it against the saved cell.
            bool isBroken = game.CanTap($"m_btnPuzzleUnitRemove{cell}");
            Assert.Equal(isBroken ? PuzzleCell.Broken : PuzzleCell.Correct, First.At(cell));
            Assert.Equal(isBroken ? "Minigame_fail" : "Minigame1_success", game.Sounds[^1]);
        }
        game.Tap("m_btnSpin");
        int correct = First.CorrectCells;
        Assert.InRange(correct, 1, 15);

        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        // The rate is a whole percentage rounded down: 9 correct cells give 900 / 16 = 56.
        Assert.Equal((15, correct, correct * 100 / 16), (Define._monsterCoin, First.CorrectCells, Define._puzzleRate.At(0)));
    }

    [Fact]
    public void Nothing_else_happens_during_a_spin_and_nine_coins_buy_none()
    {
        using var game = AtPuzzle(save => save.BestStage(1001).MonsterCoins(29).Puzzles("x"));
        game.Tap("m_btnSpin");
        foreach (string button in new[] { "m_btnSpin", "m_btnKind1", "m_btnPuzzleUnitRemove0", "PanelDragonPuzzle/m_btnExit" })
            game.Tap(button);
        game.Back();
        Assert.Equal(["PanelDragonPuzzle"], game.Panels);
        Assert.Equal(19, Define._monsterCoin);

        // The first turn spends 19 down to 9 and the second is refused. With the spin above, that
        // moves the first board from cell 1 to 3, while board 1 stays at 1 because the tap on its
        // button during the spin did nothing.
        for (int spin = 0; spin < 2; spin++)
        {
            game.Wait(SpinSeconds);
            game.Tap("m_btnSpin");
        }
        Assert.Equal((9, 3, 1), (Define._monsterCoin, First.Target, new PuzzleBoard(1).Target));
        game.Back();
        Assert.True(game.CanTap("m_btnPuzzle"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("glance away")]
    [InlineData("scene ends")]
    public void A_spin_that_is_cut_short_still_ends_in_exactly_one_piece(string interruption)
    {
        using var game = AtPuzzle(save => save.MonsterCoins(10));
        game.Tap("m_btnSpin");
        if (interruption == "quit")
            game.Restart();
        else if (interruption == "glance away")
            game.Away(5);
        else
            Scene.Load(SceneNames.Lobby);
        game.Wait(SpinSeconds);
        game.WaitForScene(SceneNames.Lobby);
        // The coins are gone and one cell is filled: the spin is neither lost nor settled twice.
        Assert.Equal((0, 1), (Define._monsterCoin, First.Target));
    }

    [Fact]
    public void Broken_pieces_are_removed_for_gems_ten_times_a_day()
    {
        using var game = AtPuzzle(save => save.Gems(500).Puzzles("xxxxxxxxxxxooxxx"));
        // Ten removals at 50 gems use up the 500. The gems are refilled afterwards so that the
        // daily limit alone can refuse the eleventh.
        Remove(15);
        for (int cell = 0; cell < 9; cell++)
            Remove(cell);
        Assert.Equal((0, 0), (Define._gemCount, First.Target));

        Define._gemCount = 500;
        Remove(9);
        Assert.Contains("0/10", game.Labels);
        Assert.Equal((500, PuzzleCell.Broken), (Define._gemCount, First.At(9)));

        void Remove(int cell)
        {
            game.Tap($"m_btnPuzzleUnitRemove{cell}");
            game.Tap("m_btnRemove");
        }
    }

    [Fact]
    public void Three_resets_a_day_are_free_later_ones_cost_gems_and_the_bonus_stays()
    {
        using var game = AtPuzzle(save => save.Gems(199).Puzzles("ooooooooooooo"));
        foreach (var (left, button, gems) in new[] { (3, "m_btnRemoveFree", 199), (2, "m_btnRemoveFree", 199), (1, "m_btnRemoveFree", 199), (0, "m_btnRemove", 99) })
        {
            game.Tap("m_btnReset");
            Assert.Contains($"{left}/3", game.Labels);
            game.Tap(button);
            Assert.Equal((true, gems), (First.IsBare, Define._gemCount));

            // A bare board has nothing to reset, so the panel must stay shut. The broken piece put
            // in next gives the following round something to clear.
            game.Tap("m_btnReset");
            Assert.False(game.IsOpen("PanelDragonPuzzleReset"));
            First.Put(0, PuzzleCell.Broken);
        }
        Assert.Contains("Puzzle Bonus Lv4", game.Labels);

        // The fourth reset cost 100 gems, so the 99 left cannot pay for a fifth and the piece
        // stays.
        game.Tap("m_btnReset");
        game.Tap("m_btnRemove");
        Assert.Equal((false, 99, 3), (First.IsBare, Define._gemCount, Define._puzzleCount.At(0)));
    }

    [Theory]
    [InlineData(5000, 0)]
    [InlineData(5001, 3)]
    public void A_board_opens_with_its_stage(int stage, int boardPlayed)
    {
        using var game = AtPuzzle(save => save.BestStage(stage).MonsterCoins(10));
        game.Tap("m_btnKind3");
        game.Tap("m_btnSpin");
        game.Wait(SpinSeconds);
        // One spin is affordable, so one board is touched. At stage 5000 the tap on board 3 has no
        // effect and the piece lands on board 0.
        Assert.Equal([boardPlayed], Enumerable.Range(0, PuzzleBoard.Kinds).Where(kind => !new PuzzleBoard(kind).IsBare));
    }

    [Theory]
    [InlineData("", "x1.00")]
    [InlineData("oooooooooooooooo", "x1.28")]
    public void A_board_shows_the_factor_that_it_applies_from_level_0(string cells, string factor)
    {
        using var game = AtPuzzle(save => save.Puzzles(cells));
        Assert.Equal(2, game.Labels.Count(label => label == factor));
    }

    /// <summary>
    /// The caller's description runs after BestStage(201), so a test can set a stage of its own.
    /// The caller must dispose the returned game.
    /// </summary>
    static HeadlessGame AtPuzzle(Action<SaveBuilder> describe)
    {
        var game = TestGame.InLobby(save => describe(save.BestStage(201)));
        game.Tap("m_btnPuzzle");
        return game;
    }
}

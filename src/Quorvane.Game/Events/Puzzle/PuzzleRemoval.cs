namespace Quorvane.Game;

/// <summary>The price and the daily allowance of emptying one cell or, with a negative index, the whole board.</summary>
readonly record struct PuzzleRemoval(int Index)
{
    /// <summary>In place of a cell.</summary>
    public const int WholeBoard = -1;

    const int FreeResets = 3, ResetCost = 100;

    /// <summary>Gems, by cell.</summary>
    static readonly int[] m_costRemove = [10, 20, 30, 30, 40, 40, 40, 40, 50, 50, 70, 70, 100, 100, 100, 200];

    public bool IsWholeBoard => Index < 0;
    public IEnumerable<int> Cells => IsWholeBoard ? Enumerable.Range(0, PuzzleBoard.Cells) : [Index];

    /// <summary>Past its allowance a reset costs gems, and a single removal is refused.</summary>
    public int Allowance => IsWholeBoard ? FreeResets : Define.MaxPuzzleDayResetCount;

    public int LeftToday => Allowance - Define._puzzleCount.At(Counter);
    public int Cost => !IsWholeBoard ? m_costRemove[Index] : LeftToday > 0 ? 0 : ResetCost;
    public bool IsPossible => (IsWholeBoard || LeftToday > 0) && Define._gemCount >= Cost;

    int Counter => IsWholeBoard ? 0 : 1;

    /// <summary>Empties its cells of the board, takes it from today's allowance, and tells the cells that held a piece.</summary>
    public int[] Apply(PuzzleBoard board)
    {
        int[] emptied = [.. Cells.Where(cell => board.At(cell) != PuzzleCell.Empty)];
        foreach (int cell in emptied)
            board.Put(cell, PuzzleCell.Empty);
        Count();
        return emptied;
    }

    /// <summary>Takes it from today's allowance, if any is left.</summary>
    public void Count()
    {
        if (LeftToday <= 0)
            return;
        Define._puzzleCount.AddValue(Counter, 1);
        Define.Save(Define.Key_PuzzleCount);
    }
}

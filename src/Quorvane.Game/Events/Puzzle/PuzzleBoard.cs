namespace Quorvane.Game;

/// <summary>One of the six boards, as it stands in the player state.</summary>
readonly record struct PuzzleBoard(int Kind)
{
    public const int Kinds = 6, Side = 4, Cells = Side * Side;

    /// <summary>The puzzle opens once this stage is cleared.</summary>
    public const int OpenStage = 200;

    /// <summary>In monster coins.</summary>
    public const int SpinCost = 10;

    public static bool CanPaySpin => Define._monsterCoin >= SpinCost;

    public static void PaySpin() => CommonDefine.AddedMonCoin(-SpinCost);

    /// <summary>The chance of a correct piece in each cell, per mille.</summary>
    static readonly int[] m_probWin = [800, 700, 600, 600, 500, 500, 400, 400, 400, 400, 300, 300, 200, 200, 200, 100];

    static readonly int[] OpeningStages = [0, 1001, 3001, 5001, 7001, 9001];

    public string Picture => $"PuzzleIndex{900 + Kind}";
    public int OpeningStage => OpeningStages[Kind];
    public bool IsOpen => Define._stageNo >= OpeningStage;

    /// <summary>The cell that the next spin is for; none on a full board.</summary>
    public int? Target => Array.IndexOf(States, PuzzleCell.Empty) is >= 0 and var cell ? cell : null;

    /// <summary>The next spin's chance, per mille.</summary>
    public int Odds => Target is { } cell ? m_probWin[cell] : 0;

    public int CorrectCells => States.Count(state => state == PuzzleCell.Correct);
    public bool IsBare => States.All(state => state == PuzzleCell.Empty);

    PuzzleCell[] States => [.. Enumerable.Range(0, Cells).Select(At)];

    public PuzzleCell At(int cell) => (PuzzleCell)CommonDefine.GetPuzzle(Kind, cell);

    /// <summary>Fills a cell by its odds, and tells whether the piece is the correct one.</summary>
    public bool Roll(int cell)
    {
        bool isCorrect = Chance.Rules.Range(0, 1000) < m_probWin[cell];
        Put(cell, isCorrect ? PuzzleCell.Correct : PuzzleCell.Broken);
        return isCorrect;
    }

    /// <summary>Fills or empties a cell, and saves the board with its best completion.</summary>
    public void Put(int cell, PuzzleCell state)
    {
        CommonDefine.SetPuzzle(Kind, cell, (long)state);
        Define.Save(Define.Key_PuzzleIndex);
        UpdateCompleteRate();
    }

    void UpdateCompleteRate()
    {
        int rate = CorrectCells * 100 / Cells;
        if (rate <= Define._puzzleRate.At(Kind))
            return;
        Define._puzzleRate.SetAt(Kind, rate);
        Define.Save(Define.Key_PuzzleRate);
    }
}

namespace Quorvane.Game;

// Each puzzle board gives bonuses by its level, and the boards' bonuses stack.
public sealed partial class CommonDefine
{
    const int PuzzleRatePerLevel = 20;
    const int PuzzlePieceBits = 4;
    const int PuzzlePieces = 16;

    // By level - 1: attack and gold in percent, and extra field energy.
    public static readonly IntValueArray _puzzleBonusAtt = IntValueArray.Of(102, 105, 109, 114, 128);
    public static readonly IntValueArray _puzzleBonusCoin = IntValueArray.Of(102, 105, 109, 114, 128);
    public static readonly IntValueArray _puzzleBonusField = IntValueArray.Of(5, 15, 30, 50, 100);

    /// <summary>The state, 0 to 15, of one of a board's sixteen pieces.</summary>
    public static int GetPuzzle(int kind, int piece) => PuzzlePiece(piece).Read(Define._puzzleIndex, kind);

    /// <summary>Does not save.</summary>
    public static void SetPuzzle(int kind, int piece, long state) => PuzzlePiece(piece).Write(Define._puzzleIndex, kind, (int)state);

    public static int GetPuzzleLv(int kind) => Define._puzzleRate.At(kind) / PuzzleRatePerLevel;

    public static double GetPuzzleBonusAtt(int level) => _puzzleBonusAtt.At(level - 1) * 0.01;

    public static double GetPuzzleBonusCoin(int level) => _puzzleBonusCoin.At(level - 1) * 0.01;

    public static int GetPuzzleBonusFieldEnergy(int level) => _puzzleBonusField.At(level - 1);

    static BitField PuzzlePiece(int piece) => new(PuzzlePieceBits * (piece & (PuzzlePieces - 1)), PuzzlePieceBits);

    static double WithPuzzles(double value, Func<int, double> factorAtLevel)
    {
        for (int kind = 0; kind < Define._puzzleRate.Count; kind++)
        {
            if (GetPuzzleLv(kind) is >= 1 and var level)
                value *= factorAtLevel(level);
        }
        return value;
    }
}

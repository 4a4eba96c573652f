namespace Quorvane.Game;

/// <summary>What a cell of a puzzle board holds. The numbers are saved.</summary>
enum PuzzleCell { Empty = 0, Broken = 1, Correct = 2 }

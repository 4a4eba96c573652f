namespace Quorvane.Game;

/// <summary>A piece, on the board or on the reel. A correct one is a window on the board's picture, so that all share one image.</summary>
sealed class PuzzlePiece : Component
{
    public const float Size = 120, PictureSize = Size * PuzzleBoard.Side;

    public const string BrokenSprite = "PuzzleIndex999";

    Image picture = null!;

    public static PuzzlePiece On(SceneObject parent)
    {
        var piece = parent.Group(Size, Size).Add<PuzzlePiece>();
        piece.Object.Clips = true;
        piece.picture = piece.Object.Picture("");
        return piece;
    }

    /// <summary>The middle of a cell, from the middle of the board. Cells are counted as words are read.</summary>
    public static Vector2 PlaceOf(int cell) =>
        new(Placement.Spread(cell % PuzzleBoard.Side, PuzzleBoard.Side, Size), -Placement.Spread(cell / PuzzleBoard.Side, PuzzleBoard.Side, Size));

    public void Show(PuzzleBoard board, int cell, PuzzleCell state)
    {
        SetActive(state != PuzzleCell.Empty);
        (picture.SpriteName, picture.Object.Size, picture.Object.LocalPosition) = state == PuzzleCell.Correct
            ? (board.Picture, new Vector2(PictureSize), -PlaceOf(cell))
            : (BrokenSprite, new Vector2(Size), Vector2.Zero);
    }
}

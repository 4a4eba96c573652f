namespace Quorvane.Game;

/// <summary>What growth is paid with. The first two are the tables' CostType numbers.</summary>
public enum Currency { Gold, Gems, Pieces, RunePieces }

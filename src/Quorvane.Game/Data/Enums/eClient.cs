namespace Quorvane.Game;

/// <summary>The side that a fighter is on.</summary>
public enum eClient { None, Player, Enemy }

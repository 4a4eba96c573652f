namespace Quorvane.Game;

/// <summary>The element of a dragon or an enemy.</summary>
public enum eProperty { None = -1, Land, Fire, Water, Dark, Light }

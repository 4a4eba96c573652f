namespace Quorvane.Game;

/// <summary>The lobby's tabs, from the home tab to the shop.</summary>
public enum eTabWindow { Main, Dragon, Skill, Passive, Treasure, Relic, Shop }

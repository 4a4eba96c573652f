/*
 * Tells the mini-games apart; None is the default value, zero.
 */
namespace Quorvane.Game;

public enum eMiniGame { None, DoubleUp, DragonJump }

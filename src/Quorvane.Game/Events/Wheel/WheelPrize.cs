namespace Quorvane.Game;

/// <summary>The wheel's segments, clockwise from the top. Each one's value is the angle that brings it under the pointer.</summary>
public enum WheelPrize { Gold = 0, Gems = 60, Pieces = 120, FoodEnergy = 180, DoubleUp = 240, DragonJump = 300 }

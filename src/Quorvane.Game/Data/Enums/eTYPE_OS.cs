namespace Quorvane.Game;

/// <summary>The device type that the game server is told.</summary>
public enum eTYPE_OS { ANDROID, IOS }

namespace Quorvane.Game;

/// <summary>What the game asks of the device itself.</summary>
public static class NativeBinding
{
    public static void ApplicationForceQuit() => Runtime.QuitRequested = true;
}

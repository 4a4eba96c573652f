namespace Quorvane.Game;

/// <summary>The one way to start the game, for the window, the tools and the tests alike.</summary>
public static partial class QuorvaneGame
{
    public static void Boot(Host host)
    {
        Runtime.Boot(host);
        DataAsset.RequireCipher();
        Theme.DefineTextIcons();
        RegisterResources();
        SaveProblem.Watch();
        Scene.Load(SceneNames.Relay);
    }
}

using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The usual starting points of tests and gallery shots, each on a temporary profile.</summary>
static class TestGame
{
    public const string EmptyScene = "Empty";

    /// <summary>Just launched for the first time ever, before its first frame.</summary>
    public static HeadlessGame Launch(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>Just launched on a saved game, before its first frame.</summary>
    public static HeadlessGame WithSave(Action<SaveBuilder>? save, GameSetup? setup = null) => Prepare(Launch(setup), game =>
    {
        SaveBuilder.Write(save);
        game.Restart();
    });

    /// <summary>Through the whole start-up on a saved game, to a lobby that takes taps.</summary>
    public static HeadlessGame InLobby(Action<SaveBuilder>? save = null, GameSetup? setup = null) =>
        Prepare(WithSave(save, setup), game => game.WaitForScene(SceneNames.Lobby));

    /// <summary>With the game's resources, texts and player state at hand, but nothing in the scene.</summary>
    public static HeadlessGame OnEmptyScene(GameSetup? setup = null) => Prepare(Launch(setup), game =>
    {
        _ = Define.Instance;
        Resources.Register(Catalog.SceneFolder + EmptyScene, () => new SceneObject(EmptyScene));
        Scene.Load(EmptyScene);
        game.Step();
    });

    /// <summary>A game that fails on the way never reaches its caller, so it is closed here.</summary>
    static HeadlessGame Prepare(HeadlessGame game, Action<HeadlessGame> steps)
    {
        try
        {
            steps(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

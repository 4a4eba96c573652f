namespace Quorvane.Tools;

/// <summary>The usual starting points of tests and gallery shots, each on a temporary profile.</summary>
static class TestGame
{
    /// <summary>Just launched, before its first frame.</summary>
    public static HeadlessGame Launch(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>With the game's resources and texts at hand, but nothing in the scene.</summary>
    public static HeadlessGame OnEmptyScene(GameSetup? setup = null)
    {
        var game = Launch(setup);
        Localization.Load(Assets.ReadText($"Language/{setup?.Language ?? Game.eLanguage.English}"));
        Resources.Register("Scenes/Empty", () => new SceneObject("Empty").Add<ClickLockCountdown>());
        Scene.Load("Empty");
        game.Step();
        return game;
    }

    sealed class ClickLockCountdown : Component
    {
        protected override void OnFrame() => UIEventListener._OnClickEnabledTime -= Clock.Delta;
    }
}

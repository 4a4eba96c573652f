namespace Quorvane.Tools;

/// <summary>One picture of the gallery: where a fresh game starts, and what is played before the picture is taken.</summary>
/// <param name="Name">The scene or panel, then any state that it is in: "PanelMine-full".</param>
sealed record Shot(string Name, Func<GameSetup, HeadlessGame> Start, Action<HeadlessGame> Play)
{
    /// <summary>For a shot that needs a certain day, say.</summary>
    public GameSetup Setup { get; init; } = new();

    /// <summary>The wait between the play and the picture, for popups to come to rest.</summary>
    public double SettleSeconds { get; init; } = 0.6;

    /// <summary>The scene or panel that it is named after.</summary>
    public string Subject => Name.Split('-')[0];

    public static Shot InLobby(string name, Action<SaveBuilder>? save, Action<HeadlessGame> play) => new(name, setup => TestGame.InLobby(save, setup), play);

    public static Shot AtLaunch(string name, Action<HeadlessGame> play) => new(name, setup => TestGame.Launch(setup), play);

    public static Shot OnEmptyScene(string name, Action<HeadlessGame> play) => new(name, setup => TestGame.OnEmptyScene(setup), play);
}

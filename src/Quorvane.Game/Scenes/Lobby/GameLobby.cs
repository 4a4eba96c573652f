namespace Quorvane.Game;

/// <summary>The lobby, where the player grows the team between runs.</summary>
public sealed partial class GameLobby : GameBasic
{
    public static GameLobby get => (GameLobby)m_instance!;

    internal static GameLobby Build()
    {
        var lobby = BuildScene<GameLobby>(eGameState.Lobby, "bgm_lobby");
        lobby.Object.Art().Picture("Landscape00").Object.SortOrder = -1;
        return lobby;
    }

    protected override void OnBegin()
    {
        Runtime.TargetFrameRate = 40;
        PlayBGM();
        Define._isAppReady = true;
        OnlineResources.CreateLobbyServices();
        AutoFade.Instance.StopLoadingProgress();
    }

    protected override void OnBecomeInactive() => Define._isAppReady = false;
}

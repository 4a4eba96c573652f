namespace Quorvane.Game;

static class LobbyResources
{
    public static void Register()
    {
        Catalog.AddScene(SceneNames.Lobby, GameLobby.Build);
    }
}

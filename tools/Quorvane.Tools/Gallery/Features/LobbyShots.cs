namespace Quorvane.Tools;

static class LobbyShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.InLobby("PanelMain", null, _ => { }),
    ];
}

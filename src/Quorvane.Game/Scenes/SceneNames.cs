/*
 * Keeps scene names in one place, so registering and loading a scene use the same string.
 */
namespace Quorvane.Game;

public static class SceneNames
{
    public const string Relay = "GameToChange";
    public const string Logo = "GameLogo";
    public const string Lobby = "GameLobby";
    public const string Play = "GamePlay";
    public const string DragonJump = "GameDragonJump";
    public const string RankingCard = "GameRankingCard";
}

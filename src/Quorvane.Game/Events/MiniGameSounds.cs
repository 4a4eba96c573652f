namespace Quorvane.Game;

/// <summary>The sounds that the games of chance and skill share.</summary>
static class MiniGameSounds
{
    public const string Choice = "Minigame1_choice";
    public const string Turn = "Minigame1_turn";
    public const string Success = "Minigame1_success";
    public const string Failure = "Minigame_fail";
    public const string Perfect = "Minigame_perfect";
}

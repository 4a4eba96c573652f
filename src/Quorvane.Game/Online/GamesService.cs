namespace Quorvane.Game;

/// <summary>The game's leaderboards and achievements, and the sign-in that every screen shares.</summary>
public static class GamesService
{
    const int SignInFailed = 1, SignInSucceeded = 2;
    const int StagesPerAchievement = 100;

    internal static readonly Achievement[] StageAchievements = [.. Enumerable.Range(1, 10).Select(StageAchievement)];

    public static Leaderboard Kills { get; } = new("kills", "LeaderboardKills", "IconBattle");
    public static Leaderboard Mine { get; } = new("mine", "LeaderboardMine", "IconMine");

    /// <summary>After a failed or declined sign-in the start-up does not try by itself.</summary>
    public static bool LastSignInFailed => Runtime.Preferences.GetInt(Define.Key_GameLogin) == SignInFailed;

    static IGamesService Games => Runtime.Services.Games;

    public static void Activate() => Games.Activate([Kills, Mine], StageAchievements);

    /// <summary>Signs the player in and remembers how it went. The answer comes on a later frame, with the error text of a failure.</summary>
    public static void SignIn(Action<bool, string> answer) => Games.SignIn((success, error) =>
    {
        if (!success)
            Games.SignOut();
        Runtime.Preferences.SetInt(Define.Key_GameLogin, success ? SignInSucceeded : SignInFailed);
        answer(success, error);
    });

    /// <param name="stage">100, 200 and so on up to 1000.</param>
    public static void ReportStageCleared(int stage) => Games.ReportProgress(StageAchievements[stage / StagesPerAchievement - 1], percent: 100);

    static Achievement StageAchievement(int number)
    {
        int stage = number * StagesPerAchievement;
        return new($"stage{stage}", $"Achievement{stage}", "AchievementGoal", stage, $"AchievementMedal{number}");
    }
}

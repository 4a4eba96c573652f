namespace Quorvane.StandIns;

/// <summary>A games service for the one player of a profile.</summary>
sealed class LocalGamesService(PlayerRecord record) : IGamesService
{
    const double Complete = 100;

    IReadOnlyList<Leaderboard> leaderboards = [];
    IReadOnlyList<Achievement> achievements = [];
    Player? player;

    public bool IsSignedIn => player is not null;
    public string PlayerId => player?.Id ?? "";
    public string PlayerName => player?.Name ?? "";

    public void Activate(IReadOnlyList<Leaderboard> leaderboards, IReadOnlyList<Achievement> achievements) =>
        (this.leaderboards, this.achievements) = (leaderboards, achievements);

    public void SignIn(Action<bool, string> answer) => NextFrame.Run(() =>
    {
        player ??= Store.Try<Player?>(record.FindOrCreatePlayer, null);
        answer(IsSignedIn, IsSignedIn ? "" : "The player's record cannot be read.");
    });

    public void SignOut() => player = null;

    public void ReportScore(Leaderboard leaderboard, long score, Action<bool>? answer = null) =>
        Report(() => record.Add(leaderboard, score), answer);

    public void ReportProgress(Achievement achievement, double percent, Action<bool>? answer = null) => Report(() =>
    {
        if (percent >= Complete)
            record.Add(achievement);
    }, answer);

    public void ShowLeaderboards() => NextFrame.Run(() => LeaderboardScreen.Open(PlayerName, leaderboards, record));

    public void ShowAchievements() => NextFrame.Run(() => AchievementScreen.Open(PlayerName, achievements, record));

    void Report(Action write, Action<bool>? answer)
    {
        bool isKept = IsSignedIn && Store.Try(() => { write(); return true; }, false);
        NextFrame.Run(() => answer?.Invoke(isKept));
    }
}

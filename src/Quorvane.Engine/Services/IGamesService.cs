namespace Quorvane.Engine;

/// <summary>The player's identity, scores and achievements. Answers come on a later frame, never inside the call.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>The player's lasting id; empty while nobody is signed in.</summary>
    string PlayerId { get; }

    /// <summary>The player's name; empty while nobody is signed in.</summary>
    string PlayerName { get; }

    /// <summary>Makes the service ready, and tells it which leaderboards and achievements the game has.</summary>
    void Activate(IReadOnlyList<Leaderboard> leaderboards, IReadOnlyList<Achievement> achievements);

    /// <param name="answer">Told whether the player is now signed in, and if not, why.</param>
    void SignIn(Action<bool, string> answer);

    void SignOut();

    void ReportScore(Leaderboard leaderboard, long score, Action<bool>? answer = null);

    /// <param name="percent">100 completes the achievement.</param>
    void ReportProgress(Achievement achievement, double percent, Action<bool>? answer = null);

    /// <summary>Opens the service's own screen. The game is paused until the player closes it.</summary>
    void ShowLeaderboards();

    /// <inheritdoc cref="ShowLeaderboards"/>
    void ShowAchievements();
}

/*
 * Signs in the profile's one player and keeps their scores and achievements in the PlayerRecord.
 * Work on the record goes through store.Run, and NextFrame.When waits for its task before the
 * answer is given or a screen opens. SignIn sets player, without which reports are refused, while
 * the two screens open either way. Activate supplies the lists that the screens show, so it has to
 * come before them.
 */
namespace Quorvane.StandIns;

/// <summary>A games service for the one player of a profile.</summary>
/// <param name="preferences">Where the player is remembered besides the store, which may be lost.</param>
sealed class LocalGamesService(PlayerRecord record, Store store, PreferenceStore preferences) : IGamesService
{
    const double Complete = 100;
    const string IdKey = "gamesPlayerId", NameKey = "gamesPlayerName";

    IReadOnlyList<Leaderboard> leaderboards = [];
    IReadOnlyList<Achievement> achievements = [];
    Player? player;

    public bool IsSignedIn => player is not null;
    public string PlayerId => player?.Id ?? "";
    public string PlayerName => player?.Name ?? "";

    Player? Remembered => preferences.GetString(IdKey) is { Length: > 0 } id ? new(id, preferences.GetString(NameKey)) : null;

    public void Activate(IReadOnlyList<Leaderboard> leaderboards, IReadOnlyList<Achievement> achievements) =>
        (this.leaderboards, this.achievements) = (leaderboards, achievements);

    public void SignIn(Action<bool, string> answer)
    {
        if (player is not null)
        {
            NextFrame.Run(() => answer(true, ""));
            return;
        }
        // Read before store.Run, so that the preferences are not touched from within the store's
        // work.
        var remembered = Remembered;
        var found = store.Run(() => record.FindOrCreatePlayer(remembered));
        NextFrame.When(() => found.IsCompleted, () =>
        {
            // If two sign-ins overlap, the first to finish sets the player and the second keeps
            // that one.
            if (found.IsCompletedSuccessfully)
                Remember(player ??= found.Result);
            else
                Log.Warning($"The player's record cannot be read: {found.Exception?.GetBaseException().Message}");
            answer(IsSignedIn, IsSignedIn ? "" : "The player's record cannot be read.");
        });
    }

    /// <summary>
    /// Forgets the player in memory only; the record still has them, so the next SignIn can find
    /// the same one.
    /// </summary>
    public void SignOut() => player = null;

    public void ReportScore(Leaderboard leaderboard, long score, Action<bool>? answer = null) =>
        Report(() => record.Add(leaderboard, score), answer);

    /// <summary>
    /// Partial progress is not stored: for a signed-in player, 99.9 writes nothing and still
    /// answers true, because the work itself succeeded.
    /// </summary>
    public void ReportProgress(Achievement achievement, double percent, Action<bool>? answer = null) => Report(() =>
    {
        if (percent >= Complete)
            record.Add(achievement);
    }, answer);

    public void ShowLeaderboards()
    {
        var gains = store.Run(() => leaderboards.Select(record.Gains).ToList());
        // A failed read still opens the screen, with an empty list for each leaderboard, because
        // LeaderboardScreen indexes both lists together.
        NextFrame.When(() => gains.IsCompleted, () =>
            LeaderboardScreen.Open(PlayerName, leaderboards, gains.IsCompletedSuccessfully ? gains.Result : [.. leaderboards.Select(_ => new List<(DateTimeOffset, long)>())]));
    }

    public void ShowAchievements()
    {
        var earned = store.Run(record.Earned);
        NextFrame.When(() => earned.IsCompleted, () => AchievementScreen.Open(PlayerName, achievements, earned.IsCompletedSuccessfully ? earned.Result : []));
    }

    /// <summary>A cloud restore empties the preferences, so the player is written back at each sign-in.</summary>
    void Remember(Player known)
    {
        if (preferences.GetString(IdKey) == known.Id && preferences.GetString(NameKey) == known.Name)
            return;
        preferences.SetString(IdKey, known.Id);
        preferences.SetString(NameKey, known.Name);
    }

    void Report(Action write, Action<bool>? answer)
    {
        if (!IsSignedIn)
        {
            NextFrame.Run(() => answer?.Invoke(false));
            return;
        }
        var kept = store.Run(() =>
        {
            write();
            return true;
        });
        NextFrame.When(() => kept.IsCompleted, () =>
        {
            if (kept.Exception is { } fault)
                Log.Warning($"The server's store failed: {fault.GetBaseException().Message}");
            // True only if the write ran to its end; a fault or a cancellation answers false, and
            // just the fault is logged.
            answer?.Invoke(kept.IsCompletedSuccessfully);
        });
    }
}

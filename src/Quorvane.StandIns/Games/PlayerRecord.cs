using System.Globalization;
using System.Security.Cryptography;

namespace Quorvane.StandIns;

/// <summary>What the games service remembers: who plays on this profile, and their scores and achievements.</summary>
/// <param name="takeBack">Told of a player who was known to the saved game but not to the file.</param>
sealed class PlayerRecord(Store store, TimeProvider time, Action<string> takeBack)
{
    const int IdLength = 24;

    DateTimeOffset Now => time.GetUtcNow();

    /// <param name="remembered">The player whom the saved game remembers, if any: the file may have lost them.</param>
    public Player FindOrCreatePlayer(Player? remembered)
    {
        if (store.Query("SELECT id, name FROM local_player", row => new Player(row.GetString(0), row.GetString(1))) is [var known, ..])
            return known;

        // The id is all that guards the cloud save on a web server, so it does not come from the game's seed.
        var player = remembered ?? new Player(
            RandomNumberGenerator.GetHexString(IdLength, lowercase: true),
            string.Create(CultureInfo.InvariantCulture, $"Keeper {1000 + Now.ToUnixTimeSeconds() % 9000}"));
        store.Execute("INSERT INTO local_player VALUES ($1, $2)", player.Id, player.Name);
        if (remembered is not null)
            takeBack(player.Id);
        return player;
    }

    public void Add(Leaderboard leaderboard, long score) => store.Execute(
        "INSERT INTO score VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET best = max(best, $3)", leaderboard.Id, Calendar.Day(Now), score);

    public void Add(Achievement achievement) =>
        store.Execute("INSERT OR IGNORE INTO achievement VALUES ($1, $2)", achievement.Id, Now.ToUnixTimeMilliseconds());

    /// <summary>Each day on which the best score rose, and by how much. The gains add up to the best score.</summary>
    public List<(DateTimeOffset Day, long Gain)> Gains(Leaderboard leaderboard)
    {
        var gains = new List<(DateTimeOffset, long)>();
        long best = 0;
        var days = Store.Try(() => store.Query(
            "SELECT day, best FROM score WHERE leaderboard = $1 ORDER BY day", row => (row.GetInt32(0), row.GetInt64(1)), leaderboard.Id), []);
        foreach (var (day, score) in days)
        {
            if (score > best)
                gains.Add((Calendar.StartOfDay(day), score - best));
            best = Math.Max(best, score);
        }
        return gains;
    }

    /// <summary>When each earned achievement was earned, by its id.</summary>
    public Dictionary<string, DateTimeOffset> Earned() => Store.Try(() => store.Query(
        "SELECT id, earned_at FROM achievement", row => (row.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1)))), []).ToDictionary();
}

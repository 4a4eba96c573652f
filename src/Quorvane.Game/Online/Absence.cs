using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// The player's time away, which the lobby pays as offline gold, and the one clock of the pauses. Its saved record holds
/// what is owed: while the game is away, the moment it left and what was owed before; once it is back, the seconds owed,
/// which no longer grow. The record stays until the save that pays it. Time away counts from the latest moment the game
/// has ever seen, so a clock put back and then forward again pays only for the time that truly passed.
/// </summary>
public static class Absence
{
    /// <summary>Seconds minimised after which the lobby and the battle start the game afresh.</summary>
    public const double LongPause = Define.MaxOfflineTime;

    /// <summary>What the record holds: <paramref name="LeftAt"/> is the date stamp of leaving, or 0 once the game is back.</summary>
    readonly record struct Owing(long LeftAt, double Seconds)
    {
        public bool IsAway => LeftAt != 0;
    }

    /// <summary>When the window was minimised, in this run; none while it is up or only covered.</summary>
    static DateTime? s_leftAt;

    /// <summary>How long the last pause lasted, for the long-pause rule.</summary>
    static double s_lastPause;

    /// <summary>The game has started: before, there is nothing to be away from.</summary>
    static bool s_isLaunched;

    static Absence() => FreshStart.OnBoot(() => (s_leftAt, s_lastPause, s_isLaunched) = (null, 0, false));

    static PreferenceStore Store => Runtime.Preferences;

    /// <summary>A time away is still to be paid, or is under way.</summary>
    public static bool IsOwed => Read() is not null;

    /// <summary>The pause lasted so long that the game starts afresh.</summary>
    public static bool IsLongPause(double seconds) => seconds > LongPause;

    /// <summary>
    /// The window was minimised, or the game is closing. A screen from outside that covers the window, such as a video or
    /// a leaderboard that the game sent the player to, is no absence. An absence still owed goes on, so that a close loses
    /// none of it and counts none of the play since. Called again before the return, it changes nothing.
    /// </summary>
    public static void Left()
    {
        s_lastPause = 0;
        if (!s_isLaunched || (Scene.IsCovered && !Runtime.IsMinimised))
            return;
        var now = Define.GetCurrentTime();
        s_leftAt ??= now;
        var owing = Read();
        if (owing is { IsAway: true })
            return;
        Write(new(Latest(now).ToBinary(), owing?.Seconds ?? 0));
    }

    /// <summary>The window is back: the time away is added to what is owed. Says whether it was a long pause.</summary>
    public static bool CameBack()
    {
        var now = Define.GetCurrentTime();
        if (s_leftAt is { } leftAt)
        {
            s_lastPause = (now - leftAt).TotalSeconds;
            s_leftAt = null;
            Settle(now);
        }
        return IsLongPause(s_lastPause);
    }

    /// <summary>The game has just started: an absence that ended with the window closed ends now.</summary>
    public static void Launched()
    {
        (s_leftAt, s_isLaunched) = (null, true);
        Settle(Define.GetCurrentTime());
    }

    /// <summary>
    /// Takes what is owed for an offer: the part that counts, and its gold. What lies beyond the longest rest that pays is
    /// dropped, and an absence too short to earn anything is forgotten; the rest stays owed until <see cref="Pay"/>.
    /// </summary>
    public static (double Seconds, double Gold)? Offer()
    {
        if (Read() is not { IsAway: false } owing)
            return null;
        var rest = GameLobby.RestReward(owing.Seconds);
        Write(owing with { Seconds = rest?.Seconds ?? 0 });
        return rest;
    }

    /// <summary>Adds the gold of an offer and takes its seconds off what is owed, in one write to disk.</summary>
    public static void Pay(double seconds, double gold)
    {
        CommonDefine.AddedCoin(gold);
        if (Read() is { } owing)
        {
            Write(owing with { Seconds = Math.Max(owing.Seconds - seconds, 0) });
        }
        Store.Flush();
    }

    /// <summary>What is owed now, for giving it back after a battle whose time away was played on.</summary>
    public static double? Owed => Read() is { } owing ? owing.Seconds : null;

    /// <summary>Puts back what <see cref="Owed"/> gave, as owed by a game that is back.</summary>
    public static void Restore(double? seconds)
    {
        Write(new(0, seconds ?? 0));
    }

    /// <summary>Forgets what is owed, as the tools do to come back to a lobby with nothing in the way.</summary>
    public static void Clear()
    {
        Store.DeleteKey(Define.Key_OfflineGold);
        Store.Flush();
    }

    static void Settle(DateTime now)
    {
        if (Read() is not { IsAway: true } owing)
        {
            Latest(now);
            return;
        }
        double away = Math.Max((now - Define.DateOf(owing.LeftAt)).TotalSeconds, 0);
        Latest(now);
        Write(new(0, owing.Seconds + away));
    }

    /// <summary>The latest moment the game has seen, now included, which it keeps with the save.</summary>
    static DateTime Latest(DateTime now)
    {
        var latest = ReadStamp(Define.Key_LatestSeen) is { } seen && Define.DateOf(seen) > now ? Define.DateOf(seen) : now;
        Store.SetString(Define.Key_LatestSeen, Define.AES_Encrypt(latest.ToBinary().ToString(CultureInfo.InvariantCulture)));
        return latest;
    }

    /// <summary>A game that is back and owes nothing keeps no record.</summary>
    static void Write(Owing owing)
    {
        if (!owing.IsAway && owing.Seconds <= 0)
        {
            Clear();
            return;
        }
        string text = string.Create(CultureInfo.InvariantCulture, $"{owing.LeftAt} {owing.Seconds:R}");
        Store.SetString(Define.Key_OfflineGold, Define.AES_Encrypt(text));
        Store.Flush();
    }

    /// <summary>The record, which older versions wrote as the stamp of leaving alone. A damaged one is read as nothing owed.</summary>
    static Owing? Read()
    {
        if (!Store.HasKey(Define.Key_OfflineGold))
            return null;
        string[] parts = Decrypt(Store.GetString(Define.Key_OfflineGold)).Split(' ');
        bool isRead = long.TryParse(parts[0], CultureInfo.InvariantCulture, out long leftAt);
        double seconds = 0;
        isRead &= parts.Length == 1 || (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out seconds));
        bool isSound = isRead && double.IsFinite(seconds) && seconds >= 0 && (leftAt == 0 || Define.DateOf(leftAt) > DateTime.UnixEpoch);
        return isSound ? new(leftAt, seconds) : new(0, 0);
    }

    static long? ReadStamp(string key) =>
        Store.HasKey(key) && long.TryParse(Decrypt(Store.GetString(key)), CultureInfo.InvariantCulture, out long stamp) ? stamp : null;

    static string Decrypt(string text)
    {
        try
        {
            return Define.AES_Decrypt(text);
        }
        catch (FormatException)
        {
            return "";
        }
    }
}

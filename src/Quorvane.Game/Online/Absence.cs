using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// The player's time away, which the lobby pays as offline gold. The stored entry says when they left; the absence ends
/// when the game came back, however long a lesson or a fade then keeps its notice waiting.
/// </summary>
public static class Absence
{
    /// <summary>The stored entry that the figure below belongs to.</summary>
    static string? s_entry;

    /// <summary>Seconds away up to the last return, including any absence taken again before this one was paid.</summary>
    static double s_secondsAway;

    /// <summary>When the game last went to the background without an excuse, in this run.</summary>
    static DateTime? s_leftAt;

    static Absence() => FreshStart.OnBoot(() => (s_entry, s_secondsAway, s_leftAt) = (null, 0, null));

    static PreferenceStore Store => Runtime.Preferences;

    static string? Entry => Store.HasKey(Define.Key_OfflineGold) ? Store.GetString(Define.Key_OfflineGold) : null;

    /// <summary>Seconds from leaving to coming back; zero when nothing is owed or its time is damaged, and less when it lies in the future.</summary>
    public static double Seconds => Entry switch
    {
        null => 0,
        var entry when entry == s_entry => s_secondsAway,
        var entry => SecondsSince(entry),
    };

    /// <summary>
    /// The window went to the background, or the game is closing. A video or a leaderboard that the game sent the player to
    /// is no absence. An absence still owed is stored as though it had begun that long before now, so that a close loses
    /// none of it and counts none of the play since.
    /// </summary>
    public static void Left()
    {
        s_leftAt = GameLobby._isExceptionTimeConnect ? null : Define.GetCurrentTime();
        if (Entry is not { } entry || entry != s_entry || s_leftAt is not { } now)
            return;
        long begun = now.AddSeconds(-s_secondsAway).ToBinary();
        s_entry = Define.AES_Encrypt(begun.ToString(CultureInfo.InvariantCulture));
        Store.SetString(Define.Key_OfflineGold, s_entry);
        Store.Flush();
    }

    /// <summary>The window is back. A second absence before the first was paid adds to it.</summary>
    public static void CameBack()
    {
        if (Entry is not { } entry)
            return;
        if (entry != s_entry)
            Begin(entry);
        else if (s_leftAt is { } leftAt)
            s_secondsAway += Math.Max(0, (Define.GetCurrentTime() - leftAt).TotalSeconds);
        s_leftAt = null;
    }

    /// <summary>The game has just started: an absence that ended with the window closed ends now.</summary>
    public static void Launched()
    {
        if (Entry is { } entry && entry != s_entry)
            Begin(entry);
    }

    /// <summary>What is owed now, for giving it back after a scene that would have dropped it.</summary>
    public static (string Entry, double Seconds)? Owed => Entry is { } entry ? (entry, Seconds) : null;

    /// <summary>Puts back an absence that <see cref="Owed"/> gave, adding what was taken since.</summary>
    public static void Restore((string Entry, double Seconds) owed, double since = 0)
    {
        Store.SetString(Define.Key_OfflineGold, owed.Entry);
        (s_entry, s_secondsAway) = (owed.Entry, owed.Seconds + since);
    }

    static void Begin(string entry) => (s_entry, s_secondsAway) = (entry, SecondsSince(entry));

    static double SecondsSince(string entry)
    {
        try
        {
            string text = Define.AES_Decrypt(entry);
            bool isStamp = long.TryParse(text, CultureInfo.InvariantCulture, out long stamp) && Define.DateOf(stamp) > DateTime.UnixEpoch;
            return isStamp ? Define.SecondsSince(stamp) : 0;
        }
        catch (FormatException)
        {
            return 0;
        }
    }
}

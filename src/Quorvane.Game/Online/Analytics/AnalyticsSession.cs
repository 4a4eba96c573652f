/*
 * Counts a start of the game and turns it into a cookie string. The constructor raises the saved
 * count and reads the first and last start times before it stores the present one; after that the
 * object's values stay fixed. Cookie joins them with hashes of the site and of a remembered device
 * id.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Quorvane.Game;

/// <summary>One start of the game, as the analytics cookie tells it. Making one counts the start in the preference store.</summary>
sealed class AnalyticsSession
{
    const string SessionsKey = "gaNumSessions", FirstStartKey = "gaFirstSessionStartTime", LastStartKey = "gaLastSessionStartTime";
    const string DeviceKey = "UniqueIdentifier";

    readonly string currentSessionStartTime, lastSessionStartTime, firstSessionStartTime;
    readonly int sessions;

    public AnalyticsSession()
    {
        var preferences = Runtime.Preferences;
        sessions = preferences.GetInt(SessionsKey) + 1;
        preferences.SetInt(SessionsKey, sessions);

        // Seconds since 1970 by the local clock, not UTC: at two hours ahead the number is 7200
        // larger.
        long localSeconds = (long)(Runtime.Host.Time.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds;
        currentSessionStartTime = localSeconds.ToString(CultureInfo.InvariantCulture);
        firstSessionStartTime = Remembered(FirstStartKey, currentSessionStartTime);
        // Must be read before the next line overwrites it. On the very first start all three times
        // are equal.
        lastSessionStartTime = Remembered(LastStartKey, firstSessionStartTime);
        preferences.SetString(LastStartKey, currentSessionStartTime);
    }

    public string Cookie(string site)
    {
        // A new id is drawn on each call but kept only when none is stored yet.
        int device = Hash(Remembered(DeviceKey, new Guid(RandomNumberGenerator.GetBytes(16)).ToString()));
        string visitor = $"{Hash(site)}.{device}.{firstSessionStartTime}.{lastSessionStartTime}.{currentSessionStartTime}.{sessions}";
        string source = $"{Hash(site)}.{currentSessionStartTime}.{sessions}.1.utmcsr=(direct)|utmccn=(direct)|utmcmd=(none)";
        return $"__utma={visitor};+__utmz={source};".Replace("=", "%3D").Replace(";", "%3B").Replace("+", "%2B").Replace("|", "%7C");
    }

    internal static int Hash(string text)
    {
        // A text under three characters gets a random eight-digit number, which differs from call
        // to call.
        if (text.Length < 3)
            return Chance.Decoration.Range(10_000_000, 99_999_999);
        int hash = 0;
        for (int i = text.Length - 1; i >= 0; i--)
        {
            // The mask keeps 22 bits, so the sum stays below 2^31 and the hash is never negative.
            // Walking from the last character, "abc" gives 1622115, then 105421072, then 37651568.
            hash = (hash & 0x3fffff) * 64 + text[i] * 16385;
            hash ^= hash >> 21 & 127;
        }
        return hash;
    }

    /// <summary>
    /// The first value given for a key sticks: later calls get the stored one and write it back.
    /// </summary>
    static string Remembered(string key, string firstValue)
    {
        string value = Runtime.Preferences.GetString(key, firstValue);
        Runtime.Preferences.SetString(key, value);
        return value;
    }
}

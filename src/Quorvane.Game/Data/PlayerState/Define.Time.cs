using System.Globalization;

namespace Quorvane.Game;

public sealed partial class Define
{
    public static bool IsTempleDay => _weekStgEvent.Contains(GetCurrentTime().DayOfWeek);

    /// <summary>Until the next UTC midnight, when the daily things start afresh.</summary>
    public static TimeSpan TimeLeftToday => TimeSpan.FromDays(1) - GetCurrentTime().TimeOfDay;

    public static DateTime GetCurrentTime() => Clock.UtcNow;

    /// <summary>The date stamp of now, as the saved times hold it.</summary>
    public static long GetCurrentStamp() => GetCurrentTime().ToBinary();

    public static double SecondsSince(long stamp) => DeltaTime(stamp, GetCurrentStamp()).TotalSeconds;

    /// <summary>What remains of a wait of <paramref name="length"/> seconds that began at a stamp; never below 0.</summary>
    public static int SecondsLeft(int length, long since) => int.CreateSaturating(Math.Max(0, length - Math.Truncate(SecondsSince(since))));

    /// <summary>The date of a stamp. Unlike <see cref="DateTime.FromBinary"/> it takes any number, and knows no time zone.</summary>
    public static DateTime DateOf(long stamp)
    {
        const long TickBits = (1L << 62) - 1;
        return new DateTime(Math.Min(stamp & TickBits, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public static TimeSpan DeltaTime(long prev, long next) => DateOf(next) - DateOf(prev);

    public static int GetDayCount(long a, long b) => GetDayCount(DateOf(a), DateOf(b));

    /// <summary>The whole days between two dates, and at least 1 when midnight lies between them.</summary>
    public static int GetDayCount(DateTime a, DateTime b) => Math.Max(Math.Abs((a - b).Days), a.Day == b.Day ? 0 : 1);

    /// <summary>The date of a Unix time in milliseconds; 0 gives the smallest date.</summary>
    public static DateTime GetMillisecondsToBinary(long ms) => ms == 0 ? DateTime.MinValue : new DateTime(1970, 1, 1).AddMilliseconds(ms);

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on.</summary>
    public static string GetDeltaTimeToString(int seconds) => seconds < 3600
        ? string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}")
        : string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    public static string GetDeltaTimeToString(TimeSpan time) => GetDeltaTimeToString((int)time.TotalSeconds);
}

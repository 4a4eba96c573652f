namespace Quorvane.StandIns;

/// <summary>UTC days and weeks as whole numbers. Weeks begin on Monday.</summary>
static class Calendar
{
    static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public static int Day(DateTimeOffset time) => (time - FirstMonday).Days;

    public static int Week(DateTimeOffset time) => Day(time) / 7;

    public static DateTimeOffset StartOfDay(int day) => FirstMonday.AddDays(day);

    public static DateTimeOffset StartOfWeek(int week) => StartOfDay(7 * week);
}

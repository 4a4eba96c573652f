namespace Quorvane.StandIns;

/// <summary>The calendar of tournaments: odd numbers are Monday's boss battles, even ones Thursday's card battles.</summary>
readonly record struct Tournament(int Number)
{
    const int DaysToThursday = 3;

    static readonly TimeSpan Length = TimeSpan.FromDays(2), Settlement = TimeSpan.FromHours(1);

    public bool IsBossBattle => Number % 2 == 1;

    public DateTimeOffset Start => Calendar.StartOfWeek((Number - 1) / 2).AddDays(IsBossBattle ? 0 : DaysToThursday);

    public DateTimeOffset End => Start + Length;

    public DateTimeOffset Settled => End + Settlement;

    /// <summary>The tournament that is running, or else the one that ended last.</summary>
    public static Tournament Latest(DateTimeOffset now) => new(2 * Calendar.Week(now) + (Calendar.Day(now) % 7 < DaysToThursday ? 1 : 2));

    /// <summary>How much of it has been played, from 0 to 1.</summary>
    public double Progress(DateTimeOffset now) => Math.Clamp((now - Start) / Length, 0, 1);
}

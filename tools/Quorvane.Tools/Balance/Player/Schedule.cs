namespace Quorvane.Tools;

/// <summary>How often a player comes back, and for how long. The first visit of a day is at <see cref="Player.FirstVisit"/>.</summary>
sealed record Schedule(string Name, int VisitsPerDay, TimeSpan Length, TimeSpan Interval)
{
    public static readonly Schedule Keen = new("keen", 4, TimeSpan.FromMinutes(15), TimeSpan.FromHours(4.5));

    /// <summary>Morning, afternoon and evening.</summary>
    public static readonly Schedule Light = new("light", 3, TimeSpan.FromMinutes(5), TimeSpan.FromHours(6));
}

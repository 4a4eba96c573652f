using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Someone who visits on a schedule, four times a day for a quarter of an hour unless told otherwise, takes no product, watches
/// no video, and buys whatever is cheapest. The player only reads the game's state and decides; the hands are simulated, or tap
/// the real game.
/// </summary>
/// <param name="without">A kind of growth that the player never touches.</param>
sealed partial class Player(IHands hands, GrowthKind? without = null, Schedule? schedule = null)
{
    /// <summary>The time of day, in UTC.</summary>
    public static readonly TimeSpan FirstVisit = TimeSpan.FromHours(8);

    readonly Schedule schedule = schedule ?? Schedule.Keen;

    /// <summary>A run is not worth starting with less time than this.</summary>
    static readonly TimeSpan ShortestRun = TimeSpan.FromSeconds(15);

    readonly DateTime firstDay = Now.Date;

    /// <summary>How long the chores before leaving took last time, and so how early to stop fighting.</summary>
    TimeSpan closingTime = TimeSpan.FromSeconds(20);

    public Chronicle Chronicle { get; } = new(Now.Date + FirstVisit);

    static DateTime Now => Clock.UtcNow;

    /// <summary>The machine of a first launch. Each seed begins on another day of the week.</summary>
    public static GameSetup Setup(int seed) => new() { Seed = seed, Now = new(GameSetup.QuietDay.UtcDateTime.Date.AddDays(seed % 7) + FirstVisit) };

    /// <summary>Plays the next visit.</summary>
    public void Visit()
    {
        var (day, visit) = Math.DivRem(Chronicle.Visits, schedule.VisitsPerDay);
        var start = firstDay.AddDays(day) + FirstVisit + visit * schedule.Interval;
        var end = start + schedule.Length;
        Chronicle.BeginVisit(start);
        hands.Arrive(start);
        hands.ClaimMail();
        while (!Chronicle.IsGameWon && Now + ShortestRun < end - closingTime)
        {
            DoChores(isLeaving: false);
            Fight(until: end - closingTime);
            Chronicle.NoteStage();
        }

        var closing = Now;
        DoChores(isLeaving: true);
        closingTime = Now - closing;

        // The daily quest for an hour's play can be claimed only once the hour is full.
        hands.Idle(Math.Max((end - Now).TotalSeconds, 0) + 2);
        ClaimGoals();
        Chronicle.EndVisit(isLastOfDay: visit == schedule.VisitsPerDay - 1);
    }

    static bool HasCleared(int stage) => Define._stageNo > stage;

    bool Uses(GrowthKind kind) => kind != without;

    void DoChores(bool isLeaving)
    {
        TakeGifts();
        SpendOnRelics();
        SpendGems();
        BuyUpgrades(Currency.RunePieces, Define._runePieceCount);
        GrowTeam();
        StockPantry(isLeaving);
        WorkMine(isLeaving);
        WorkForge();
        if (isLeaving)
            PlayPuzzles();
    }
}

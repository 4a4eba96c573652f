/*
 * Sets out what a balanced game should measure, as named ranges with a function that takes the
 * figure from a finished Chronicle. Scorecard.Row applies that function to each game and checks
 * the result. There is one list for the full schedule and one for the light schedule, and both
 * share the standstill rows. The names spell out stages and units by hand, so they have to be kept
 * in step with the constants and functions beside them.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A figure of a playthrough, and the range in which it should lie.</summary>
/// <param name="Measure">None for what never happened.</param>
sealed record Target(string Name, double Least, double Most, Func<Chronicle, double?> Measure)
{
    /// <summary>
    /// Chronicle also uses this to decide which of its two counts of still visits a visit belongs
    /// to.
    /// </summary>
    public const int LateStage = 1001;

    const int Tenth = Define.MaxStage / 10;

    /// <summary>Visits in a row without a new best stage: a keen player's day before <see cref="LateStage"/>, and three from it.</summary>
    const int MostStillVisits = 4, MostStillVisitsLate = 12;

    /// <summary>What every player should find, whatever the schedule.</summary>
    static readonly Target[] Standstills =
    [
        new("visits in a row with no new best, below 1001", 0, MostStillVisits, game => game.LongestStillVisits.Below),
        new("visits in a row with no new best, from 1001", 0, MostStillVisitsLate, game => game.LongestStillVisits.From),
    ];

    /// <summary>What the first two hours decide.</summary>
    public static readonly Target[] Opening =
    [
        new("first evolution (minutes of play)", 0, 8, game => game.FirstEvolution?.Minutes),
        new("stage 21 (minutes of play)", 5, 15, game => game.Reached(21)?.Minutes),
        new("stage 101 (minutes of play)", 45, 120, game => game.Reached(101)?.Minutes),
        new("first visit: most minutes without a gain", 0, 3.5, game => game.LongestFirstWait),
    ];

    /// <summary>
    /// Built anew at each read, so the dragon and skill counts are those of the game's state at
    /// that time.
    /// </summary>
    public static Target[] All =>
    [
        .. Opening,
        new("stage 201 (days)", 2, 4, game => game.Reached(201)?.Days),
        new("stage 1001 (days)", 10, 25, game => game.Reached(LateStage)?.Days),
        new("stage 5001 (days)", 60, 150, game => game.Reached(Define.RuneUnlockStage)?.Days),
        new("stage 10000 cleared (days)", 180, 365, DaysToWin),
        new("longest standstill before stage 1001 (days)", 0, 1, game => game.LongestStall(1, LateStage)),
        new("longest standstill after it (days)", 0, 3, game => game.LongestStall(LateStage, Define.MaxStage + 1)),
        .. Standstills,
        new("dragons in the team", Define._dragonLv.Count, Define._dragonLv.Count, game => game.Dragons),
        new("skills opened", Define._skillLv.Count, Define._skillLv.Count, game => game.SkillsOpened),
        new("last dragon (% of the game's days)", 90, 100, game => 100 * game.LastDragon?.Days / DaysToWin(game)),
        new("slowest temple win (stages after opening)", 0, 500, SlowestTempleWin),
        new("gold spent in the slackest 1000 stages (%)", 75, 200, SlackestSpending),
        new("days with every daily quest done (%)", 90, 100, game => 100 * game.Days.Average(day => day.AreQuestsDone ? 1 : 0)),
        new("mean length of a visit (minutes)", 15, 15.5, game => game.End.Minutes / game.Visits),
    ];

    /// <summary>Three visits of five minutes a day; docs/balance.md says why these.</summary>
    public static readonly Target[] ForLight =
    [
        new("stage 101 (days)", 0, 4, game => game.Reached(101)?.Days),
        new("stage 201 (days)", 4, 12, game => game.Reached(201)?.Days),
        new("stage 1001 (days)", 25, 75, game => game.Reached(LateStage)?.Days),
        new("stage 5001 (days)", 150, 365, game => game.Reached(Define.RuneUnlockStage)?.Days),
        new("best stage after 450 days", 7000, Define.MaxStage + 1, game => game.BestStage),
        .. Standstills,
        new("dragons in the team", Define._dragonLv.Count, Define._dragonLv.Count, game => game.Dragons),
        new("skills opened", Define._skillLv.Count, Define._skillLv.Count, game => game.SkillsOpened),
        new("mean length of a visit (minutes)", 5, 5.5, game => game.End.Minutes / game.Visits),
    ];

    /// <summary>
    /// Clearing the last stage shows as a best stage one past it, the same test as
    /// Chronicle.IsGameWon. None for a game that was not won.
    /// </summary>
    public static double? DaysToWin(Chronicle game) => game.Reached(Define.MaxStage + 1)?.Days;

    /// <summary>
    /// None until a win is noted for every difficulty. Otherwise the widest gap counts: a temple
    /// that opens at stage 300 and is first won with the player at 450 gives 150.
    /// </summary>
    static double? SlowestTempleWin(Chronicle game) => game.TempleWins.Count < StageEvent.DifficultyCount
        ? null
        : game.TempleWins.Max(win => win.Value - TempleRuns.OpeningStage(win.Key));

    /// <summary>
    /// Averages the days within each tenth of the stages and takes the lowest average, so one
    /// thrifty day does not decide it. The cap puts days at or past the last stage into the last
    /// tenth instead of a group of their own. A share can pass 100%, because gold held at dawn may
    /// be spent too: 100 earned, 50 held and 20 left make 130%. At least one finished day is
    /// needed, since Min fails on an empty sequence.
    /// </summary>
    static double? SlackestSpending(Chronicle game) =>
        100 * game.Days.GroupBy(day => Math.Min(day.BestStage, Define.MaxStage - 1) / Tenth).Min(stretch => stretch.Average(day => day.GoldSpent));
}

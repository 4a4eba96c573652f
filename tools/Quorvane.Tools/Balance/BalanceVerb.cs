/*
 * Plays simulated games, records measurements on one Scorecard and throws at the end if any target
 * was missed. Run first plays the usual game for each seed, whichever parts are chosen, because
 * the growth and taps parts compare with the first of these games, and the battles and taps parts
 * need the snapshots kept during it. Each chosen part then adds its rows to the same card.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Plays the whole game with a simulated player and holds its pace to the targets; docs/balance.md explains them.</summary>
static class BalanceVerb
{
    /// <summary>
    /// MostDays ends a simulated game that is not won. TappedVisits must cover at least one full
    /// day of the keen schedule, since TapOpening divides it by the visits per day to find the day
    /// to compare with.
    /// </summary>
    const int MostDays = 450, TappedVisits = 8;
    /// <summary>
    /// MostStagesApart counts stages, while the other two are percentages.
    /// </summary>
    const double LeastPercentLonger = 10, MostStagesApart = 10, MostPercentApart = 20;

    /// <summary>
    /// Percent. A day's gold hangs on which stages the runs reach and the minerals dug on lucky tiers, so a single day of the two
    /// pairs of hands differs by more than its stages do; these leave room for that chance and still catch a rule that drifts.
    /// </summary>
    const double MostGoldApart = 15, MostDugApart = 25;

    /// <summary>A player who does without something is stopped after this many times the usual length of the game.</summary>
    const double Patience = 1.5;

    static readonly string[] Parts = ["pace", "light", "growth", "battles", "taps"];

    /// <summary>What a later day brings, simulated against tapped, and how many percent apart the two may be.</summary>
    static readonly (string Name, Func<Snapshot.DayOutcome, double> Measure, double Most)[] DayMeasures =
    [
        ("gold from runs", day => day.Gold, MostGoldApart),
        ("stages gained", day => day.Stages, MostPercentApart),
        ("minerals dug", day => day.Dug, MostDugApart),
        ("enemies defeated", day => day.Kills, MostPercentApart),
    ];

    /// <summary>The best stages at which the team is kept for a real battle, each in the middle of a map; two also play a day by taps.</summary>
    static readonly int[] SnapshotStages = [40, 840, 3040, 6040, 9940];

    public static void Run(Arguments arguments)
    {
        string[] parts = arguments.Option("--only")?.Split(',') ?? Parts;
        // Five seeds are the default only if the pace part is played, otherwise one; --seeds
        // overrides both.
        int firstSeed = arguments.Option("--seed", 1), seeds = arguments.Option("--seeds", parts.Contains("pace") ? 5 : 1);
        string? plot = arguments.Option("--plot"), diary = arguments.Option("--diary");
        // Comes before the simulation, so that a mistyped option fails at once and not after all
        // the games.
        arguments.Finish();
        if (parts.Except(Parts).Any() || seeds < 1 || firstSeed < 0)
            throw new ToolException($"--only takes some of {string.Join(',', Parts)}, and there must be a seed to play.");

        var card = new Scorecard();
        List<Snapshot> snapshots = [];
        int[] seedList = [.. Enumerable.Range(firstSeed, seeds)];
        // Spreading into an array plays the games here, so the snapshots are complete before the
        // parts below read them. Only the first seed's game fills the list, which keeps them all
        // from one game, the same one that the diary and the comparisons use.
        Chronicle[] games = [.. seedList.Select(seed => Simulate(seed, MostDays, snapshots: seed == firstSeed ? snapshots : null))];
        if (diary is not null)
            File.WriteAllLines(diary, games[0].Diary.Select(entry => entry.Line).Prepend(DiaryEntry.Heading));

        if (parts.Contains("pace"))
        {
            Scorecard.Heading("The simulated player", seedList.Select(seed => $"seed {seed}"));
            foreach (var target in Target.All)
                card.Row(target, games);
        }
        if (parts.Contains("light"))
        {
            Chronicle[] light = [.. seedList.Select(seed => Simulate(seed, MostDays, schedule: Schedule.Light))];
            Scorecard.Heading("A light player: three visits of five minutes a day", seedList.Select(seed => $"seed {seed}"));
            foreach (var target in Target.ForLight)
                card.Row(target, light);
        }
        // Without the growth part the list is empty, and the plot gets the usual games alone.
        var others = parts.Contains("growth") ? DoWithout(card, firstSeed, games[0]) : [];
        if (parts.Contains("battles"))
            CompareBattles(card, snapshots);
        if (parts.Contains("taps"))
        {
            TapOpening(card, firstSeed, games[0]);
            // Odd places in a full list are the teams kept for stages 840 and 6040.
            TapLaterDays(card, snapshots.Where((_, index) => index % 2 == 1));
        }
        if (plot is not null)
            PacePlot.Write(plot, games, others);

        // Checked last, so every chosen part has printed its rows and the diary and the plot are
        // written even when targets are missed.
        if (card.Misses.Count > 0)
            throw new ToolException($"Targets missed: {string.Join("; ", card.Misses)}.");
        Console.WriteLine("\nEvery target is met.");
    }

    static Chronicle Simulate(int seed, double days, GrowthKind? without = null, List<Snapshot>? snapshots = null, Schedule? schedule = null)
    {
        using var game = TestGame.OnEmptyScene(Player.Setup(seed));
        var player = new Player(new SimulatedHands(game, Define.reset_information), without, schedule);
        // The limit is checked between visits, so the last visit may run past it.
        while (!player.Chronicle.IsGameWon && player.Chronicle.End.Days < days)
        {
            player.Visit();
            // The number of snapshots kept is also the index of the next stage to wait for, which
            // ends the keeping once all are taken. At most one is kept after a visit, so a team
            // may already stand beyond its stage. Without a list the comparison with null is false
            // and nothing is kept.
            if (snapshots?.Count < SnapshotStages.Length && Define._stageNo >= SnapshotStages[snapshots.Count])
                snapshots.Add(new());
        }
        return player.Chronicle;
    }

    /// <summary>
    /// Replays the first seed once for each kind of growth, leaving that kind out, and demands that
    /// the game then takes at least LeastPercentLonger more days.
    /// </summary>
    static List<(string, Chronicle)> DoWithout(Scorecard card, int seed, Chronicle usual)
    {
        Scorecard.Heading("Doing without", "longer");
        List<(string, Chronicle)> games = [];
        foreach (var kind in Enum.GetValues<GrowthKind>())
        {
            // If the usual game ended after 200 days, this one is stopped at about 300.
            var game = Simulate(seed, Patience * usual.End.Days, kind);
            string name = kind.ToString().ToLowerInvariant();
            // With 200 days as usual and 230 without, the figure is 100 * (230 / 200 - 1) = 15,
            // which meets the least of 10. For a game that was given up, the days played are only
            // a lower bound, hence the note "or more".
            card.Row($"{name} (%)", LeastPercentLonger, double.PositiveInfinity, [100 * (game.End.Days / Target.DaysToWin(usual) - 1)],
                game.IsGameWon ? "" : $"or more: given up at stage {game.BestStage}");
            games.Add(($"no {name}", game));
        }
        return games;
    }

    /// <summary>
    /// Positive when the value is above the reference: 110 against 100 gives 10. The order of the
    /// arguments matters, as the reference is the divisor.
    /// </summary>
    static double? PercentApart(double value, double reference) => 100 * (value / reference - 1);

    static string Amount(double value) => value < 1e6 ? Scorecard.Figure(value) : BigInteger.DoubleToExpAlphabet(value);

    static void CompareBattles(Scorecard card, List<Snapshot> snapshots)
    {
        Scorecard.Heading("The estimate against real battles", "apart");
        // Both limits are the same number, so a game that ended before the last snapshot stage is
        // a miss here. Otherwise the battles that could not be compared would go unnoticed.
        card.Row("teams kept for it", SnapshotStages.Length, SnapshotStages.Length, [snapshots.Count]);
        foreach (var snapshot in snapshots)
        {
            var (estimated, real) = snapshot.Fight();
            // A plain difference in stages, negative when the estimate falls short of the real
            // battle; the time per stage below is compared in percent.
            card.Row($"team of stage {snapshot.BestStage}: stage reached", -MostStagesApart, MostStagesApart, [estimated.Stage - real.Stage],
                $"{Scorecard.Figure(estimated.Stage)} against {Scorecard.Figure(real.Stage)}");
            card.Row($"team of stage {snapshot.BestStage}: time per stage (%)", -MostPercentApart, MostPercentApart,
                [PercentApart(estimated.SecondsPerStage, real.SecondsPerStage)],
                $"{Scorecard.Figure(estimated.SecondsPerStage)} s against {Scorecard.Figure(real.SecondsPerStage)} s");
        }
    }

    static void TapOpening(Scorecard card, int seed, Chronicle simulated)
    {
        // Uses the seed of the simulated game it is compared with, so that both start from the
        // same setup.
        using var game = TestGame.Launch(Player.Setup(seed));
        var player = new Player(new TappingHands(game));
        for (int visit = 0; visit < TappedVisits; visit++)
            player.Visit();

        var tapped = player.Chronicle;
        Scorecard.Heading("The first two hours of the real game, by taps", "real");
        foreach (var target in Target.Opening)
            card.Row(target, tapped);
        // Days are indexed from 0, so this is the last day that the tapped visits fill. With four
        // visits a day, 8 / 4 - 1 = 1 picks the second day.
        var expected = simulated.Days[TappedVisits / Schedule.Keen.VisitsPerDay - 1];
        card.Row("best stage, against the simulated (%)", -MostPercentApart, MostPercentApart, [PercentApart(tapped.BestStage, expected.BestStage)],
            $"{tapped.BestStage} against {expected.BestStage}");
        card.Row("gold from runs, against the simulated (%)", -MostGoldApart, MostGoldApart,
            [PercentApart(tapped.RunGold, expected.RunGold)], $"{Amount(tapped.RunGold)} against {Amount(expected.RunGold)} stages' gold");
        // The upper limit is the number of days tapped, and a single day with all its quests done
        // is enough.
        card.Row("days with every daily quest done", 1, TappedVisits / Schedule.Keen.VisitsPerDay, [tapped.Days.Count(day => day.AreQuestsDone)]);
    }

    static void TapLaterDays(Scorecard card, IEnumerable<Snapshot> snapshots)
    {
        Scorecard.Heading("Later days, simulated against tapped", "apart");
        foreach (var snapshot in snapshots)
        {
            // Both days start from the same snapshot, so a gap between them comes from the hands
            // or from chance and not from the team.
            var (simulated, tapped) = (snapshot.PlayDay(byTaps: false), snapshot.PlayDay(byTaps: true));
            foreach (var (name, measure, most) in DayMeasures)
            {
                // The tapped day is the reference, so a positive figure means that the simulation
                // is too generous. The limit holds in both directions and differs by measure.
                card.Row($"a day from stage {snapshot.BestStage}: {name} (%)", -most, most, [PercentApart(measure(simulated), measure(tapped))],
                    $"{Amount(measure(simulated))} against {Amount(measure(tapped))}");
            }
        }
    }
}

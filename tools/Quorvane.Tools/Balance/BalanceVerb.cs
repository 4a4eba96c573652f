using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Plays the whole game with a simulated player and holds its pace to the targets; docs/balance.md explains them.</summary>
static class BalanceVerb
{
    const int MostDays = 450, TappedVisits = 8;
    const double LeastPercentLonger = 10, MostStagesApart = 10, MostPercentApart = 20;

    /// <summary>A player who does without something is stopped after this many times the usual length of the game.</summary>
    const double Patience = 1.5;

    static readonly string[] Parts = ["pace", "growth", "battles", "taps"];

    /// <summary>The best stages at which the team is kept for a real battle, each in the middle of a map.</summary>
    static readonly int[] SampleStages = [40, 840, 3040, 6040, 9940];

    public static void Run(Arguments arguments)
    {
        string[] parts = arguments.Option("--only")?.Split(',') ?? Parts;
        int firstSeed = arguments.Option("--seed", 1), seeds = arguments.Option("--seeds", parts.Contains("pace") ? 5 : 1);
        string? plot = arguments.Option("--plot"), diary = arguments.Option("--diary");
        arguments.Finish();
        if (parts.Except(Parts).Any() || seeds < 1 || firstSeed < 0)
            throw new ToolException($"--only takes some of {string.Join(',', Parts)}, and there must be a seed to play.");

        var card = new Scorecard();
        List<Sample> samples = [];
        int[] seedList = [.. Enumerable.Range(firstSeed, seeds)];
        Chronicle[] games = [.. seedList.Select(seed => Simulate(seed, MostDays, samples: seed == firstSeed ? samples : null))];
        if (diary is not null)
            File.WriteAllLines(diary, games[0].Diary.Select(entry => entry.Line).Prepend(DiaryEntry.Heading));

        if (parts.Contains("pace"))
        {
            Scorecard.Heading("The simulated player", seedList.Select(seed => $"seed {seed}"));
            foreach (var target in Target.All)
                card.Row(target, games);
            card.Row("mean length of a visit (minutes)", 15, 15.5, [.. games.Select(game => (double?)game.End.Minutes / game.Visits)]);
        }
        var others = parts.Contains("growth") ? DoWithout(card, firstSeed, games[0]) : [];
        if (parts.Contains("battles"))
            CompareBattles(card, samples);
        if (parts.Contains("taps"))
        {
            TapOpening(card, firstSeed, games[0]);
            TapLaterDays(card, samples.Where((_, index) => index % 2 == 1));
        }
        if (plot is not null)
            PacePlot.Write(plot, games, others);

        if (card.Misses.Count > 0)
            throw new ToolException($"Targets missed: {string.Join("; ", card.Misses)}.");
        Console.WriteLine("\nEvery target is met.");
    }

    static Chronicle Simulate(int seed, double days, GrowthKind? without = null, List<Sample>? samples = null)
    {
        using var game = TestGame.OnEmptyScene(Player.Setup(seed));
        var player = new Player(new SimulatedHands(game, Define.reset_information), without);
        while (!player.Chronicle.IsGameWon && player.Chronicle.End.Days < days)
        {
            player.Visit();
            if (samples?.Count < SampleStages.Length && Define._stageNo >= SampleStages[samples.Count])
                samples.Add(new());
        }
        return player.Chronicle;
    }

    static List<(string, Chronicle)> DoWithout(Scorecard card, int seed, Chronicle usual)
    {
        Scorecard.Heading("Doing without", "longer");
        List<(string, Chronicle)> games = [];
        foreach (var kind in Enum.GetValues<GrowthKind>())
        {
            var game = Simulate(seed, Patience * usual.End.Days, kind);
            string name = kind.ToString().ToLowerInvariant();
            card.Row($"{name} (%)", LeastPercentLonger, double.PositiveInfinity, [100 * (game.End.Days / Target.DaysToWin(usual) - 1)],
                game.IsGameWon ? "" : $"or more: given up at stage {game.BestStage}");
            games.Add(($"no {name}", game));
        }
        return games;
    }

    static void CompareBattles(Scorecard card, List<Sample> samples)
    {
        Scorecard.Heading("The estimate against real battles", "apart");
        card.Row("teams sampled", SampleStages.Length, SampleStages.Length, [samples.Count]);
        foreach (var sample in samples)
        {
            var (estimated, real) = sample.Fight();
            card.Row($"team of stage {sample.BestStage}: stage reached", -MostStagesApart, MostStagesApart, [estimated.Stage - real.Stage],
                $"{Scorecard.Figure(estimated.Stage)} against {Scorecard.Figure(real.Stage)}");
            card.Row($"team of stage {sample.BestStage}: time per stage (%)", -MostPercentApart, MostPercentApart,
                [100 * (estimated.SecondsPerStage / real.SecondsPerStage - 1)],
                $"{Scorecard.Figure(estimated.SecondsPerStage)} s against {Scorecard.Figure(real.SecondsPerStage)} s");
        }
    }

    static void TapOpening(Scorecard card, int seed, Chronicle simulated)
    {
        using var game = TestGame.Launch(Player.Setup(seed));
        var player = new Player(new TappingHands(game));
        for (int visit = 0; visit < TappedVisits; visit++)
            player.Visit();

        var tapped = player.Chronicle;
        Scorecard.Heading("The first two hours of the real game, by taps", "real");
        foreach (var target in Target.Opening)
            card.Row(target, tapped);
        int expected = simulated.Days[TappedVisits / Player.VisitsPerDay - 1].BestStage;
        card.Row("best stage, against the simulated player's (%)", -MostPercentApart, MostPercentApart, [100 * ((double)tapped.BestStage / expected - 1)],
            $"{tapped.BestStage} against {expected}");
        card.Row("days with every daily quest done", 1, TappedVisits / Player.VisitsPerDay, [tapped.Days.Count(day => day.AreQuestsDone)]);
    }

    static void TapLaterDays(Scorecard card, IEnumerable<Sample> samples)
    {
        Scorecard.Heading("Later days, simulated against tapped", "apart");
        foreach (var sample in samples)
        {
            var (simulated, tapped) = (sample.PlayDay(byTaps: false), sample.PlayDay(byTaps: true));
            card.Row($"a day from stage {sample.BestStage}: enemies defeated (%)", -MostPercentApart, MostPercentApart, [100 * ((double)simulated.Kills / tapped.Kills - 1)],
                $"{simulated.Kills} against {tapped.Kills}; {simulated.Stages} stages gained against {tapped.Stages}");
        }
    }
}

/*
 * Times how long panels take to open, at two levels. Measure handles one panel: it plays each of
 * its shots with a PanelOpening looking on, then times the bare drawing in the same window.
 * Slowest calls a trial for every matching panel, keeps each one's slowest opening and sums up the
 * bare medians, which show how evenly the machine ran.
 */
namespace Quorvane.Tools;

/// <summary>The first opening of each panel, in every state that the gallery shows it in.</summary>
static class PanelBench
{
    const double MostMilliseconds = 100;
    const int Listed = 5, BareFrames = 60;
    /// <summary>
    /// Slowest tells the bare figure from the openings by this name alone, so Measure must use it
    /// unchanged.
    /// </summary>
    const string Yardstick = "bare median";

    /// <summary>The slowest openings of the panels that have <paramref name="text"/> in their names.</summary>
    public static Figure[] Slowest(string text, Func<string, Figure[]> trial)
    {
        List<Figure> openings = [];
        List<double> bare = [];
        foreach (string name in Shots.All.Select(shot => shot.Subject).Distinct()
            .Where(name => name.StartsWith("Panel", StringComparison.Ordinal) && name.Contains(text, StringComparison.OrdinalIgnoreCase)))
        {
            var figures = trial(name);
            bare.AddRange(figures.Where(figure => figure.Name == Yardstick).Select(figure => figure.Value));
            // MaxBy gives null when no opening was timed; such a panel is left out, though its
            // bare median still counts.
            if (figures.Where(figure => figure.Name != Yardstick).MaxBy(opening => opening.Value) is { } slowest)
                openings.Add(slowest);
        }
        if (openings.Count == 0)
            throw new ToolException($"No panel that opens has \"{text}\" in its name.");
        // Slowest first, which the list of the first five relies on. The median of 90, 70, 50 and
        // 30 ms is then 50, the lower of the middle two.
        openings.Sort((one, other) => other.Value.CompareTo(one.Value));
        bare.Sort();
        // Openings beyond the first five are kept if they are over the limit, so that the caller
        // sees each of those.
        return
        [
            new($"median of {openings.Count} panels, ms", openings[openings.Count / 2].Value),
            .. openings.Where((opening, place) => place < Listed || opening.IsOver),
            new($"the bare drawing in the same processes, median of {bare.Count}, ms", bare[bare.Count / 2]),
            new("its slowest against its fastest, % (other load)", 100 * (bare[^1] / bare[0] - 1)),
        ];
    }

    public static Figure[] Measure(string panel)
    {
        using var window = BenchWindow.Open();
        Figure[] openings = [.. Shots.All.Where(shot => shot.Subject == panel).Select(shot => Open(shot, window.DrawGame)).OfType<Figure>()];
        using var yardstick = new BareDrawing();
        var bare = new Samples();
        for (int frame = 0; frame < BareFrames; frame++)
            bare.Measure(() => window.Draw(yardstick.Draw));
        return [.. openings, new(Yardstick, bare.Median)];
    }

    static Figure? Open(Shot shot, Action draw)
    {
        using var game = shot.Start(shot.Setup);
        // Must come between Start and Play: it draws the scene once and begins listening before
        // the shot can open the panel.
        var opening = new PanelOpening(game, shot.Subject, draw);
        shot.Play(game);
        // Long enough for the frames of the entrance to be timed after the shot has settled.
        game.Wait(shot.SettleSeconds + PanelOpening.EntranceSeconds);
        // Rounded before it is compared, so 100.4 ms counts as 100 and is within the limit.
        return opening.Milliseconds is { } time ? new($"{shot.Name}, ms", Math.Round(time), MostMilliseconds) : null;
    }
}

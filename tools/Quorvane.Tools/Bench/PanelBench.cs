namespace Quorvane.Tools;

/// <summary>The first opening of each panel, in every state that the gallery shows it in.</summary>
static class PanelBench
{
    const double MostMilliseconds = 100;
    const int Listed = 5;

    /// <summary>The slowest openings of the panels that have <paramref name="text"/> in their names.</summary>
    public static Figure[] Slowest(string text, Func<string, Figure[]> trial)
    {
        List<Figure> openings =
        [
            .. Shots.All.Select(shot => shot.Subject).Distinct()
                .Where(name => name.StartsWith("Panel", StringComparison.Ordinal) && name.Contains(text, StringComparison.OrdinalIgnoreCase))
                .Select(name => trial(name).MaxBy(opening => opening.Value)).OfType<Figure>()
                .OrderByDescending(opening => opening.Value),
        ];
        if (openings.Count == 0)
            throw new ToolException($"No panel that opens has \"{text}\" in its name.");
        return
        [
            new($"median of {openings.Count} panels, ms", openings[openings.Count / 2].Value),
            .. openings.Where((opening, place) => place < Listed || opening.IsOver),
        ];
    }

    public static Figure[] Measure(string panel)
    {
        using var window = BenchWindow.Open();
        return [.. Shots.All.Where(shot => shot.Subject == panel).Select(shot => Open(shot, window.DrawGame)).OfType<Figure>()];
    }

    static Figure? Open(Shot shot, Action draw)
    {
        using var game = shot.Start(shot.Setup);
        var opening = new PanelOpening(game, shot.Subject, draw);
        shot.Play(game);
        game.Wait(shot.SettleSeconds + PanelOpening.EntranceSeconds);
        return opening.Milliseconds is { } time ? new($"{shot.Name}, ms", Math.Round(time), MostMilliseconds) : null;
    }
}

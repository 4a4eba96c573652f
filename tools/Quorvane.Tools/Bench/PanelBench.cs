using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>The first opening of each panel, in every state that the gallery shows it in.</summary>
static class PanelBench
{
    const double MostMilliseconds = 100, EntranceSeconds = 0.3;
    const int Listed = 5;

    /// <summary>Until the panel opens, the screen under it is drawn just often enough to have its pictures ready.</summary>
    const int FramesPerDrawing = 20;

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

    /// <summary>Leaves out a panel that comes with its scene, behind the loading screen.</summary>
    public static Figure[] Measure(string panel)
    {
        using var window = BenchWindow.Open();
        return [.. Shots.All.Where(shot => shot.Subject == panel).Select(shot => Open(shot, window.DrawGame)).OfType<Figure>()];
    }

    /// <summary>The frame that builds the panel, plus the slowest of its entrance: one that fades in shows nothing at first.</summary>
    static Figure? Open(Shot shot, Action draw)
    {
        using var game = shot.Start(shot.Setup);
        if (game.IsOpen(shot.Subject))
            return null;
        draw();

        List<double> opening = [];
        int frame = 0;
        var watch = Stopwatch.StartNew();
        game.FrameStarting += SkipTimeBetweenFrames;
        game.FrameEnded += Draw;
        shot.Play(game);
        game.Wait(shot.SettleSeconds + EntranceSeconds);
        return opening.Count < 2 ? null : new($"{shot.Name}, ms", Math.Round(opening[0] + opening.Skip(1).Max()), MostMilliseconds);

        // The time between two frames is the shot's own, unless it has just opened the panel by a call.
        void SkipTimeBetweenFrames()
        {
            if (opening.Count > 0 || !game.IsOpen(shot.Subject))
                watch.Restart();
        }

        void Draw()
        {
            watch.Stop();
            bool isOpen = opening.Count > 0 || game.IsOpen(shot.Subject);
            watch.Start();
            if (isOpen ? opening.Count < EntranceSeconds * Runtime.TargetFrameRate : frame++ % FramesPerDrawing == 0)
            {
                draw();
                if (isOpen && !UIEventListener.IsSuspended)
                    opening.Add(watch.Elapsed.TotalMilliseconds);
            }
            watch.Restart();
        }
    }
}

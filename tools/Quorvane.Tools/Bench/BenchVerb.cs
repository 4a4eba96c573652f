using Quorvane.Desktop;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Measures the busiest battle in the game's own window, and fails on a figure over its limit.</summary>
static class BenchVerb
{
    const double MostRulesMilliseconds = 0.3, MostMedianRatio = 2, MostTailRatio = 4, MostKilobytes = 4;
    const double WarmUpSeconds = 10;
    const int DrawnStages = 10;

    public static void Run(Arguments arguments)
    {
        double seconds = arguments.Option("--seconds", 20.0);
        arguments.Finish();
        if (seconds < 1)
            throw new ToolException("--seconds must be at least 1.");

        using var battle = new BusiestBattle();
        using var window = OpenWindow();
        using var yardstick = new BareDrawing();
        Samples rules = new(), frames = new(), bare = new(), stages = new();
        Action step = battle.Game.Step;
        Action wholeFrame = () =>
        {
            step();
            window.DrawGame();
        };
        Action bareFrame = () => window.Draw(yardstick.Draw);

        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        battle.HoldCrowdedStage(WarmUpSeconds, wholeFrame + bareFrame);
        battle.HoldCrowdedStage(seconds, () => rules.Measure(step));

        // Turn and turn about, so that whatever else the machine is doing weighs on both alike.
        battle.HoldCrowdedStage(seconds, () =>
        {
            frames.Measure(wholeFrame);
            bare.Measure(bareFrame);
        });
        battle.PlayStages(DrawnStages, () => stages.Measure(wholeFrame));
        battle.PlayStages(StageCsv.BossInterval, step);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

        Print($"14 dragons, 7 enemies and every skill for {seconds} s, in a window of {window.Pixels.Width} x {window.Pixels.Height} {(window.UsesGpu ? "with" : "without")} OpenGL.");
        Print($"{BareDrawing.SpriteCount} bare sprites of {BareDrawing.SpriteSize} px and {BareDrawing.LabelCount} labels: {bare.Median:0.00} ms at the median, {bare.Percentile(99):0.00} ms at the 99th percentile.");
        Print($"A whole frame: {frames.Median:0.00} ms at the median, {frames.Percentile(99):0.00} ms at the 99th percentile.");
        Judge(
        [
            ("rules and animation, ms a frame", rules.Mean, MostRulesMilliseconds),
            ("median frame, in bare medians", frames.Median / bare.Median, MostMedianRatio),
            ("99th percentile frame, in bare medians", frames.Percentile(99) / bare.Median, MostTailRatio),
            ("allocation, KB a frame", frames.KilobytesPerFrame, MostKilobytes),
            ($"the same over {DrawnStages} stages with kills", stages.KilobytesPerFrame, MostKilobytes),
            ("full collections in the run", fullCollections, 0),
        ]);
    }

    static GameWindow OpenWindow()
    {
        try
        {
            var window = new GameWindow(useGpu: true);
            window.Show(icon: null);
            return window;
        }
        catch (StartException fault)
        {
            throw new ToolException($"{fault.Message} On a server, run it under xvfb-run.");
        }
    }

    static void Judge((string Name, double Value, double Limit)[] figures)
    {
        foreach (var (name, value, limit) in figures)
            Print($"  {name,-42}{value,8:0.###}   at most {limit,-4}{(value > limit ? "  OVER" : "")}");
        if (figures.Count(figure => figure.Value > figure.Limit) is > 0 and var over)
            throw new ToolException($"{over} of the figures are over their limits. They are meant for a quiet machine.");
    }

    static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}

/*
 * Measures sections of the game in one of two ways. With a trial named, it takes that one in this
 * process and hands the figures to Trial.Report. Otherwise it goes through the wanted sections in
 * turn, gets their figures directly or through Trial.Run, prints them and gathers those over their
 * limits. It throws for these only at the end, so a slow section does not hide the results of the
 * next.
 */
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>Measures the game's speed and size, and fails on a figure over its limit.</summary>
static class BenchVerb
{
    const string LoadFile = "/proc/loadavg";
    const string Battle = "battle", Launch = "launch", Memory = "memory", Panels = "panels", Session = "session", Tables = "tables";

    public static void Run(Arguments arguments)
    {
        // Session runs only when --only names it.
        string[] wanted = arguments.Option("--only")?.Split(',') ?? [Tables, Launch, Battle, Memory, Panels];
        string? trial = arguments.Option(Trial.Option), program = arguments.Option("--program");
        string panel = arguments.Option("--panel") ?? "";
        int seconds = arguments.Option("--seconds", 20);
        // Zero, a negative number or no option gives null, which leaves each section to its own
        // default count.
        int? changes = arguments.Option("--changes", 0) is > 0 and var count ? count : null;
        arguments.Finish();
        if (seconds < 1)
            throw new ToolException("--seconds must be at least 1.");
        if (trial is not null)
        {
            Trial.Report(TakeTrial(trial, seconds, changes, panel));
            return;
        }

        List<string> over = [];
        // Read before the first section, so that the benchmark's own work is not in it.
        double loadBefore = LoadPerCore();
        foreach (string section in wanted)
        {
            // Panels needs a trial for each panel name, the other sections one at most. An unknown
            // section throws when its turn comes, after those before it have been printed.
            var figures = section switch
            {
                Launch => LaunchBench.Measure(program),
                Session => SessionBench.Measure(changes ?? SessionBench.Changes, program),
                Panels => PanelBench.Slowest(panel, name => Trial.Run(Panels, "--panel", name)),
                Memory => Trial.Run(section, "--changes", $"{changes ?? MemoryBench.Changes}"),
                Battle or Tables => Trial.Run(section, "--seconds", $"{seconds}"),
                _ => throw new ToolException($"--only takes {Tables}, {Launch}, {Battle}, {Memory}, {Panels} and {Session}."),
            };
            Console.WriteLine(section);
            Array.ForEach(figures, Console.WriteLine);
            // Reads, for example, "battle: allocation, KB a frame 5.25 > 4", in the same number
            // format on every machine.
            over.AddRange(figures.Where(figure => figure.IsOver).Select(figure => FormattableString.Invariant($"{section}: {figure.Name} {figure.Value:0.##} > {figure.Limit}")));
        }
        Console.WriteLine("machine");
        Console.WriteLine(new Figure("other load: runnable processes per core, before", loadBefore));
        Console.WriteLine(new Figure("and after, both averaged over a minute", LoadPerCore()));
        if (over.Count > 0)
            throw new ToolException($"Over the limits, which are meant for a quiet machine: {string.Join("; ", over)}.");
    }

    /// <summary>Linux's one-minute load average over the processor count; more than a small fraction is a busy machine.</summary>
    static double LoadPerCore() => File.Exists(LoadFile)
        ? double.Parse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture) / Environment.ProcessorCount
        : double.NaN;

    /// <summary>
    /// A section that Run sends through Trial.Run needs an arm here too. Launch and session have
    /// none, as Run calls them directly.
    /// </summary>
    static Figure[] TakeTrial(string name, int seconds, int? changes, string panel) => name switch
    {
        Battle => BattleBench.Measure(seconds),
        Memory => MemoryBench.Measure(changes ?? MemoryBench.Changes),
        Panels => PanelBench.Measure(panel),
        Tables => TableBench.Measure(),
        _ => throw new ToolException($"There is no trial \"{name}\"."),
    };
}

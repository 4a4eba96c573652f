namespace Quorvane.Tools;

/// <summary>Measures the game's speed and size, and fails on a figure over its limit.</summary>
static class BenchVerb
{
    const string Battle = "battle", Launch = "launch", Memory = "memory", Panels = "panels", Tables = "tables";

    public static void Run(Arguments arguments)
    {
        string[] wanted = arguments.Option("--only")?.Split(',') ?? [Tables, Launch, Battle, Memory, Panels];
        string? trial = arguments.Option(Trial.Option), program = arguments.Option("--program");
        string panel = arguments.Option("--panel") ?? "";
        int seconds = arguments.Option("--seconds", 20);
        arguments.Finish();
        if (seconds < 1)
            throw new ToolException("--seconds must be at least 1.");
        if (trial is not null)
        {
            Trial.Report(TakeTrial(trial, seconds, panel));
            return;
        }

        int over = 0;
        foreach (string section in wanted)
        {
            var figures = section switch
            {
                Launch => LaunchBench.Measure(program),
                Panels => PanelBench.Slowest(panel, name => Trial.Run(Panels, "--panel", name)),
                Battle or Memory or Tables => Trial.Run(section, "--seconds", $"{seconds}"),
                _ => throw new ToolException($"--only takes {Tables}, {Launch}, {Battle}, {Memory} and {Panels}."),
            };
            Console.WriteLine(section);
            Array.ForEach(figures, Console.WriteLine);
            over += figures.Count(figure => figure.IsOver);
        }
        if (over > 0)
            throw new ToolException($"{over} of the figures are over their limits. They are meant for a quiet machine.");
    }

    static Figure[] TakeTrial(string name, int seconds, string panel) => name switch
    {
        Battle => BattleBench.Measure(seconds),
        Memory => MemoryBench.Measure(),
        Panels => PanelBench.Measure(panel),
        Tables => TableBench.Measure(),
        _ => throw new ToolException($"There is no trial \"{name}\"."),
    };
}

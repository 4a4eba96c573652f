namespace Quorvane.Tools;

/// <summary>The content lint: every rule on a fresh game.</summary>
static class CheckVerb
{
    const int FaultsShownPerRule = 20;

    public static Rule[] Rules =>
    [
        .. TableRules.All,
        .. StageRules.All,
        .. DragonRules.All,
        .. GrowthRules.All,
        .. GoalRules.All,
        .. TextRules.All,
        .. AssetRules.All,
    ];

    public static void Run(Arguments arguments)
    {
        string only = arguments.Option("--only") ?? "";
        arguments.Finish();
        Rule[] rules = [.. Rules.Where(rule => rule.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (rules.Length == 0)
            throw new ToolException($"No rule's name holds \"{only}\".");

        int broken = rules.Count(rule => !Holds(rule));
        if (broken > 0)
            throw new ToolException($"{broken} of {rules.Length} rules are broken.");
        Console.WriteLine($"All {rules.Length} rules hold.");
    }

    static bool Holds(Rule rule)
    {
        using var game = TestGame.OnEmptyScene();
        var faults = rule.FindFaults();
        Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {rule.Name}");
        foreach (string fault in faults.Take(FaultsShownPerRule))
            Console.WriteLine($"       {fault}");
        if (faults.Count > FaultsShownPerRule)
            Console.WriteLine($"       and {faults.Count - FaultsShownPerRule} more");
        return faults.Count == 0;
    }
}

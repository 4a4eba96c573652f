/*
 * Runs the rules whose names hold the --only text, printing each one's faults as it goes, and
 * throws a summary only after the last, so that one broken rule does not hide another.
 */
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
        // Any part of a name matches, in either case, so one word can choose several rules.
        Rule[] rules = [.. Rules.Where(rule => rule.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (rules.Length == 0)
            throw new ToolException($"No rule's name holds \"{only}\".");

        // ToList makes the rules run here, once; left lazy, the query would check and print them
        // again at each later use.
        var broken = rules.Select(rule => (rule.Name, Faults: Faults(rule))).Where(rule => rule.Faults.Count > 0).ToList();
        if (broken.Count > 0)
        {
            var firsts = broken.Select(rule => $"{rule.Name}: {rule.Faults[0]}{(rule.Faults.Count > 1 ? $" and {rule.Faults.Count - 1} more" : "")}");
            throw new ToolException($"{broken.Count} of {rules.Length} rules are broken. {string.Join("; ", firsts)}.");
        }
        Console.WriteLine($"All {rules.Length} rules hold.");
    }

    /// <summary>Checks one rule on a fresh game, and prints what it found.</summary>
    static IReadOnlyList<string> Faults(Rule rule)
    {
        using var game = TestGame.OnEmptyScene();
        var faults = rule.FindFaults();
        Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {rule.Name}");
        foreach (string fault in faults.Take(FaultsShownPerRule))
            Console.WriteLine($"       {fault}");
        // With 23 faults, 20 are printed and this line says 3 more.
        if (faults.Count > FaultsShownPerRule)
            Console.WriteLine($"       and {faults.Count - FaultsShownPerRule} more");
        return faults;
    }
}

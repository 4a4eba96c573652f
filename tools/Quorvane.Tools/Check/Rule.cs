namespace Quorvane.Tools;

/// <summary>One thing that the code takes for granted about the content.</summary>
/// <param name="Check">Runs on a fresh game, whose state it may change freely.</param>
sealed record Rule(string Name, Action<Findings> Check)
{
    public IReadOnlyList<string> FindFaults()
    {
        var findings = new Findings();
        try
        {
            Check(findings);
        }
        catch (Exception fault) // Broken content makes the game's own lookups throw; the other rules should still run.
        {
            findings.Add($"{fault.GetType().Name}: {fault.Message}");
        }
        return findings.Faults;
    }
}

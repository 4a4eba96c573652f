namespace Quorvane.Tools;

/// <summary>One thing that the code takes for granted about the content.</summary>
/// <param name="Check">Runs on a fresh game, whose state it may change freely.</param>
sealed record Rule(string Name, Action<Findings> Check)
{
    public IReadOnlyList<string> FindFaults()
    {
        var findings = new Findings();
        findings.Try("the rule", () => Check(findings));
        return findings.Faults;
    }
}

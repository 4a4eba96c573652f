using System.Runtime.CompilerServices;

namespace Quorvane.Tools;

/// <summary>The faults that one rule has found.</summary>
sealed class Findings
{
    readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    public void Add(string fault) => faults.Add(fault);

    /// <param name="subject">What the demand is about, such as "dragon 105".</param>
    public void Require(bool holds, string subject, [CallerArgumentExpression(nameof(holds))] string demand = "")
    {
        if (!holds)
            Add($"{subject}: expected {demand}");
    }

    /// <summary>Broken content makes the game's own lookups throw. That is one fault, and the checking goes on.</summary>
    public bool Try(string subject, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault)
        {
            Add($"{subject} threw {fault.GetType().Name}: {fault.Message}");
            return false;
        }
    }
}

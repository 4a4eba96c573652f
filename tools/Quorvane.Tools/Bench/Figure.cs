namespace Quorvane.Tools;

/// <summary>Something measured, and the most that it may be. One without a limit is there to explain the others.</summary>
sealed record Figure(string Name, double Value, double? Limit = null)
{
    public bool IsOver => !(Value <= (Limit ?? Value));

    public override string ToString() =>
        FormattableString.Invariant($"  {Name,-62}{Value,8:0.###}{Limit:'   at most '0.#}{(IsOver ? "   OVER" : "")}");
}

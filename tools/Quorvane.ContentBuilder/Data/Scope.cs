/*
 * Keeps names as functions in a chain of scopes. A call looks in the innermost scope first and
 * then outwards, so an inner name hides an outer one.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.ContentBuilder.Data;

/// <summary>The names that a formula can use. A constant, a column and a parameter are functions without arguments.</summary>
sealed class Scope(Scope? outer)
{
    readonly Dictionary<string, Func<double[], double>> names = [];

    public void Define(string name, Func<double[], double> function)
    {
        if (!names.TryAdd(name, function))
            throw new FormatException($"'{name}' is defined twice.");
    }

    /// <summary>
    /// The arguments are bound on top of this scope, not the caller's, so the formula sees its
    /// neighbours but not a caller's loop variable.
    /// </summary>
    public void Define(string name, string[] parameters, Formula formula) => Define(name, arguments => arguments.Length == parameters.Length
        ? formula.Number(parameters.Zip(arguments).Aggregate(this, (scope, bound) => scope.With(bound.First, bound.Second)))
        : throw new FormatException($"'{name}' takes {parameters.Length} arguments."));

    /// <summary>An inner scope with one more number.</summary>
    public Scope With(string name, double value)
    {
        var inner = new Scope(this);
        inner.Define(name, _ => value);
        return inner;
    }

    public double Call(string name, double[] arguments)
    {
        // Two definitions that use each other would recurse until the stack overflows, which
        // cannot be caught; this turns it into an ordinary error in time.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw new FormatException($"'{name}' depends on itself.");
        return names.TryGetValue(name, out var function)
            ? function(arguments)
            : outer?.Call(name, arguments) ?? throw new FormatException($"'{name}' is not defined.");
    }
}

/*
 * Turns a formula's text into nested closures by recursive descent. Parse goes down through List,
 * Item, Operation, Power and Operand, which all take tokens from the front of one shared queue, so
 * they must be called in the order in which the text is read. Nothing but literal numbers is
 * worked out while parsing. Names and ranges are looked up when the finished Formula is given a
 * Scope, so a formula may use names that are defined after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Items = System.Func<Quorvane.ContentBuilder.Data.Scope, System.Collections.Generic.IEnumerable<double[]>>;
using Term = System.Func<Quorvane.ContentBuilder.Data.Scope, double>;

namespace Quorvane.ContentBuilder.Data;

/// <summary>Reads <c>item, item, ...</c>, where an item is <c>term[:term] [for name in term..term]</c> and a term is arithmetic.</summary>
sealed partial class FormulaParser(string source)
{
    /// <summary>From the loosest to the tightest. A comparison gives 1 or 0.</summary>
    static readonly Dictionary<string, Func<double, double, double>>[] Operators =
    [
        new() { ["<="] = (a, b) => a <= b ? 1 : 0, [">="] = (a, b) => a >= b ? 1 : 0, ["=="] = (a, b) => a == b ? 1 : 0 },
        new() { ["+"] = (a, b) => a + b, ["-"] = (a, b) => a - b },
        new() { ["*"] = (a, b) => a * b, ["/"] = (a, b) => a / b, ["%"] = (a, b) => a % b },
    ];

    readonly Queue<string> tokens = new(Token().Matches(source).Select(match => match.Value));

    string Next => tokens.TryPeek(out string? token) ? token : "";

    public Formula Parse()
    {
        var items = List();
        // Tokens left over after a complete list mean that two items stand side by side, as in "1
        // 2", which is an error.
        return tokens.Count == 0 ? new(items) : throw Unexpected();
    }

    Items List()
    {
        List<Items> items = [Item()];
        while (Accept(","))
            items.Add(Item());
        return scope => items.SelectMany(item => item(scope));
    }

    Items Item()
    {
        Term first = Operation();
        Term[] terms = Accept(":") ? [first, Operation()] : [first];
        double[] WorkOut(Scope scope) => [.. terms.Select(term => term(scope))];
        if (!Accept("for"))
            return scope => [WorkOut(scope)];

        string name = Name();
        Expect("in");
        Term from = Operation();
        Expect("..");
        Term to = Operation();
        // Both ends belong to the range: 1..3 gives Range(1, 3), hence 1, 2 and 3. An end that
        // lies one or more below the start gives a count of 0 and no items.
        return scope => Enumerable.Range((int)from(scope), Math.Max((int)(to(scope) - from(scope)) + 1, 0))
            .Select(value => WorkOut(scope.With(name, value)));
    }

    Term Operation(int level = 0)
    {
        if (level == Operators.Length)
            return Power();
        Term result = Operation(level + 1);
        while (Operators[level].TryGetValue(Next, out var apply))
        {
            tokens.Dequeue();
            // The right side is read one level tighter, so equal operators group to the left:
            // 8-3-2 is (8-3)-2 = 3. The result so far is copied to a variable of this pass,
            // because a closure over "result" itself would end up calling itself.
            var (left, right) = (result, Operation(level + 1));
            result = scope => apply(left(scope), right(scope));
        }
        return result;
    }

    Term Power()
    {
        if (Accept("-"))
        {
            // The sign is taken before the power, so -2^2 is -(2^2) = -4.
            Term negated = Power();
            return scope => -negated(scope);
        }
        Term value = Operand();
        if (!Accept("^"))
            return value;
        // The exponent is read by Power again, which groups to the right, 2^3^2 = 2^9 = 512, and
        // permits a sign, as in 2^-1.
        Term exponent = Power();
        return scope => Math.Pow(value(scope), exponent(scope));
    }

    Term Operand()
    {
        if (Next is [>= '0' and <= '9', ..])
        {
            double number = double.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);
            return _ => number;
        }
        if (Accept("("))
            return Closed(Operation());

        string name = Name();
        // A bare name is a call without arguments, while empty brackets are refused, since a list
        // needs an item. Pairs and ranges are flattened below: ramp(x, 1:10, 5:50) passes five
        // numbers.
        Items arguments = Accept("(") ? Closed(List()) : _ => [];
        return scope => scope.Call(name, [.. arguments(scope).SelectMany(item => item)]);
    }

    T Closed<T>(T inner)
    {
        Expect(")");
        return inner;
    }

    string Name() => Next is [var first, ..] && char.IsLetter(first) ? tokens.Dequeue() : throw Unexpected();

    bool Accept(string token) => Next == token && tokens.TryDequeue(out _);

    void Expect(string token)
    {
        if (!Accept(token))
            throw Unexpected();
    }

    FormatException Unexpected() => new(tokens.Count == 0 ? "The formula ends too soon." : $"'{Next}' is out of place.");

    /// <summary>
    /// The order of the alternatives matters. A fraction needs a digit after its point, so 1..5
    /// splits into 1, ".." and 5, and the last alternative passes foreign signs on for the parser
    /// to refuse.
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?(e\d+)?|\w+|\.\.|[<>=]=|\S")]
    private static partial Regex Token();
}

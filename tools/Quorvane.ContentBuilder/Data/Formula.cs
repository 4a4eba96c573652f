using System.Globalization;

namespace Quorvane.ContentBuilder.Data;

/// <summary>A quoted text, or a list whose items are numbers or pairs of numbers.</summary>
/// <param name="Items">Each item as an array of one number or two.</param>
sealed record Formula(Func<Scope, IEnumerable<double[]>> Items, string? Literal = null)
{
    public static Formula Parse(string source) => source.Trim() is ['"', .. var text, '"']
        ? new(_ => throw new FormatException("A text is not a number."), text)
        : new FormulaParser(source).Parse();

    public double Number(Scope scope) =>
        Items(scope).ToArray() is [[var number]] ? number : throw new FormatException("A list stands where one number belongs.");

    /// <summary>The column's text. A pair that asks for none of something is left out.</summary>
    public string Text(Scope scope) =>
        Literal ?? string.Join(',', Items(scope).Where(item => item is not [_, 0]).Select(item => string.Join(':', item.Select(Print))));

    static string Print(double number) => double.IsFinite(number)
        ? number.ToString("G12", CultureInfo.InvariantCulture)
        : throw new FormatException("The result is not a finite number.");
}

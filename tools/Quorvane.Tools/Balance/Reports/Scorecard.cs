/*
 * Formats rows of figures for the console and judges them against their range. Rows that fall
 * outside also leave their name in a list, which the caller can read once all rows are printed.
 */
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>Prints figures beside the range in which they should lie, and remembers the rows that miss it.</summary>
sealed class Scorecard
{
    const int NameWidth = 46, RangeWidth = 12, FigureWidth = 8;

    readonly List<string> misses = [];

    public IReadOnlyList<string> Misses => misses;

    /// <summary>
    /// The extra 5 covers the four letters of the mark and the space after it in each row.
    /// </summary>
    public static void Heading(string title, params IEnumerable<string> columns) =>
        Console.WriteLine($"\n{title,-(NameWidth + 5)}{"wanted",RangeWidth}{Columns(columns)}");

    /// <summary>
    /// Small figures keep two decimals and others one: 3.14159 prints as 3.14, and 12.34 as 12.3.
    /// </summary>
    public static string Figure(double? value) => value?.ToString(value is > -10 and < 10 ? "0.##" : "0.#", CultureInfo.InvariantCulture) ?? "never";

    public void Row(string name, double least, double most, IReadOnlyList<double?> figures, string remark = "")
    {
        // Comparing null gives false, so a figure for something that never happened misses the
        // range.
        bool isMet = figures.All(figure => figure >= least && figure <= most);
        if (!isMet)
            misses.Add(name);
        string range = double.IsInfinity(most) ? $"from {Figure(least)}" : $"{Figure(least)} to {Figure(most)}";
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {name,-NameWidth}{range,RangeWidth}{Columns(figures.Select(Figure))}  {remark}".TrimEnd());
    }

    public void Row(Target target, params IEnumerable<Chronicle> games) => Row(target.Name, target.Least, target.Most, [.. games.Select(target.Measure)]);

    static string Columns(IEnumerable<string> cells) => string.Concat(cells.Select(cell => cell.PadLeft(FigureWidth)));
}

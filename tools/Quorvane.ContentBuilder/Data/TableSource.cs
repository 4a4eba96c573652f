/*
 * Reads a source file statement by statement in the constructor and works out its rows in ToText.
 * Read sends each statement to the format, the curves or the blocks, and the order of statements
 * matters, because grid lines and plain definitions attach to the latest block. Formulas are only
 * parsed at first and get their values in ToText, through a scope made for each row. Both phases
 * run their work through Blaming, which adds the file and the place to a FormatException.
 */
using System.Text.RegularExpressions;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Quorvane.ContentBuilder.Data;

/// <summary>A source file: curves of its own, then blocks of rows, written out as a grid or counted. See docs/content.md.</summary>
sealed partial class TableSource
{
    readonly string file;
    readonly List<Block> blocks = [];
    Func<IReadOnlyList<Row>, string> format = TableFormats.Xml;

    public TableSource(string file, Scope shared)
    {
        this.file = file;
        Curves = new Scope(shared);
        foreach (string line in Statements(file))
            Blaming($"'{line}'", () => Read(line));
    }

    public Scope Curves { get; }

    public string ToText() => format([.. blocks.SelectMany(block => block.Rows.Select((cells, row) => WorkOut(block, cells, row)))]);

    /// <summary>The lines without comments; an indented line continues the one before.</summary>
    static string[] Statements(string file) => Continuation()
        .Replace(string.Join('\n', File.ReadLines(file).Select(line => line.Split("//")[0].TrimEnd())), " ")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    void Read(string line)
    {
        // The count after "rows" is worked out at once, so the curves it uses must stand above it.
        // The test for "|" comes before the one for a definition, as a grid line may contain "=="
        // and would match that too.
        if (line.Split(' ', 2) is ["format", var name])
            format = TableFormats.Named(name);
        else if (line.Split(' ', 2) is ["rows", var count])
            blocks.Add(new([], [.. Enumerable.Repeat<Formula[]>([], (int)Formula.Parse(count).Number(Curves))]));
        else if (line.Contains('|'))
            ReadGridLine(line.Split('|', StringSplitOptions.TrimEntries));
        else if (Definition().Match(line) is { Success: true, Groups: var parts })
            Define(parts["name"].Value, [.. parts["parameter"].Captures.Select(name => name.Value)], Formula.Parse(parts["formula"].Value));
        else
            throw new FormatException("This is neither a definition nor a line of a grid.");
    }

    void ReadGridLine(string[] cells)
    {
        // The line is a header if there is no block yet, if the last one was made by "rows", or if
        // it already has a shared column. A shared column therefore closes its grid.
        if (blocks is not [.., { Header.Length: > 0, Shared.Count: 0 } grid])
            blocks.Add(new(cells, []));
        else if (cells.Length == grid.Header.Length)
            grid.Rows.Add([.. cells.Select(Formula.Parse)]);
        else
            throw new FormatException($"The row has {cells.Length} cells, the header {grid.Header.Length}.");
    }

    void Define(string name, string[] parameters, Formula formula)
    {
        // Before the first block a plain name is a constant for the whole file; after it, a column
        // of the latest block. Names with parameters are curves everywhere.
        if (blocks is [.., var block] && parameters.Length == 0)
            block.Shared.Add((name, formula));
        else
            Curves.Define(name, parameters, formula);
    }

    /// <summary>A column whose name begins in lower case only serves the row's other formulas.</summary>
    Row WorkOut(Block block, Formula[] cells, int row)
    {
        var columns = block.Header.Zip(cells).Concat(block.Shared).ToList();
        var scope = Curves.With("row", row);
        var texts = new Row();
        // All columns are defined before any is worked out, so they can use each other in any
        // order. They share a scope with "row", so a column of that name is refused as defined
        // twice.
        foreach (var (name, formula) in columns)
            Blaming(name, () => scope.Define(name, [], formula));
        foreach (var (name, formula) in columns.Where(column => char.IsUpper(column.Item1[0])))
            Blaming($"{name} of row {row}", () => texts[name] = formula.Text(scope));
        return texts;
    }

    void Blaming(string place, Action work)
    {
        try
        {
            work();
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, $"{place}: {fault.Message}");
        }
    }

    /// <summary>
    /// The parameter group captures once for each name, so f(a, b) yields two captures.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)(\((\s*(?<parameter>\w+),?)+\))?\s*=(?<formula>.+)$")]
    private static partial Regex Definition();

    /// <summary>
    /// Only spaces count as an indent, not tabs.
    /// </summary>
    [GeneratedRegex(@"\n +")]
    private static partial Regex Continuation();

    /// <summary>
    /// An empty header marks a block made by "rows", whose rows have no cells of their own.
    /// </summary>
    sealed record Block(string[] Header, List<Formula[]> Rows)
    {
        /// <summary>The columns that one formula fills for all of the block's rows.</summary>
        public List<(string Name, Formula Formula)> Shared { get; } = [];
    }
}

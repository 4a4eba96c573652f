/*
 * Writes finished rows as text in the form that Named picks. A row maps column names to texts. Csv
 * takes its header from the first row and Ini writes only that row, so both need at least one,
 * while Xml also accepts none.
 */
using System.Xml.Linq;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Quorvane.ContentBuilder.Data;

/// <summary>The three plain texts that the game's loaders read.</summary>
static class TableFormats
{
    public static Func<IReadOnlyList<Row>, string> Named(string name) => name switch
    {
        "xml" => Xml,
        "csv" => Csv,
        "ini" => Ini,
        _ => throw new FormatException("The formats are xml, csv and ini."),
    };

    public static string Xml(IReadOnlyList<Row> rows) =>
        new XElement("Rows", rows.Select(row => new XElement("Table1", row.Select(cell => new XElement(cell.Key, cell.Value)))))
            .ToString(SaveOptions.DisableFormatting);

    static string Csv(IReadOnlyList<Row> rows) =>
        Lines([string.Join(',', rows[0].Keys), .. rows.Select(row => string.Join(',', row.Values))]);

    static string Ini(IReadOnlyList<Row> rows) => Lines(["[Setting]", .. rows[0].Select(cell => $"{cell.Key}={cell.Value}")]);

    /// <summary>
    /// Each line, the last included, ends in a bare line feed on every platform.
    /// </summary>
    static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}

/*
 * Turns the XML text of a table asset into rows of named string columns, parsed only when asked
 * for. ReadAll walks the document once, filling a row's dictionary between its start and end tags
 * and yielding it at the end tag. The typed accessors all go through Read, which settles the
 * absent, empty and filled cases in one place.
 */
using System.Xml;

namespace Quorvane.Game;

/// <summary>The columns of one "Table1" element. An absent column gives its default; one that does not parse throws.</summary>
public sealed class XmlRow
{
    const string RowElement = "Table1";

    readonly Dictionary<string, string> columns = [];

    /// <summary>Yields each row as soon as it is complete, so that the rows before a fault are not lost.</summary>
    public static IEnumerable<XmlRow> ReadAll(string xml)
    {
        // A byte order mark left in the string is dropped first, as the reader would meet it as
        // text ahead of the root element.
        using var reader = XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')));
        XmlRow? row = null;
        string column = "";
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element when reader.Name == RowElement:
                    // A self-closing row has no end tag to yield it, so it is skipped.
                    row = reader.IsEmptyElement ? null : new XmlRow();
                    break;
                case XmlNodeType.Element when row is not null:
                    column = reader.Name;
                    // The column is entered as empty before its text arrives, so <A/> is present
                    // but empty and Read throws for it, while a missing A gives the fallback.
                    row.columns[column] = "";
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA when row is not null:
                    row.columns[column] = reader.Value;
                    break;
                case XmlNodeType.EndElement when reader.Name == RowElement && row is not null:
                    yield return row;
                    row = null;
                    break;
                case XmlNodeType.EndElement:
                    column = "";
                    break;
            }
        }
    }

    public int Int(string column, int fallback = 0) => Read(column, ParseString.ToNumber<int>, fallback);

    public long Long(string column) => Read(column, ParseString.ToNumber<long>, 0);

    public float Float(string column) => Read(column, ParseString.ToNumber<float>, 0);

    public double Double(string column) => Read(column, ParseString.ToNumber<double>, 0);

    public double[] Doubles(string column, params double[] fallback) => Read(column, text => ParseString.ToDoubleArray(text), fallback);

    public string Text(string column) => Read(column, text => text, "");

    public T Read<T>(string column, Func<string, T> parse, T fallback) => columns.GetValueOrDefault(column) switch
    {
        null => fallback,
        "" => throw new FormatException($"A row's column \"{column}\" is empty."),
        var text => parse(text),
    };
}

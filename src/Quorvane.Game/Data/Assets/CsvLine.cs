using System.Text.RegularExpressions;

namespace Quorvane.Game;

/// <summary>The fields of one line of a CSV asset. A field that the line lacks is empty.</summary>
sealed partial class CsvLine(string line)
{
    readonly string[] fields = [.. Field().Matches(line).Select(match => match.Groups["text"].Value.Replace("\"\"", "\""))];

    public string this[int column] => fields.ElementAtOrDefault(column) ?? "";

    /// <summary>The lines after the header. Only a line that ends with a line feed counts.</summary>
    public static CsvLine[] ReadAll(string csv) => [.. csv.Split('\n').Skip(1).SkipLast(1).Select(line => new CsvLine(line))];

    public bool Has(int column) => this[column].Length > 0;

    public int Int(int column) => ParseString.ToNumber<int>(this[column]);

    public double Double(int column) => ParseString.ToNumber<double>(this[column]);

    [GeneratedRegex("""((?<text>(?=[,\r]))|"(?<text>([^"]|"")+)"|(?<text>[^,\r]+)),?""", RegexOptions.ExplicitCapture)]
    private static partial Regex Field();
}

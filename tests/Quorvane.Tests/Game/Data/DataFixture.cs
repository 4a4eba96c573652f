using Quorvane.Game;

namespace Quorvane.Tests;

/// <summary>Small data assets in place of the shipped ones, read through the real cipher and loaders.</summary>
static class DataFixture
{
    public static void Asset(string name, string plainText)
    {
        var others = DataAsset.Source;
        DataAsset.Source = path => path == "Data/" + name ? PushEncryptor.Encrypt(plainText) : others(path);
    }

    /// <summary>Each row is written as "Column=text Column=text".</summary>
    public static void Rows(string name, params IEnumerable<string> rows) => Asset(name, $"<Rows>{string.Concat(rows.Select(Element))}</Rows>");

    public static XmlRow Row(string columns) => XmlRow.ReadAll(Element(columns)).Single();

    public static string Element(string columns) =>
        $"<Table1>{string.Concat(columns.Split(' ').Select(column => column.Split('=')).Select(cell => $"<{cell[0]}>{cell[1]}</{cell[0]}>"))}</Table1>";
}

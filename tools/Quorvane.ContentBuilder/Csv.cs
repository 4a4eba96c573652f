namespace Quorvane.ContentBuilder;

/// <summary>Hand-written tables: a header line, then rows. Cells may be padded to line up, and "//" starts a comment line.</summary>
static class Csv
{
    public static List<Dictionary<string, string>> Read(string file)
    {
        var lines = File.ReadLines(file)
            .Where(line => line.Trim().Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(',', StringSplitOptions.TrimEntries))
            .ToList();
        string[] header = lines[0];
        return [.. lines.Skip(1).Select(cells => cells.Length == header.Length
            ? header.Zip(cells).ToDictionary()
            : throw new ContentException(file, $"Row '{cells[0]}' has {cells.Length} cells, the header {header.Length}."))];
    }
}

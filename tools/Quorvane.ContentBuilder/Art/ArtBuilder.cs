namespace Quorvane.ContentBuilder.Art;

/// <summary>Makes one plain SVG of every drawing, and of every member of every family.</summary>
static class ArtBuilder
{
    public const string PiecesFolder = "pieces";
    const string MembersFile = "members.csv";

    public static IEnumerable<Asset> Build(string source)
    {
        var colours = Csv.Read(Path.Combine(source, "colours.csv")).ToDictionary(row => row["name"], row => row["colour"]);
        var drawings = new OrderedDictionary<string, Drawing>(StringComparer.OrdinalIgnoreCase);
        foreach (string file in Directory.GetFiles(source, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string folder = Path.GetRelativePath(source, Path.GetDirectoryName(file)!);
            if (folder.Split(Path.DirectorySeparatorChar).Contains(PiecesFolder))
                continue;

            foreach (var values in Members(file, colours))
            {
                string name = Placeholders.Fill(Path.GetFileNameWithoutExtension(file), values, file);
                if (!drawings.TryAdd(name, new Drawing(file, folder, values)))
                    throw new ContentException(file, $"Another sprite is already called '{name}'.");
            }
        }
        foreach (var (name, drawing) in drawings)
            yield return new Asset(Path.Combine(drawing.Folder, name + ".svg"), Composer.Compose(drawing, drawings));
    }

    /// <summary>A file with a placeholder in its name is drawn once for each row of the members table beside it.</summary>
    static IEnumerable<Dictionary<string, string>> Members(string file, Dictionary<string, string> colours)
    {
        if (!Path.GetFileName(file).Contains('{'))
            return [colours];
        string table = Path.Combine(Path.GetDirectoryName(file)!, MembersFile);
        if (!File.Exists(table))
            throw new ContentException(file, $"A family needs a {MembersFile} beside it.");
        return Csv.Read(table).Select(row => Join(new(colours), row, table));
    }

    /// <summary>A column that has a table of its own name ("palette" and palette.csv) brings that table's row along.</summary>
    static Dictionary<string, string> Join(Dictionary<string, string> values, Dictionary<string, string> row, string table)
    {
        foreach (var (column, key) in row.Skip(1))
        {
            if (Nearest(table, column + ".csv") is not { } joined)
                continue;
            Join(values, Csv.Read(joined).Find(other => other.First().Value == key)
                ?? throw new ContentException(table, $"{column}.csv has no row '{key}'."), joined);
        }
        foreach (var (column, value) in row)
            values[column] = value;
        return values;
    }

    /// <summary>Looks beside a file, then in each folder above it.</summary>
    public static string? Nearest(string file, string relativePath)
    {
        for (string? folder = Path.GetDirectoryName(file); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, relativePath)))
                return Path.Combine(folder, relativePath);
        }
        return null;
    }
}

/*
 * Yields one asset for each language folder, named after the folder. Files and keys are sorted
 * ordinally, so the same sources give the same bytes on any machine. The sequence is lazy, so a
 * fault surfaces while the caller enumerates it.
 */
namespace Quorvane.ContentBuilder;

/// <summary>Joins each language's files of "Key = Text" lines into that language's one table.</summary>
static class TextBuilder
{
    public static IEnumerable<Asset> Build(string source) =>
        Directory.GetDirectories(source).Select(language => new Asset(Path.GetFileName(language) + ".txt", Join(language)));

    static string Join(string language)
    {
        var table = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (string file in Directory.GetFiles(language, "*.txt").Order(StringComparer.Ordinal))
        {
            foreach (string line in File.ReadLines(file).Where(line => line.Trim().Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)))
            {
                // Only the first "=" splits, so "A = b = c" has the text "b = c", and "A =" is
                // accepted with an empty text.
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text])
                    throw new ContentException(file, $"'{line}' is not of the form 'Key = Text'.");
                if (!table.TryAdd(key, text))
                    throw new ContentException(file, $"The key '{key}' is defined twice.");
            }
        }
        return string.Concat(table.Select(entry => $"{entry.Key} = {entry.Value}\n"));
    }
}

/*
 * Reads the cipher's key and vector from settings.json in the folder above, then the curves, then
 * the tables, which are worked out with those curves. Build is an iterator: nothing is read until
 * its assets are enumerated, and a mistake in a source surfaces only then.
 */
using System.Text.Json;
using Quorvane.Engine;

namespace Quorvane.ContentBuilder.Data;

/// <summary>Works out each ".table" source from the shared curves and enciphers it as the game's asset of that name.</summary>
static class DataBuilder
{
    const string CurvesFile = "curves.txt";

    public static IEnumerable<Asset> Build(string source)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(source, "..", "settings.json")));
        byte[] key = TextCipher.Key(settings.RootElement.GetProperty("dataKey").GetString()!);
        byte[] vector = Convert.FromHexString(settings.RootElement.GetProperty("dataVector").GetString()!);

        var curves = new TableSource(Path.Combine(source, CurvesFile), Functions.BuiltIn()).Curves;
        // Sorting gives the assets the same sequence whatever order the file system lists them in.
        foreach (string file in Directory.GetFiles(source, "*.table").Order(StringComparer.Ordinal))
        {
            string text = new TableSource(file, curves).ToText();
            yield return new(Path.GetFileNameWithoutExtension(file) + ".txt", TextCipher.Encrypt(text, key, vector));
        }
    }
}

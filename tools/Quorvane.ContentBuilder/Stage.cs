/*
 * Rebuilds a target folder when the fingerprint of its inputs differs from the stamp that the last
 * complete run left. The inputs are the source folder, the files directly in the content folder
 * and the builder's own module.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.ContentBuilder;

/// <summary>Turns one folder of sources into one folder of assets, touching only the files that changed.</summary>
sealed record Stage(string Source, string Target, Func<string, IEnumerable<Asset>> Build)
{
    public void Run(string content, string output)
    {
        string source = Path.Combine(content, Source);
        string stampFile = Path.Combine(output, Source + ".stamp");
        string stamp = Fingerprint(Directory.GetFiles(source, "*", SearchOption.AllDirectories).Concat(Directory.GetFiles(content)));
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        // The old stamp goes before any asset is touched and the new one is written last, so a run
        // that breaks off is repeated next time.
        File.Delete(Path.Combine(Directory.CreateDirectory(output).FullName, Source + ".stamp"));
        string target = Directory.CreateDirectory(Path.Combine(output, Target)).FullName;
        // Starts as everything in the target. Each asset built is struck off, and what remains no
        // longer has a source and is deleted.
        var stale = Directory.GetFiles(target, "*", SearchOption.AllDirectories).ToHashSet();
        foreach (var asset in Build(source))
        {
            string file = Path.GetFullPath(Path.Combine(target, asset.Path));
            // Remove is false for a file that did not exist, which keeps ReadAllBytes from being
            // called on it.
            if (stale.Remove(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(asset.Bytes))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, asset.Bytes);
        }
        foreach (string file in stale)
            File.Delete(file);
        File.WriteAllText(stampFile, stamp);
    }

    /// <summary>Changes when a source does, or the builder itself.</summary>
    static string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(Stage).Module.ModuleVersionId.ToByteArray());
        // Sorting makes the hash independent of the order in which the file system lists files.
        // Paths are hashed too, so a renaming counts as a change.
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}

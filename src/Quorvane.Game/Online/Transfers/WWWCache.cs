namespace Quorvane.Game;

/// <summary>Replies kept by key as files. The first one stays, and a file that cannot be read or written counts as none.</summary>
sealed class WWWCache(string folder)
{
    public void SaveCache(string key, string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(FileOf(key)))
                File.WriteAllText(FileOf(key), text);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }

    public IWebTransfer? LoadCache(string key)
    {
        try
        {
            return File.Exists(FileOf(key)) ? new StoredTransfer(File.ReadAllText(FileOf(key))) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Escaped, so that no key leads out of the folder.
    string FileOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key.ToLowerInvariant()));
}

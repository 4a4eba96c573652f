using System.Text;

namespace Quorvane.Game;

/// <summary>Replies kept by key as files. The first one stays, and a file that cannot be read or written counts as none.</summary>
sealed class WWWCache(string folder)
{
    const int BytesPerFrame = 512;

    public void SaveCache(string key, string text) => Quietly(() =>
    {
        Directory.CreateDirectory(folder);
        if (!File.Exists(FileOf(key)))
            File.WriteAllText(FileOf(key), text);
    });

    public IWebTransfer? LoadCache(string key)
    {
        IWebTransfer? kept = null;
        if (File.Exists(FileOf(key)))
            Quietly(() => kept = new StoredTransfer(File.ReadAllText(FileOf(key))));
        return kept;
    }

    /// <summary>A routine that reads a little on each frame, and then hands over what <see cref="LoadCache"/> would give.</summary>
    public IEnumerable<Wait> LoadCacheAsync(string key, Action<IWebTransfer?> loaded)
    {
        List<byte> bytes = [];
        byte[] step = new byte[BytesPerFrame];
        int count = 0;
        while (Quietly(ReadStep))
        {
            bytes.AddRange(step.AsSpan(0, count));
            if (count < BytesPerFrame)
            {
                loaded(new StoredTransfer(Encoding.UTF8.GetString([.. bytes])));
                yield break;
            }
            yield return Wait.Frame;
        }
        loaded(null);

        // The file is not held open across frames, because a routine can be stopped at any of them.
        void ReadStep()
        {
            using var file = File.OpenHandle(FileOf(key));
            count = RandomAccess.Read(file, step, bytes.Count);
        }
    }

    public void ClearCacheFiles() => Quietly(() => Array.ForEach(Directory.GetFiles(folder), File.Delete));

    /// <summary>Tells whether the disk allowed the work.</summary>
    static bool Quietly(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Escaped, so that no key leads out of the folder.
    string FileOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key.ToLowerInvariant()));
}

namespace Quorvane.Engine;

/// <summary>Strings and integers by key. Changes stay in memory until <see cref="Flush"/>.</summary>
public sealed class PreferenceStore
{
    readonly PreferenceFile file;
    readonly Dictionary<string, object> entries;
    bool changed;

    internal PreferenceStore(string folder, bool syncToDisk)
    {
        file = new PreferenceFile(folder, syncToDisk);
        (entries, changed) = file.Load();
    }

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>The damaged files, and the copies of damaged saves, that were set aside beside the store since it was opened.</summary>
    public IReadOnlyList<string> SetAside => file.SetAsideNames;

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Writes the changes to disk. A failure is logged and leaves them for the next flush.</summary>
    public void Flush()
    {
        if (changed)
            changed = !Try(() => file.Save(entries), "The preferences could not be written and will be tried again");
    }

    /// <summary>Gives these keys the values that they had in the save before the last, where it has them.</summary>
    public void TakeFromBackup(IReadOnlyCollection<string> keys) => Try(() =>
    {
        foreach (var (key, value) in file.ReadBackup().Where(entry => keys.Contains(entry.Key)))
        {
            Set(key, value);
            Log.Warning($"The entry \"{key}\" was taken from the backup.");
        }
    }, "The backup of the preferences could not be read");

    /// <summary>Keeps a copy of the store as it is, for damage that only the owner of its entries can see.</summary>
    public void SetCopyAside(string reason) =>
        Try(() => Log.Warning($"A copy of the save was set aside as {file.SetAside(entries)}: {reason}."), "A damaged save could not be set aside");

    static bool Try(Action diskWork, string failure)
    {
        try
        {
            diskWork();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{failure}: {fault.Message}");
            return false;
        }
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}

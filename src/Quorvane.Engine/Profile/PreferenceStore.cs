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

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Writes the changes to disk. A failure is logged and leaves them for the next flush.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        try
        {
            file.Save(entries);
            changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written and will be tried again: {fault.Message}");
        }
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}

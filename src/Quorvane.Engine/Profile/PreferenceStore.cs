namespace Quorvane.Engine;

/// <summary>Strings and integers by key. Changes stay in memory until <see cref="Flush"/>.</summary>
public sealed class PreferenceStore
{
    readonly PreferenceFile _file;
    readonly Dictionary<string, object> _entries;
    bool _changed;

    internal PreferenceStore(string folder, bool syncToDisk)
    {
        _file = new PreferenceFile(folder, syncToDisk);
        (_entries, _changed) = _file.Load();
    }

    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key) => _changed |= _entries.Remove(key);

    public void DeleteAll()
    {
        _changed |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Writes the changes to disk. A failure is logged and leaves them for the next flush.</summary>
    public void Flush()
    {
        if (!_changed)
            return;
        try
        {
            _file.Save(_entries);
            _changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written and will be tried again: {fault.Message}");
        }
    }

    void Set(string key, object value)
    {
        _changed |= !value.Equals(_entries.GetValueOrDefault(key));
        _entries[key] = value;
    }
}

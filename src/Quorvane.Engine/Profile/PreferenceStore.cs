namespace Quorvane.Engine;

/// <summary>
/// Strings and integers by key. Changes stay in memory until <see cref="Flush"/>, which hands a copy to a thread of its own to
/// write, so that no frame waits on the disk. A write that fails is tried again at the next flush.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>How long a close waits for the disk before it gives up on it.</summary>
    static readonly TimeSpan LongestCloseWait = TimeSpan.FromSeconds(10);

    readonly PreferenceFile file;
    readonly Dictionary<string, object> entries;
    bool changed;

    /// <summary>Guards what the writer shares with the game: the copy that waits for it, whether it is busy, and how it fared.</summary>
    readonly object writing = new();
    Dictionary<string, object>? queued;
    bool isWriting;
    WriteProblem problem;

    internal PreferenceStore(string folder, bool syncToDisk)
    {
        Folder = folder;
        file = new PreferenceFile(folder, syncToDisk);
        (entries, changed) = file.Load();
    }

    public string Folder { get; }

    /// <summary>Why the last write failed; <see cref="WriteProblem.None"/> once one has worked, or before any was tried.</summary>
    public WriteProblem Problem
    {
        get
        {
            lock (writing)
                return problem;
        }
    }

    /// <summary>Some of what the game holds is not yet on disk, or could not be written there.</summary>
    public bool IsUnsaved
    {
        get
        {
            lock (writing)
                return changed || queued is not null || isWriting || problem != WriteProblem.None;
        }
    }

    /// <summary>A write is under way on the writer's thread.</summary>
    public bool IsWriting
    {
        get
        {
            lock (writing)
                return isWriting;
        }
    }

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>The damaged files, and the copies of damaged saves, that were set aside beside the store since it was opened.</summary>
    public IReadOnlyList<string> SetAside => file.SetAsideNames;

    /// <summary>How many entries the save before the last gave in place of lost ones since the store was opened.</summary>
    public int TakenFromBackup => file.TakenFromBackup;

    /// <summary>The file was missing or broken off, and the save before it took its place whole.</summary>
    public bool IsReplacedByBackup => file.IsReplacedByBackup;

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Starts writing the changes to disk, and returns at once. After a failed write, tries it again.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (!changed && problem == WriteProblem.None)
                return;
            changed = false;
            queued = new Dictionary<string, object>(entries);
            if (isWriting)
                return;
            isWriting = true;
        }
        new Thread(WriteQueued) { IsBackground = true, Name = "Preference writer" }.Start();
    }

    /// <summary>Writes the store anew even when nothing has changed, to learn whether it can be written.</summary>
    public void Probe()
    {
        changed = true;
        Flush();
    }

    /// <summary>Waits until the writes under way have ended; false when the disk has not answered within the limit.</summary>
    public bool AwaitWrites(TimeSpan? limit = null)
    {
        lock (writing)
        {
            // Only the end of the writer's work wakes this.
            if (isWriting)
                Monitor.Wait(writing, limit ?? LongestCloseWait);
            return !isWriting;
        }
    }

    /// <summary>Gives these keys the values that they had in the save before the last, where it has them.</summary>
    public void TakeFromBackup(IReadOnlyCollection<string> keys) => Try(() =>
    {
        foreach (var (key, value) in file.ReadBackup().Where(entry => keys.Contains(entry.Key)))
        {
            Set(key, value);
            file.TakenFromBackup++;
            Log.Warning($"The entry \"{key}\" was taken from the backup.");
        }
    }, "The backup of the preferences could not be read");

    /// <summary>Keeps a copy of the store as it is, for damage that only the owner of its entries can see.</summary>
    public void SetCopyAside(string reason) =>
        Try(() => Log.Warning($"A copy of the save was set aside as {file.SetAside(entries)}: {reason}."), "A damaged save could not be set aside");

    /// <summary>What the files set aside since the store was opened hold under that key, the newest first.</summary>
    public IEnumerable<object> ReadSetAside(string key) => file.ReadSetAside(key);

    void WriteQueued()
    {
        while (true)
        {
            Dictionary<string, object> next;
            lock (writing)
            {
                if (queued is null)
                {
                    isWriting = false;
                    Monitor.PulseAll(writing);
                    return;
                }
                (next, queued) = (queued, null);
            }
            var outcome = Write(next);
            lock (writing)
                problem = outcome;
        }
    }

    WriteProblem Write(Dictionary<string, object> contents)
    {
        var before = Problem;
        try
        {
            file.Save(contents);
            if (before != WriteProblem.None)
                Log.Warning("The preferences could be written again.");
            return WriteProblem.None;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            file.DropDraft();
            var kind = WriteProblems.Of(fault);
            Log.Warning($"The preferences could not be written ({kind}) and will be tried again: {fault.Message}");
            return kind;
        }
    }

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

namespace Quorvane.Engine;

/// <summary>
/// The preference store on disk. A save replaces the file in one step and keeps the one before as a backup,
/// so that a crash at any moment leaves a whole file. A damaged file is set aside, never overwritten.
/// </summary>
sealed class PreferenceFile(string folder, bool syncToDisk)
{
    public const string Name = "preferences.json";
    public const string BackupName = Name + ".bak";
    public const string DraftName = Name + ".new";

    readonly string folder = folder;
    readonly string mainFile = Path.Combine(folder, Name);
    readonly string backupFile = Path.Combine(folder, BackupName);
    readonly string draftFile = Path.Combine(folder, DraftName);
    readonly List<string> damaged = [];

    /// <summary>A damaged file that could not be set aside at once is set aside by a later write, on the writer's thread.</summary>
    readonly Lock naming = new();
    readonly List<string> setAside = [];

    /// <summary>The names of the files set aside since the store was opened, in the order they were.</summary>
    public IReadOnlyList<string> SetAsideNames
    {
        get
        {
            lock (naming)
                return [.. setAside];
        }
    }

    /// <summary>How many entries the backup gave in place of lost ones.</summary>
    public int TakenFromBackup { get; set; }

    /// <summary>The file was missing or broken off, and the backup took its place whole.</summary>
    public bool IsReplacedByBackup { get; private set; }

    /// <summary>The best state that the file and its backup give, and whether the file must be written anew to hold it.</summary>
    public (Dictionary<string, object> Entries, bool Recovered) Load()
    {
        var current = Read(mainFile);
        if (current is { IsSound: true })
            return (current.Entries, false);

        var backup = Read(backupFile);
        try
        {
            SetAsideDamaged();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A damaged preference file could not be set aside yet: {fault.Message}");
        }
        var entries = Recover(current, backup);
        return (entries, entries.Count > 0);
    }

    /// <summary>A draft that a failed write left behind takes room that a full disk lacks.</summary>
    public void DropDraft()
    {
        try
        {
            File.Delete(draftFile);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written has no draft in it either.
        }
    }

    /// <summary>What the files set aside since the store was opened still hold under that key, the newest first.</summary>
    public IEnumerable<object> ReadSetAside(string key)
    {
        foreach (string name in Enumerable.Reverse(SetAsideNames))
        {
            object? value = null;
            try
            {
                value = PreferenceJson.Read(File.ReadAllBytes(Path.Combine(folder, name))).Entries.GetValueOrDefault(key);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{name} could not be read again: {fault.Message}");
            }
            if (value is not null)
                yield return value;
        }
    }

    /// <summary>What can be read of the save before the last.</summary>
    public Dictionary<string, object> ReadBackup() => File.Exists(backupFile) ? PreferenceJson.Read(File.ReadAllBytes(backupFile)).Entries : [];

    /// <summary>Writes entries to a file of their own that nothing overwrites, and tells its name.</summary>
    public string SetAside(Dictionary<string, object> entries)
    {
        string aside = Profile.NameForDamaged(mainFile);
        using var copy = File.Create(aside);
        PreferenceJson.Write(copy, entries);
        NoteSetAside(aside);
        return Path.GetFileName(aside);
    }

    public void Save(Dictionary<string, object> entries)
    {
        SetAsideDamaged();
        using (var draft = new FileStream(draftFile, FileMode.Create, FileAccess.Write))
        {
            PreferenceJson.Write(draft, entries);
            draft.Flush(syncToDisk);
        }
        if (File.Exists(mainFile))
            File.Replace(draftFile, mainFile, backupFile);
        else
            File.Move(draftFile, mainFile);
        if (syncToDisk)
            FolderSync.Sync(folder);
    }

    Dictionary<string, object> Recover(PreferenceJson? current, PreferenceJson? backup)
    {
        if (current is null || backup is null)
        {
            IsReplacedByBackup = current is null && backup is not null;
            return (current ?? backup)?.Entries ?? [];
        }

        // Half of one save and half of another may not agree, so a sound backup is better than the start of a torn file.
        if (current.IsTorn && backup.IsSound)
        {
            IsReplacedByBackup = true;
            return backup.Entries;
        }

        foreach (var (key, value) in backup.Entries.Where(entry => current.IsTorn || current.DamagedKeys.Contains(entry.Key)))
            TakenFromBackup += current.Entries.TryAdd(key, value) ? 1 : 0;
        return current.Entries;
    }

    PreferenceJson? Read(string file)
    {
        try
        {
            var contents = PreferenceJson.Read(File.ReadAllBytes(file));
            if (!contents.IsSound)
                damaged.Add(file);
            return contents;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The progress in it may be whole; starting a new game over it would look like its loss.
            throw new ProfileException($"Cannot read the saved game in \"{file}\": {fault.Message}", fault);
        }
    }

    void NoteSetAside(string file)
    {
        lock (naming)
            setAside.Add(Path.GetFileName(file));
    }

    void SetAsideDamaged()
    {
        while (damaged is [var file, ..])
        {
            string aside = Profile.NameForDamaged(file);
            if (File.Exists(file))
            {
                File.Move(file, aside);
                NoteSetAside(aside);
            }
            damaged.RemoveAt(0);
            Log.Warning($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        }
    }
}

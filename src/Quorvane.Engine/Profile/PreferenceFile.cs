namespace Quorvane.Engine;

/// <summary>
/// The preference store on disk. A save replaces the file in one step and keeps the one before as a backup,
/// so that a crash at any moment leaves a whole file. A damaged file is set aside, never overwritten.
/// Its names are public, for whatever looks at a profile from outside.
/// </summary>
public sealed class PreferenceFile
{
    public const string Name = "preferences.json";
    public const string BackupName = Name + ".bak";
    public const string DraftName = Name + ".new";

    readonly string mainFile, backupFile, draftFile;
    readonly bool syncToDisk;
    readonly List<string> damaged = [];

    internal PreferenceFile(string folder, bool syncToDisk)
    {
        (mainFile, backupFile, draftFile) = (Path.Combine(folder, Name), Path.Combine(folder, BackupName), Path.Combine(folder, DraftName));
        this.syncToDisk = syncToDisk;
    }

    /// <summary>The names of the files set aside since the store was opened, in the order they were.</summary>
    internal List<string> SetAsideNames { get; } = [];

    /// <summary>The best state that the file and its backup give, and whether the file must be written anew to hold it.</summary>
    internal (Dictionary<string, object> Entries, bool Recovered) Load()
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

    /// <summary>What can be read of the save before the last.</summary>
    internal Dictionary<string, object> ReadBackup() => File.Exists(backupFile) ? PreferenceJson.Read(File.ReadAllBytes(backupFile)).Entries : [];

    /// <summary>Writes entries to a file of their own that nothing overwrites, and tells its name.</summary>
    internal string SetAside(Dictionary<string, object> entries)
    {
        string aside = Profile.NameForDamaged(mainFile);
        using var copy = File.Create(aside);
        PreferenceJson.Write(copy, entries);
        SetAsideNames.Add(Path.GetFileName(aside));
        return Path.GetFileName(aside);
    }

    internal void Save(Dictionary<string, object> entries)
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
    }

    static Dictionary<string, object> Recover(PreferenceJson? current, PreferenceJson? backup)
    {
        if (current is null || backup is null)
            return (current ?? backup)?.Entries ?? [];

        // Half of one save and half of another may not agree, so a sound backup is better than the start of a torn file.
        if (current.IsTorn && backup.IsSound)
            return backup.Entries;

        foreach (var (key, value) in backup.Entries.Where(entry => current.IsTorn || current.DamagedKeys.Contains(entry.Key)))
            current.Entries.TryAdd(key, value);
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

    void SetAsideDamaged()
    {
        while (damaged is [var file, ..])
        {
            string aside = Profile.NameForDamaged(file);
            if (File.Exists(file))
            {
                File.Move(file, aside);
                SetAsideNames.Add(Path.GetFileName(aside));
            }
            damaged.RemoveAt(0);
            Log.Warning($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        }
    }
}

namespace Quorvane.Engine;

/// <summary>One player's folder: preferences, settings and log. Only one copy of the game has it open at a time.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream? lockFile;

    Profile(string folder, TimeProvider? time, bool syncToDisk)
    {
        Folder = folder;
        lockFile = TakeLock(folder);
        try
        {
            Log.Open(LogFile, time);
            Settings = Settings.Load(Settings.ShippedFile, Path.Combine(folder, Settings.FileName));
            Preferences = new PreferenceStore(folder, syncToDisk);
        }
        catch
        {
            Release();
            throw;
        }
    }

    /// <summary>Where a player's profile lives unless they name another folder.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvane");

    public string Folder { get; }
    public string LogFile => Path.Combine(Folder, "game.log");
    public PreferenceStore Preferences { get; }
    public Settings Settings { get; }

    /// <param name="time">Dates the lines of the log.</param>
    /// <param name="syncToDisk">False for a throwaway profile, whose writes need not survive a power cut.</param>
    /// <exception cref="ProfileException">The folder is in use or unusable, or one of its files cannot be read.</exception>
    public static Profile Open(string folder, TimeProvider? time = null, bool syncToDisk = true)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileException($"Cannot use \"{folder}\" as the profile folder: {fault.Message}", fault);
        }
        return new Profile(folder, time, syncToDisk);
    }

    /// <summary>A free name beside a damaged file, under which to set it aside.</summary>
    public static string NameForDamaged(string file) => Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Writes what is left, and waits for the disk (a while, not for ever) before letting go of the folder.</summary>
    public void Dispose()
    {
        Preferences.Flush();
        Preferences.AwaitWrites();
        Release();
    }

    void Release()
    {
        Log.Close();
        lockFile?.Dispose();
    }

    /// <summary>The system drops the lock with the process, so a crash leaves none behind. A read-only folder goes without.</summary>
    static FileStream? TakeLock(string folder)
    {
        string file = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(file))
        {
            throw new ProfileException($"The game is already running on the profile \"{folder}\".", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

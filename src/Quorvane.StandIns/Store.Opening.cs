using Microsoft.Data.Sqlite;

namespace Quorvane.StandIns;

// Opening the file, and setting it aside when it is of no use.
sealed partial class Store
{
    const int Busy = 5, Locked = 6, Corrupt = 11, CannotOpen = 14, NotADatabase = 26;

    /// <summary>How long a statement waits for another program to let go of the file. The work is off the frames, so this holds up only the answer.</summary>
    const int PatienceSeconds = 2;

    const string Schema = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS local_player (id TEXT NOT NULL, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS score (leaderboard TEXT NOT NULL, day INTEGER NOT NULL, best INTEGER NOT NULL,
            PRIMARY KEY (leaderboard, day));
        CREATE TABLE IF NOT EXISTS achievement (id TEXT PRIMARY KEY, earned_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS member (player TEXT PRIMARY KEY, joined_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS cloud_save (player TEXT PRIMARY KEY, first TEXT NOT NULL, second TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS claimed_mail (player TEXT NOT NULL, mail INTEGER NOT NULL, PRIMARY KEY (player, mail));
        CREATE TABLE IF NOT EXISTS attendance (player TEXT NOT NULL, day INTEGER NOT NULL, claimed_at INTEGER NOT NULL,
            PRIMARY KEY (player, day));
        CREATE TABLE IF NOT EXISTS entry (player TEXT NOT NULL, tournament INTEGER NOT NULL, name TEXT NOT NULL,
            par INTEGER NOT NULL, points INTEGER NOT NULL DEFAULT 0, battled_at INTEGER NOT NULL DEFAULT 0,
            battles INTEGER NOT NULL DEFAULT 0, is_paid INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player, tournament));
        COMMIT;
        """;

    /// <summary>The columns of every table, as a file that this build made has them.</summary>
    static readonly Lazy<HashSet<string>> SoundTables = new(() =>
    {
        using var fresh = Open(":memory:", isChecked: false);
        return Tables(fresh);
    });

    static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    // Without a login no energy refills, so the game needs a store even when the file is of no use.
    SqliteConnection OpenOrRecover()
    {
        try
        {
            try
            {
                return OpenFile();
            }
            catch (SqliteException fault) when (IsUnsound(fault))
            {
                string aside = SetAside();
                Log.Warning($"{path} could not be used ({fault.Message}), so it was set aside as {aside} and a new one begun.");
                News = new(IsKept: true, aside);
                return OpenFile();
            }
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Busy or Locked)
        {
            // Another program holds the file for now: this work fails, and the next tries again.
            throw;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be used, so the server keeps nothing beyond this run: {fault.Message}");
            News = new(IsKept: false, News?.SetAsideAs);
            isImage = false;
            return Open(":memory:", isChecked: false);
        }
    }

    /// <summary>A file that no work of ours can use, or something other than a file where the file should be.</summary>
    bool IsUnsound(SqliteException fault) => fault.SqliteErrorCode switch
    {
        NotADatabase or Corrupt => true,
        CannotOpen => Directory.Exists(path) || IsDanglingLink(path),
        _ => false,
    };

    static bool IsDanglingLink(string file) =>
        new FileInfo(file).LinkTarget is { } target && !Path.Exists(Path.Combine(Path.GetDirectoryName(file)!, target));

    string SetAside()
    {
        string aside = Profile.NameForDamaged(path);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);

        // A log left by the old file would be played into the new one.
        foreach (string companion in Companions.Where(companion => File.Exists(path + companion)))
            File.Move(path + companion, aside + companion);
        return aside;
    }

    /// <param name="isChecked">Whether to hold the file's tables to the server's.</param>
    /// <param name="image">The contents of the file, for a database in memory.</param>
    static SqliteConnection Open(string source, bool isChecked = true, byte[]? image = null)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = PatienceSeconds,
        }.ToString());
        try
        {
            opened.Open();
            if (image is { Length: > 0 })
                Load(opened, image);
            using var command = opened.CreateCommand();
            // Empty tables are not worth waiting for the disk; with the write-ahead log, later writes need not wait either.
            command.CommandText = $"PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; {Schema} PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0;";
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok")
                throw new SqliteException("The database is damaged.", Corrupt);
            if (isChecked && !SoundTables.Value.IsSubsetOf(Tables(opened)))
                throw new SqliteException("The database's tables are not the server's.", Corrupt);
            return opened;
        }
        catch (SqliteException)
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Each table with its columns, their types and constraints, in one line.</summary>
    static HashSet<string> Tables(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT m.name, c.name || ' ' || c.type || ' ' || c."notnull" || ' ' || c.pk
            FROM sqlite_master AS m JOIN pragma_table_info(m.name) AS c WHERE m.type = 'table' ORDER BY m.name, c.cid
            """;
        using var reader = command.ExecuteReader();
        var columns = new List<(string Table, string Column)>();
        while (reader.Read()) columns.Add((reader.GetString(0), reader.GetString(1)));
        return [.. columns.GroupBy(column => column.Table, column => column.Column, (table, of) => $"{table} ({string.Join(", ", of)})")];
    }
}

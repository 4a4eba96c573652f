using Microsoft.Data.Sqlite;

namespace Quorvane.StandIns;

/// <summary>The stand-ins' own state: one SQLite file in the profile, opened when first needed.</summary>
sealed class Store(string path) : IDisposable
{
    const int NotADatabase = 26, Corrupt = 11;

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

    SqliteConnection? connection;

    /// <summary>Runs a statement whose values stand in it as $1, $2 and so on, and counts the rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>Does some work on the store; when the disk refuses, logs why and gives the fallback.</summary>
    public static T Try<T>(Func<T> work, T fallback)
    {
        try
        {
            return work();
        }
        catch (SqliteException fault)
        {
            Log.Warning($"The server's store failed: {fault.Message}");
            return fallback;
        }
    }

    public void Dispose() => connection?.Dispose();

    SqliteCommand Command(string sql, object[] values)
    {
        var command = (connection ??= OpenOrRecover()).CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }

    // Without a login no energy refills, so the game needs a store even when the file is of no use.
    SqliteConnection OpenOrRecover()
    {
        try
        {
            try
            {
                return Open(path);
            }
            catch (SqliteException fault) when (fault.SqliteErrorCode is NotADatabase or Corrupt)
            {
                Log.Warning($"{path} is damaged and was set aside as {SetAside()}.");
                return Open(path);
            }
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be used, so the server keeps nothing beyond this run: {fault.Message}");
            return Open(":memory:");
        }
    }

    string SetAside()
    {
        string aside = Profile.NameForDamaged(path);
        File.Move(path, aside);
        return aside;
    }

    static SqliteConnection Open(string source)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            // Empty tables are not worth waiting for the disk; with the write-ahead log, later writes need not wait either.
            command.CommandText = $"PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; {Schema} PRAGMA synchronous = NORMAL;";
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA quick_check";
            return command.ExecuteScalar() is "ok" ? opened : throw new SqliteException("The database is damaged.", Corrupt);
        }
        catch (SqliteException)
        {
            opened.Dispose();
            throw;
        }
    }
}

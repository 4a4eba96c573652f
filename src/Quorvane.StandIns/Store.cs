using Microsoft.Data.Sqlite;

namespace Quorvane.StandIns;

/// <summary>
/// The stand-ins' own state: one SQLite file in the profile, opened when first needed. The services hand their work to
/// <see cref="Run{T}"/> or <see cref="Hold{T}"/>, which do it on a thread of the store's own, so that no frame waits for the
/// disk or for another program that holds the file.
/// </summary>
sealed partial class Store(string path) : IDisposable
{
    SqliteConnection? connection;
    SqliteTransaction? transaction;
    volatile StoreNews? news;

    /// <summary>What became of a file that could not be used; none while it serves.</summary>
    public StoreNews? News
    {
        get => news;
        private set => news = value;
    }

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

    public void Dispose()
    {
        if (!StopWorker())
            return;
        transaction?.Dispose();
        connection?.Dispose();
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = (connection ??= OpenOrRecover()).CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }

    /// <summary>Runs the work in a transaction of its own, and takes its changes back if it fails.</summary>
    T InTransaction<T>(Func<T> work, Action<T>? beforeCommit = null)
    {
        connection ??= OpenOrRecover();
        long changesBefore = Changes;
        transaction = connection.BeginTransaction(deferred: true);
        try
        {
            var result = work();
            beforeCommit?.Invoke(result);
            transaction.Commit();
            commitsSinceCheckpoint++;
            if (isImage && Changes != changesBefore)
                SaveImage();
            return result;
        }
        finally
        {
            transaction.Dispose();
            transaction = null;
        }
    }
}

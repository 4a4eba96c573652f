using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvane.StandIns;

// SQLite cannot open a file whose full path is longer than 512 bytes, and a profile may lie deeper. Such a file is read whole
// into memory, and written whole after each commit.
sealed partial class Store
{
    /// <summary>The longest full path that SQLite opens, with room for the names that it gives its own companion files.</summary>
    const int LongestPath = 500;

    const int FreeOnClose = 1, Resizeable = 2;

    /// <summary>Whether the file is kept as an image in memory.</summary>
    bool isImage;

    bool IsTooLong => Encoding.UTF8.GetByteCount(Path.GetFullPath(path)) > LongestPath;

    /// <summary>The rows changed since the connection was opened.</summary>
    long Changes => raw.sqlite3_total_changes(connection!.Handle!);

    SqliteConnection OpenFile()
    {
        isImage = IsTooLong;
        return isImage ? Open(":memory:", image: File.Exists(path) ? File.ReadAllBytes(path) : []) : Open(path);
    }

    static void Load(SqliteConnection connection, byte[] image)
    {
        nint memory = raw.sqlite3_malloc64(image.Length);
        Marshal.Copy(image, 0, memory, image.Length);
        // On failure SQLite frees the memory too.
        int result = raw.sqlite3_deserialize(connection.Handle!, "main", memory, image.Length, image.Length, FreeOnClose | Resizeable);
        if (result != raw.SQLITE_OK)
            throw new SqliteException("The file could not be read into memory.", result);
    }

    /// <summary>Writes the image beside the file and then over it, so that a crash leaves the old one or the new.</summary>
    void SaveImage()
    {
        nint data = raw.sqlite3_serialize(connection!.Handle!, "main", out long size, 0);
        if (data == 0)
            throw new SqliteException("The database could not be written out.", raw.SQLITE_NOMEM);
        try
        {
            var bytes = new byte[size];
            Marshal.Copy(data, bytes, 0, bytes.Length);
            string next = path + ".next";
            File.WriteAllBytes(next, bytes);
            File.Move(next, path, overwrite: true);
        }
        finally
        {
            raw.sqlite3_free(data);
        }
    }
}

using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// The profile's log of warnings and errors. Never give it a key or a payload. Any thread may write. A full disk is when the log
/// matters most, so a little room is kept for it beside it, and what still cannot be written waits for the next entry.
/// </summary>
public static class Log
{
    internal const int MaxBytes = 256 * 1024;
    internal const string ReserveSuffix = ".reserve";
    const int MaxEntryLength = 8 * 1024;
    const int ReserveBytes = 64 * 1024;
    const int MostWaiting = 100;

    static readonly Lock Gate = new();
    static readonly Queue<string> waiting = [];
    static string? logFile;
    static TimeProvider? clock;
    static string? lastEntry;

    public static void Warning(string text) => Write($"warning: {text}");

    public static void Error(string text, Exception? exception = null) =>
        Write(exception is null ? $"error: {text}" : $"error: {text}\n{exception}");

    internal static void Open(string file, TimeProvider? time)
    {
        lock (Gate)
        {
            (logFile, clock, lastEntry) = (file, time, null);
            waiting.Clear();
            KeepReserve(file + ReserveSuffix);
        }
    }

    internal static void Close()
    {
        lock (Gate)
            logFile = null;
    }

    static void Write(string entry)
    {
        lock (Gate)
        {
            // A fault that recurs every frame would otherwise push everything else out.
            if (logFile is null || entry == lastEntry)
                return;
            lastEntry = entry;
            string stamp = clock?.GetUtcNow().ToString("u", CultureInfo.InvariantCulture) ?? "-";
            waiting.Enqueue($"{stamp} {entry[..Math.Min(entry.Length, MaxEntryLength)]}\n");
            if (waiting.Count > MostWaiting)
                waiting.Dequeue();
            if (!TryAppendWaiting(logFile) && !(TryGiveUpReserve(logFile + ReserveSuffix) && TryAppendWaiting(logFile)))
                Console.Error.WriteLine(entry);
        }
    }

    static bool TryAppendWaiting(string file) => Try(() =>
    {
        Append(file, Encoding.UTF8.GetBytes(string.Concat(waiting)));
        waiting.Clear();
    });

    static bool TryGiveUpReserve(string reserve) => File.Exists(reserve) && Try(() => File.Delete(reserve));

    /// <summary>Made when the disk has room; a full or read-only one has none to keep.</summary>
    static void KeepReserve(string reserve)
    {
        if (new FileInfo(reserve) is { Exists: true, Length: >= ReserveBytes } || Try(() => File.WriteAllBytes(reserve, new byte[ReserveBytes])))
            return;
        Try(() => File.Delete(reserve));
    }

    static bool Try(Action diskWork)
    {
        try
        {
            diskWork();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static void Append(string file, byte[] line)
    {
        if (new FileInfo(file) is { Exists: true } existing && existing.Length + line.Length > MaxBytes)
        {
            var newerHalf = File.ReadAllBytes(file).AsSpan(^(MaxBytes / 2));
            File.WriteAllBytes(file, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
        }
        File.AppendAllBytes(file, line);
    }
}

using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>The profile's log of warnings and errors. Never give it a key or a payload. Any thread may write.</summary>
public static class Log
{
    internal const int MaxBytes = 256 * 1024;
    const int MaxEntryLength = 8 * 1024;

    static readonly Lock Gate = new();
    static string? logFile;
    static TimeProvider? clock;
    static string? lastEntry;

    public static void Warning(string text) => Write($"warning: {text}");

    public static void Error(string text, Exception? exception = null) =>
        Write(exception is null ? $"error: {text}" : $"error: {text}\n{exception}");

    internal static void Open(string file, TimeProvider? time)
    {
        lock (Gate)
            (logFile, clock, lastEntry) = (file, time, null);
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
            try
            {
                Append(logFile, Encoding.UTF8.GetBytes($"{stamp} {entry[..Math.Min(entry.Length, MaxEntryLength)]}\n"));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(entry);
            }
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

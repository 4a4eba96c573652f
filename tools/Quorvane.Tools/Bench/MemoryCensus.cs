/*
 * Gathers memory figures from the system, the C heap, the garbage collector, the game's own
 * counters and Skia into one ordered list of names and amounts. Take builds the list and leaves
 * out whatever this platform or run cannot tell, so two censuses need not have the same entries.
 * The indexer looks an amount up by its exact name, which lets a caller set an early census beside
 * a late one. The entries overlap, the resident total and its mappings for one, so they must not
 * be added up.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>Who holds the process's memory at one moment: what the system counts, and what each owner says it keeps.</summary>
sealed record MemoryCensus(IReadOnlyList<(string Owner, double Amount)> Holdings)
{
    public const string Resident = "resident, MB";

    /// <summary>Counts within this process. Linux alone tells the mappings and the C library's heap apart.</summary>
    public static MemoryCensus Take(GRContext? gpu)
    {
        List<(string, double)> holdings = [(Resident, MemoryBench.Megabytes(Environment.WorkingSet))];
        if (File.Exists(MappingsFile))
            holdings.AddRange(Mappings());
        holdings.Add(("threads in the pool", ThreadPool.ThreadCount));
        // Without figures for the C heap both entries are missing, not zero.
        if (MemoryHeld.CHeap is { } heap)
        {
            holdings.Add(("C heap in use, MB", Megabytes(heap.InUse)));
            holdings.Add(("C heap free but kept, MB", Megabytes(heap.Free)));
        }
        // Describes the heap as the last collection left it and does not collect by itself, so a
        // caller who wants fresh figures must force a collection first.
        var managed = GC.GetGCMemoryInfo();
        holdings.Add(("managed heap committed, MB", Megabytes(managed.TotalCommittedBytes)));
        holdings.Add(("managed heap live, MB", Megabytes(managed.HeapSizeBytes - managed.FragmentedBytes)));
        holdings.Add(("sprite rasters, MB", Megabytes(MemoryHeld.SpriteRasterBytes)));
        holdings.Add(("text images, MB", Megabytes(MemoryHeld.TextImageBytes)));
        holdings.Add(("Skia's caches, MB", Megabytes(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed())));
        if (gpu is not null)
        {
            gpu.GetResourceCacheUsage(out _, out long textures);
            holdings.Add(("GPU resources, MB", Megabytes(textures)));
        }
        return new(holdings);
    }

    /// <summary>
    /// An unknown owner gives 0, the amount of a default tuple, so a kind of mapping that turns up
    /// only in a later census reads as 0 in the earlier one.
    /// </summary>
    public double this[string owner] => Holdings.FirstOrDefault(holding => holding.Owner == owner).Amount;

    public override string ToString() => string.Join("; ", Holdings.Select(holding => FormattableString.Invariant($"{holding.Owner} {holding.Amount:0.#}")));

    const string MappingsFile = "/proc/self/smaps";

    static double Megabytes(long bytes) => Math.Round(bytes / 1e6, 1);

    /// <summary>The resident part of the mappings, by kind.</summary>
    static IEnumerable<(string, double)> Mappings()
    {
        var resident = new Dictionary<string, long>();
        string kind = "";
        foreach (string line in File.ReadLines(MappingsFile))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A mapping starts with its address range, such as "7f00-7f10 r-xp", and the lines of
            // its details follow, each starting with a name and a colon. The kind found here holds
            // for them until the next range.
            if (words.Length > 0 && words[0].Contains('-', StringComparison.Ordinal) && !words[0].EndsWith(':'))
            {
                // The path is the sixth word, and an unnamed mapping has only five. A trailing
                // "(deleted)" is a word of its own and so does not spoil the matches below.
                string path = words.Length >= 6 ? words[5] : "";
                // The order of the arms matters: executable memory without a name must be caught
                // before the plain unnamed case, and the double mapper before the general
                // "/memfd:" arm, which would call it shared.
                kind = path switch
                {
                    "" when words[1].Contains('x', StringComparison.Ordinal) => "compiled code",
                    "/memfd:doublemapper" => "compiled code",
                    "" or "[heap]" => "anonymous",
                    _ when path.StartsWith('[') => "anonymous",
                    _ when path.Contains(".so", StringComparison.Ordinal) => "libraries",
                    _ when path.StartsWith("/dev/", StringComparison.Ordinal) || path.StartsWith("/memfd:", StringComparison.Ordinal) => "shared",
                    _ => "other files",
                };
            }
            else if (words is ["Rss:", var kilobytes, "kB"])
            {
                // Adds to the other mappings of the same kind; 12 kB counts as 12,288 bytes.
                resident[kind] = resident.GetValueOrDefault(kind) + 1024 * long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
        }
        // Sorted by kind, so that the order does not hang on which mapping came first.
        return resident.OrderBy(pair => pair.Key).Select(pair => ($"resident {pair.Key}, MB", Megabytes(pair.Value)));
    }
}

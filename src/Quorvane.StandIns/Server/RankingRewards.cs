namespace Quorvane.StandIns;

/// <summary>The gems of a tournament's places, from the game's own data asset, which the game shows by the same rows.</summary>
sealed class RankingRewards((int Places, int Percentile, int Gems)[] rows)
{
    const string Asset = "Data/BDRankingReward";

    /// <summary>As shipped; none when the asset is missing or cannot be read, and then every place earns nothing.</summary>
    public static RankingRewards Shipped()
    {
        try
        {
            return new(Assets.ReadText(Asset) is { } text ? [.. Lines(PushEncryptor.Decrypt(text))] : []);
        }
        catch (FormatException)
        {
            return new([]);
        }
    }

    /// <summary>The first row that the place is within, by its number or its percentile; beyond them all, the last.</summary>
    public int For(int rank, int percentile) => rows.FirstOrDefault(row => rank <= row.Places || percentile < row.Percentile, rows.LastOrDefault()).Gems;

    /// <summary>A header, then three whole numbers a line, each line ended by a line feed.</summary>
    static IEnumerable<(int, int, int)> Lines(string csv) => csv.Split('\n').Skip(1).SkipLast(1)
        .Select(line => line.Split(',').Select(field => int.Parse(field, System.Globalization.CultureInfo.InvariantCulture)).ToArray())
        .Select(fields => (fields[0], fields[1], fields[2]));
}

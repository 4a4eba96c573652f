using System.Text.Json.Nodes;

namespace Quorvane.StandIns;

/// <summary>
/// The player's group at one moment. Its computer rivals are not stored: their names and points follow from the
/// tournament's number, the player's par and the time played.
/// </summary>
sealed class Standings
{
    const int Size = 200, TopPlaces = 10;

    /// <summary>All ten pairs with 26 seconds to spare.</summary>
    const int BestCardRival = 360;

    /// <summary>The best boss rival ends four bosses ahead of the player's par.</summary>
    const int BossLead = 400;

    /// <summary>The share of the boss rivals who end below the player's par.</summary>
    const double BelowPar = 0.75;

    /// <summary>The weakest rival's share of the par, or of the best card round.</summary>
    const double Weakest = 0.1;

    static readonly string[] Stems =
    [
        "Ash", "Briar", "Cinder", "Dusk", "Ember", "Fern", "Gale", "Hazel", "Iron", "Jade",
        "Kelp", "Luna", "Moss", "Night", "Opal", "Pine", "Quill", "Rune", "Storm", "Thorn",
    ];

    static readonly string[] Endings = ["wing", "claw", "tail", "horn", "fang", "scale", "heart", "spark", "snout", "crest"];

    /// <summary>Read afresh with each game, whose settings hold the data's cipher.</summary>
    static RankingRewards? shipped;

    readonly List<(string Name, int Points)> places;
    readonly int rank;

    static Standings() => FreshStart.OnBoot(() => shipped = null);

    public Standings(Entry entry, DateTimeOffset now)
    {
        places = [.. Rivals(entry, now).OrderByDescending(rival => rival.Points)];
        rank = places.Count(rival => rival.Points > entry.Points) + 1;
        places.Insert(rank - 1, (entry.Name, entry.Points));
    }

    /// <summary>The gems that the player's place earns.</summary>
    public int Reward => RewardFor(rank);

    /// <summary>The top ten, then the player between both neighbours.</summary>
    public JsonArray Rows() => new([.. Enumerable.Range(1, TopPlaces).Concat([rank - 1, rank, rank + 1]).Select(Row)]);

    public static int RewardFor(int rank) => (shipped ??= RankingRewards.Shipped()).For(rank, Percentile(rank));

    static int Percentile(int rank) => (rank * 100 + Size - 1) / Size;

    JsonObject Row(int place) => place is < 1 or > Size
        ? new() { ["UserName"] = null }
        : new()
        {
            ["UserName"] = places[place - 1].Name,
            ["Rank"] = place,
            ["Point"] = places[place - 1].Points,
            ["RankForPercent"] = Percentile(place),
        };

    static IEnumerable<(string Name, int Points)> Rivals(Entry entry, DateTimeOffset now)
    {
        var tournament = entry.Tournament;
        var random = new Random(tournament.Number);
        string[] names = [.. from stem in Stems from ending in Endings select $"CPU {stem}{ending}"];
        random.Shuffle(names);

        return names.Take(Size - 1).Select((name, index) =>
        {
            double skill = (index + random.NextDouble()) / (Size - 1);
            double opening = 0.6 + 0.3 * random.NextDouble();
            double form = skill * double.Lerp(opening, 1, tournament.Progress(now));
            return (name, (int)(tournament.IsBossBattle ? BossPoints(form, entry.Par) : BestCardRival * double.Lerp(Weakest, 1, form * form)));
        });
    }

    /// <summary>Each boss is half as strong again as the last, so a lead is counted in bosses and not as a share of the points.</summary>
    static double BossPoints(double form, int par) =>
        form < BelowPar ? par * double.Lerp(Weakest, 1, form / BelowPar) : par + BossLead * (form - BelowPar) / (1 - BelowPar);
}

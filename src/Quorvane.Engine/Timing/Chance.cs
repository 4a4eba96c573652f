namespace Quorvane.Engine;

/// <summary>Seeded randomness. Decoration has a generator of its own, so that sparks never change what a seed plays out.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    public static Chance Rules { get; private set; } = new(0);
    public static Chance Decoration { get; private set; } = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    internal static void Seed(int seed) => (Rules, Decoration) = (new(seed), new(~seed));
}

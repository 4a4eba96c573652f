namespace Quorvane.Game;

/// <summary>Up to three pairs such as "2:10,5:3", each packed as an item's number (high 16 bits) and an amount (low 16).</summary>
public readonly record struct PackedPairs(int x, int y, int z)
{
    public const int Count = 3;

    const int AmountBits = 16;

    public int Item(int index) => Pair(index) >> AmountBits;

    public int Amount(int index) => Pair(index) & ushort.MaxValue;

    /// <summary>Pairs that the text leaves out are 0; those past the third are ignored.</summary>
    public static PackedPairs Parse(string text) => Parse(text, required: 1);

    public static PackedPairs Parse(string text, int required)
    {
        int[] pairs = [.. ParseString.ToStringArray(text).Take(Count).Select(Pack)];
        if (pairs.Length < required)
            throw new FormatException($"\"{text}\" holds fewer than {required} pairs.");
        return new(pairs[0], pairs.ElementAtOrDefault(1), pairs.ElementAtOrDefault(2));
    }

    int Pair(int index) => index switch { 0 => x, 1 => y, _ => z };

    static int Pack(string pair) => ParseString.ToIntArray(pair, ':') is [var item, var amount]
        ? (item << AmountBits) | amount
        : throw new FormatException($"\"{pair}\" is not a pair of numbers.");
}

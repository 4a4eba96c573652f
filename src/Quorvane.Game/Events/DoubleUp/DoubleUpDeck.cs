namespace Quorvane.Game;

/// <summary>The values that the double-up game deals.</summary>
static class DoubleUpDeck
{
    public const int Cards = 6, Dealer = 0, HighestValue = 10;

    const int HighestForDealer = 8;

    /// <summary>One to six gems, in any order.</summary>
    public static int[] DealGems(Chance chance) => Shuffled(Cards, chance);

    /// <summary>Six different values of ten. A dealer's 9 or 10 is swapped for the lowest value left in the deck.</summary>
    public static int[] DealTurn(Chance chance)
    {
        int[] deck = Shuffled(HighestValue, chance);
        if (deck[Dealer] > HighestForDealer)
            deck[Dealer] = deck[Cards..].Min();
        return deck[..Cards];
    }

    static int[] Shuffled(int highest, Chance chance)
    {
        int[] deck = [.. Enumerable.Range(1, highest)];
        chance.Shuffle(deck.AsSpan());
        return deck;
    }
}

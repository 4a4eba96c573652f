namespace Quorvane.Game;

/// <summary>An amount of one currency, which knows how it reads on a button and how it is paid.</summary>
public readonly record struct Price(Currency Currency, double Amount)
{
    public bool IsAffordable => Amount <= Currency switch
    {
        Currency.Gems => Define._gemCount,
        Currency.Pieces => Define._piecePoint,
        Currency.RunePieces => Define._runePieceCount,
        _ => Define._coin,
    };

    public Price WholePart => this with { Amount = Math.Truncate(Amount) };

    /// <summary>With its icon: "#g 1.93K".</summary>
    public string Text => Currency switch
    {
        Currency.Gems => "#j " + BigInteger.DoubleToExpAlphabet(Amount),
        Currency.Pieces => "#p " + Amount.ToString("F0", BigInteger.NumberFormat),
        Currency.RunePieces => "#r " + BigInteger.DoubleToExpAlphabet(Amount),
        _ => "#g " + BigInteger.DoubleToExpAlphabet(Amount),
    };

    /// <summary>Takes the amount and saves the balance, unless the balance is short.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
            return false;

        switch (Currency)
        {
            case Currency.Gems: CommonDefine.AddedGemCount(-(int)Amount); break;
            case Currency.Pieces: CommonDefine.AddedPiecePoint(-(int)Amount); break;
            case Currency.RunePieces: CommonDefine.AddedRunePieceCount(-(int)Amount); break;
            default: CommonDefine.AddedCoin(-Amount); break;
        }

        return true;
    }
}

namespace Quorvane.Game;

/// <summary>The field's exchange, where foods are sold for pieces.</summary>
public static class FieldExchange
{
    /// <summary>The exchange opens once this stage is cleared.</summary>
    public const int OpenStage = 100;

    /// <summary>The two commonest foods are worth nothing.</summary>
    public const int FirstSlot = 2;

    /// <summary>The units of the larger trade.</summary>
    public const int Lot = 10;

    /// <summary>The pieces paid for one unit, by row.</summary>
    public static readonly IReadOnlyList<int> Rates = [1, 2, 3, 5, 7, 9, 12, 15];

    public static bool IsOpen => Define._stageNo > OpenStage;

    /// <summary>At the cap a trade would take the food and give nothing.</summary>
    public static bool HasRoom => Define._piecePoint < CommonDefine.MaxPieces;

    /// <param name="slot">The food's slot in the field, from <see cref="FirstSlot"/>.</param>
    public static void Sell(int slot, int units)
    {
        CommonDefine.AddedPiecePoint(units * Rates[slot - FirstSlot]);
        Define._foodCount.AddValue(slot, -units);
        Define.Save(Define.Key_FoodCount);
    }
}

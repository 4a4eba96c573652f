namespace Quorvane.Game;

/// <summary>A full load of field energy for gems, on top of what is left.</summary>
public static class FieldRefill
{
    const int TopPrice = 200;

    /// <summary>From this level of the treasure that raises the maximum, a load always has the top price.</summary>
    const int TopPriceTreasureLevel = 50;

    /// <summary>In gems; 0 while there is nothing to sell.</summary>
    public static int GetCost() => Energy.Field.IsFull ? 0
        : Define._treasureLv.At(TreasureTable.FoodEnergy) >= TopPriceTreasureLevel ? TopPrice
        : PriceOfLoad(Energy.Field.Maximum);

    public static int PriceOfLoad(double energy) => (int)Math.Clamp(Math.Ceiling(0.5063 * energy - 0.00021 * energy * energy - 0.042), 0, TopPrice);

    public static bool CanPay(int price) => price > 0 && Define._gemCount >= price;

    /// <summary>Pays the price, adds a load and stops the clock, which a full field does not need.</summary>
    public static void Buy(int price)
    {
        CommonDefine.AddedGemCount(-price);
        Define._foodEnergy += Energy.Field.Maximum;
        Define._foodTime = 0;
        Define.Save(Define.Key_FoodEnergy, Define.Key_FoodTime);
    }
}

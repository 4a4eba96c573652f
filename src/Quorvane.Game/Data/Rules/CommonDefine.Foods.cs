namespace Quorvane.Game;

// A food slot holds the count in its low half and has room for an id in the high one. The setters do not save.
public sealed partial class CommonDefine
{
    static readonly BitField FoodCountBits = new(0, 16), FoodIdBits = new(16, 16);

    public static int GetFoodCount(int slot) => FoodCountBits.Read(Define._foodCount, slot);
    public static void SetFoodCount(int slot, int count) => FoodCountBits.Write(Define._foodCount, slot, count);

    public static int GetFoodIdnr(int slot) => FoodIdBits.Read(Define._foodCount, slot);
    public static void SetFoodIdnr(int slot, int id) => FoodIdBits.Write(Define._foodCount, slot, id);
}

/*
 * Gives the value of each treasure at the player's level. Bonus uses one row number for both the
 * saved level in Define._treasureLv and the table row, so moving a row in the asset would pair
 * levels and constants with the wrong treasure.
 */
namespace Quorvane.Game;

public sealed class TreasureTable() : RowTable<TreasureTable, iTreasure>("BDTreasure", row => new(row))
{
    // The rows that the formulas read.
    public const int ReinforceDiscount = 0;
    public const int SuperReinforceChance = 1;
    public const int RandomBoxTime = 2;
    public const int FoodEnergy = 3;
    public const int FoodTime = 4;
    public const int DoubleFoodChance = 5;
    public const int MineralSpace = 6;
    public const int MineEnergy = 7;
    public const int MineTime = 8;
    public const int Tier2Chance = 9;
    public const int SuperBlendChance = 10;
    public const int Tier3Chance = 11;
    public const int Tier4Chance = 12;
    public const int DigTier = 13;

    /// <summary>A row's value at the player's level; 0 until it is bought.</summary>
    public static double Bonus(int row) => Define._treasureLv.At(row) is >= 1 and var level ? Instance.GetInfo[row].GetPoint(level) : 0;
}

/*
 * Gives the value of each passive upgrade at the player's level. The constants are positions in
 * the asset's file order and also index Define._passiveLv, so rows, constants and saved levels
 * must keep the same order.
 */
namespace Quorvane.Game;

public sealed class PassiveTable() : RowTable<PassiveTable, iPassive>("BDPassive", row => new(row))
{
    // The rows.
    public const int Attack = 0;
    public const int CriticalChance = 1;
    public const int CriticalDamage = 2;
    public const int Gold = 3;
    public const int LaunchTime = 4;
    public const int Speed = 5;
    public const int PieceChance = 6;
    public const int DoublePieceChance = 7;
    public const int GreaterAttack = 8;
    public const int GreaterGold = 9;
    public const int CriticalShare = 10;

    /// <summary>A row's value at the player's level; 0 until it is bought.</summary>
    public static double Bonus(int row) => Define._passiveLv.At(row) is >= 1 and var level ? Instance.GetInfo[row].GetPoint(level) : 0;
}

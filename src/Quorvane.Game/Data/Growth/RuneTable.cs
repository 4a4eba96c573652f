namespace Quorvane.Game;

public sealed class RuneTable() : RowTable<RuneTable, iRune>("BDRune", row => new(row))
{
    // The rows. The five elements follow each other in the order of eProperty.
    public const int Attack = 0;
    public const int Gold = 1;
    public const int FirstElement = 2;
    public const int Minerals = 7;
    public const int Claws = 8;

    /// <summary>A row's factor at the player's level; 1 until it is bought.</summary>
    public static double Factor(int row) => Instance.GetInfo[row].FactorAt(Define._runeLv.At(row));
}

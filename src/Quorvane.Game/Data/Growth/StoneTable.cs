namespace Quorvane.Game;

/// <summary>The minerals: tier n is row n - 1.</summary>
public sealed class StoneTable() : RowTable<StoneTable, StoneDb>("BDStone", row => new(row))
{
    public StoneDb GetData(int index) => GetInfo[index];

    public StoneDb GetLastData() => GetInfo[^1];
}

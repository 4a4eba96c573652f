namespace Quorvane.Game;

/// <summary>The quest chain: quest n is row n - 1.</summary>
public sealed class QuestTable() : RowTable<QuestTable, iQuest>("BDQuest", row => new(row))
{
    public iQuest GetLastData() => GetInfo[^1];
}

namespace Quorvane.Game;

/// <summary>The claws: claw number n is row n - 1.</summary>
public sealed class ClawTable() : RowTable<ClawTable, iClaw>("BDClaw", row => new(row))
{
    public const int FirstId = 3000;

    public iClaw GetData(int index) => GetInfo[index < GetInfo.Count ? index : 0];
}

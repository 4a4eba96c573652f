namespace Quorvane.Game;

/// <summary>The kinds of dragon, and the accessors of the player's packed dragon slots. The setters do not save.</summary>
public sealed class DragonTable() : RowTable<DragonTable, iDragon>("BDDragon", row => new(row))
{
    public const int FirstId = 100;

    /// <summary>The base dragons, whose models every transcended grade repeats.</summary>
    public const int ModelCount = 40;

    internal static readonly BitField ClawBits = new(16, 8);
    internal static readonly BitField IdBits = new(24, 16);
    internal static readonly BitField MineralBits = new(40, 8);
    internal static readonly BitField LevelBits = new(48, 8);
    static readonly BitField OlderIdBits = new(56, 8);

    /// <summary>The indices of the slots in use.</summary>
    public static IEnumerable<int> OwnedSlots => Enumerable.Range(0, Math.Clamp(Define._dragonCount, 0, Define._dragonLv.Count));

    /// <summary>An id outside the table gives the nearest row.</summary>
    public iDragon GetData(int id) => GetInfo[Math.Clamp(id - FirstId, 0, GetInfo.Count - 1)];

    public iDragon GetDataLast() => GetInfo[^1];

    /// <summary>The attack in battle of the dragon in a slot, with its mineral, its claw and every bonus.</summary>
    public double GetSlotAttack(int slot) =>
        CommonDefine.GetLastAttPoint(GetData(GetIdnr(slot)).GetAttPoint(GetLv(slot), true), GetStone(slot), GetWeapon(slot));

    public static int GetIdnr(int slot) => IdBits.Read(Define._dragonLv, slot);
    public static void SetIdnr(int slot, int id) => IdBits.Write(Define._dragonLv, slot, id);

    public static int GetLv(int slot) => LevelBits.Read(Define._dragonLv, slot);
    public static void SetLv(int slot, int level) => LevelBits.Write(Define._dragonLv, slot, level);

    /// <summary>The mineral's number, from 1; 0 for none.</summary>
    public static int GetStone(int slot) => MineralBits.Read(Define._dragonLv, slot);
    public static void SetStone(int slot, int mineral) => MineralBits.Write(Define._dragonLv, slot, mineral);

    /// <summary>The claw's number, from 1; 0 for none.</summary>
    public static int GetWeapon(int slot) => ClawBits.Read(Define._dragonLv, slot);
    public static void SetWeapon(int slot, int claw) => ClawBits.Write(Define._dragonLv, slot, claw);

    public static int GetPrevIdnr(int slot) => OlderIdBits.Read(Define._dragonLv, slot);
    public static void SetPrevIdnr(int slot, int id) => OlderIdBits.Write(Define._dragonLv, slot, id);

    /// <summary>Older saves kept the id in the top byte, which the transcended dragons outgrew.</summary>
    internal static void ConvertOlderSlots()
    {
        foreach (int slot in Enumerable.Range(0, Define._dragonLv.Count).Where(slot => GetPrevIdnr(slot) > 0))
        {
            SetIdnr(slot, GetPrevIdnr(slot));
            SetPrevIdnr(slot, 0);
        }
    }
}

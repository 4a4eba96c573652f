namespace Quorvane.Game;

// The team bonus rewards keeping every dragon close to the best one.
public sealed partial class CommonDefine
{
    // The level from which each effect holds.
    public const int TeamFieldLevel = 1;
    public const int TeamRelicLevel = 2;
    public const int TeamAttackLevel = 3;

    /// <summary>The points needed for levels 1 to 3.</summary>
    public static readonly IntValueArray _teamBonus = IntValueArray.Of(60, 80, 100);

    /// <summary>A dragon's points, by how many evolutions it is behind the best one.</summary>
    static readonly IntValueArray TeamPointsByGap = IntValueArray.Of(15, 14, 13, 12, 11, 10, 8, 6, 4, 2);

    /// <summary>Brought up to date once a second.</summary>
    public static int _teamBonusLv;

    public static int GetBestDragonId() => DragonTable.OwnedSlots.Append(0).Max(DragonTable.GetIdnr);

    public static int GetTeamBonusPoint()
    {
        int best = GetBestDragonId();
        return DragonTable.OwnedSlots.Sum(slot => TeamPointsByGap.At(best - DragonTable.GetIdnr(slot)));
    }

    public static int GetTeamBonusLv(int points) => _teamBonus.Count(threshold => points >= threshold);

    public static int GetTeamBonusLv() => GetTeamBonusLv(GetTeamBonusPoint());
}

/*
 * Lets the player shop in four upgrade tables in one way, by pairing a row count with a function
 * that reads a row as an Upgrade.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A list of upgrades in the lobby.</summary>
sealed record Shelf(GrowthKind Kind, Place Place, Func<int> Rows, Func<int, Upgrade> At)
{
    public static readonly Shelf[] All =
    [
        new(GrowthKind.Skills, Place.Skills, () => SkillTable.Instance.GetInfo.Count, Upgrade.OfSkill),
        new(GrowthKind.Passives, Place.Passives, () => PassiveTable.Instance.GetInfo.Count, Upgrade.OfPassive),
        new(GrowthKind.Treasures, Place.Treasures, () => TreasureTable.Instance.GetInfo.Count, Upgrade.OfTreasure),
        new(GrowthKind.Runes, Place.Runes, () => Define._stageNo >= Define.RuneUnlockStage ? RuneTable.Instance.GetInfo.Count : 0, Upgrade.OfRune),
    ];

    /// <summary>
    /// None when no row can both grow and be paid for in this currency, so callers test for null.
    /// Of equal prices the earlier row wins.
    /// </summary>
    public Upgrade? Cheapest(Currency currency) =>
        Enumerable.Range(0, Rows()).Select(At).Where(upgrade => upgrade.CanGrow && upgrade.Price.Currency == currency).MinBy(upgrade => upgrade.Price.Amount);
}

/*
 * Lets one row object serve both lists: initialize picks the table by the tab's current type, and
 * the inherited purchase code asks Upgrade for the matching record.
 */
namespace Quorvane.Game;

/// <summary>A treasure or a rune, by the list that the tab shows.</summary>
public sealed class UIPanelTreasureContent : BonusRow
{
    /// <summary>
    /// Made anew at each read, so level, lock and price are those of the moment.
    /// </summary>
    protected override Upgrade Upgrade => IsRune ? Upgrade.OfRune(m_index) : Upgrade.OfTreasure(m_index);

    static bool IsRune => UIPanelTreasure._tabType == UIPanelTreasure.Runes;

    public override void initialize(int index)
    {
        // Comes first, since ShowBonus reads Upgrade, which needs the index.
        m_index = index;
        if (IsRune)
            intiWithRune(RuneTable.Instance.GetInfo[index]);
        else
            initWithTreasure(TreasureTable.Instance.GetInfo[index]);
    }

    internal static UIPanelTreasureContent Build() => Build<UIPanelTreasureContent>();

    protected override void OnLevelGained()
    {
        // Rune and treasure rows share the same index range, so without this check a rune could
        // set off a treasure's effect.
        if (!IsRune)
            TreasureEffects.TakeEffect(m_index);
    }

    /// <summary>
    /// Texts go by row, so row 3 reads TreasureName03, while runes go by ID.
    /// </summary>
    void initWithTreasure(iTreasure treasure) => ShowBonus(treasure.ID, $"TreasureName{m_index:00}", $"TreasureDesc{m_index:00}", level => treasure.IsWholeNumber
        ? treasure.GetPoint(level).ToString(BigInteger.NumberFormat)
        : BigInteger.TwoDecimals(treasure.GetPoint(level)) + Unit(treasure.Type));

    void intiWithRune(iRune rune) =>
        ShowBonus(rune.ID, $"RuneName{rune.ID}", $"RuneDesc{rune.ID}", level => "x" + rune.FactorAt(level).ToString("N4", BigInteger.NumberFormat));
}

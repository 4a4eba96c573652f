namespace Quorvane.Game;

/// <summary>A treasure or a rune, by the list that the tab shows.</summary>
public sealed class UIPanelTreasureContent : BonusRow
{
    protected override Upgrade Upgrade => IsRune ? Upgrade.OfRune(m_index) : Upgrade.OfTreasure(m_index);

    static bool IsRune => UIPanelTreasure._tabType == UIPanelTreasure.Runes;

    public override void initialize(int index)
    {
        m_index = index;
        if (IsRune)
            intiWithRune(RuneTable.Instance.GetInfo[index]);
        else
            initWithTreasure(TreasureTable.Instance.GetInfo[index]);
    }

    internal static UIPanelTreasureContent Build() => Build<UIPanelTreasureContent>();

    /// <summary>What a treasure's new level does at once.</summary>
    internal static void TakeEffect(int row)
    {
        if (row == TreasureTable.DigTier)
            GenerateGodPickMineral(lowestTier: Define._treasureLv.At(row) + 1);
        UpdateTreasureInfo(row);
    }

    protected override void OnLevelGained()
    {
        if (!IsRune)
            TakeEffect(m_index);
    }

    /// <summary>Raises every loose and worn mineral below <paramref name="lowestTier"/> to it.</summary>
    static void GenerateGodPickMineral(int lowestTier)
    {
        int goal = Math.Min(lowestTier, Define._mineCount.Count);
        for (int slot = 0; slot < goal - 1; slot++)
        {
            Define._mineCount.AddValue(goal - 1, Define._mineCount.At(slot));
            Define._mineCount.SetAt(slot, 0);
        }

        foreach (int slot in DragonTable.OwnedSlots.Where(slot => DragonTable.GetStone(slot) is > 0 and var tier && tier < goal))
            DragonTable.SetStone(slot, goal);
        Define.Save(Define.Key_MineCount, Define.Key_DragonLv);
    }

    /// <summary>Energy that was full has a clock that stood still, so a raised maximum starts it anew.</summary>
    static void UpdateTreasureInfo(int row)
    {
        if (row == TreasureTable.FoodEnergy)
            Energy.Field.RestartClock();
        if (row == TreasureTable.MineEnergy)
            Energy.Mine.RestartClock();
    }

    void initWithTreasure(iTreasure treasure) => ShowBonus(treasure.ID, $"TreasureName{m_index:00}", $"TreasureDesc{m_index:00}", level => treasure.IsWholeNumber
        ? treasure.GetPoint(level).ToString(BigInteger.NumberFormat)
        : BigInteger.TwoDecimals(treasure.GetPoint(level)) + Unit(treasure.Type));

    void intiWithRune(iRune rune) =>
        ShowBonus(rune.ID, $"RuneName{rune.ID}", $"RuneDesc{rune.ID}", level => "x" + rune.FactorAt(level).ToString("N4", BigInteger.NumberFormat));
}

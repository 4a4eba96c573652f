namespace Quorvane.Game;

/// <summary>One skill, passive, treasure or rune as it stands now: its level, what locks it, and the price of its next level.</summary>
public sealed record Upgrade(IntValueArray Levels, string SaveKey, int Row, int MaxLv, Price Price)
{
    /// <summary>The first transcended dragon.</summary>
    const int GodPickDragon = DragonTable.FirstId + DragonTable.ModelCount;

    const int MineralRuneId = 757, MineralRuneStage = 7001;
    const int ClawRuneId = 758, ClawRuneStage = 8001;

    /// <summary>The id of the dragon that the player has yet to reach, if any.</summary>
    public int? MissingDragon { get; private init; }

    /// <summary>The stage that the player has yet to reach, if any.</summary>
    public int? MissingStage { get; private init; }

    /// <summary>Its first level is a purchase rather than a level-up.</summary>
    public bool IsForSale { get; private init; }

    public int Level => Levels.At(Row);

    public bool IsLocked => MissingDragon is not null || MissingStage is not null;

    public bool CanGrow => !IsLocked && Level < MaxLv;

    /// <summary>The price's fraction is waived.</summary>
    bool CostsWholePart { get; init; }

    public static Upgrade OfSkill(int row)
    {
        var (skill, level) = (SkillTable.Instance.GetInfo[row], Define._skillLv.At(row));
        return new(Define._skillLv, Define.Key_SkillLv, row, skill.MaxLv, new(Currency.Gold, skill.GetReinforceCost(level)))
        {
            MissingDragon = level > 0 ? null : CommonDefine._setting.skillOpenLv.At(row),
        };
    }

    public static Upgrade OfPassive(int row)
    {
        var (passive, level) = (PassiveTable.Instance.GetInfo[row], Define._passiveLv.At(row));
        var price = new Price((Currency)passive.CostType, level > 0 ? passive.GetCost(level) : passive.GetCostBegin());
        return new(Define._passiveLv, Define.Key_PassiveLv, row, passive.MaxLv, price)
        {
            MissingDragon = UnlessReached(passive.OpenLv, Define._highestDragon),
            IsForSale = level <= 0,
        };
    }

    public static Upgrade OfTreasure(int row)
    {
        var (treasure, level) = (TreasureTable.Instance.GetInfo[row], Define._treasureLv.At(row));
        return new(Define._treasureLv, Define.Key_TreasureLv, row, treasure.MaxLv, new((Currency)treasure.CostType, treasure.GetCost(level)))
        {
            MissingDragon = row == TreasureTable.DigTier ? UnlessReached(GodPickDragon, Define._highestDragon) : null,
            IsForSale = level <= 0,
            CostsWholePart = level <= 0,
        };
    }

    public static Upgrade OfRune(int row)
    {
        var rune = RuneTable.Instance.GetInfo[row];
        int stage = rune.ID switch { MineralRuneId => MineralRuneStage, ClawRuneId => ClawRuneStage, _ => 0 };
        return new(Define._runeLv, Define.Key_RuneLv, row, rune.MaxLv, new(Currency.RunePieces, rune.GetCost(Define._runeLv.At(row))))
        {
            MissingStage = UnlessReached(stage, Define._stageNo),
            CostsWholePart = true,
        };
    }

    /// <summary>Pays for the next level and saves it. Nothing changes when it cannot be had.</summary>
    public bool TryBuyLevel()
    {
        if (!CanGrow || !(CostsWholePart ? Price.WholePart : Price).TryPay())
            return false;

        Levels.AddValue(Row, 1);
        Define.Save(SaveKey);
        return true;
    }

    /// <summary>The value at this level and, below the highest, an arrow and the value at the next.</summary>
    public string Progression(Func<int, string> valueAt) => Level < MaxLv ? $"{valueAt(Level)} #a {valueAt(Level + 1)}" : valueAt(Level);

    static int? UnlessReached(int goal, int best) => best < goal ? goal : null;
}

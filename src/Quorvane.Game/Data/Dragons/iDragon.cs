namespace Quorvane.Game;

/// <summary>One kind of dragon.</summary>
public sealed class iDragon(XmlRow row)
{
    const int MaxGrade = 8;

    /// <summary>The elements' text icons.</summary>
    static readonly string[] _strProperty = ["#z", "#x", "#c", "#v", "#b"];

    public int ID { get; } = row.Int(nameof(ID));

    /// <summary>An <see cref="eProperty"/> value.</summary>
    public int Property { get; } = row.Int(nameof(Property));

    public double AttPoint { get; } = row.Double(nameof(AttPoint));
    public double CostScale { get; } = row.Double(nameof(CostScale));

    /// <summary>The dragon's health in battle.</summary>
    public int Mana { get; } = row.Int(nameof(Mana));

    /// <summary>The foods that this dragon eats to evolve.</summary>
    public PackedPairs Need { get; } = row.Read(nameof(Need), PackedPairs.Parse, default);

    public int MaxLv { get; } = row.Int(nameof(MaxLv));
    public int MineTier { get; } = row.Int(nameof(MineTier));
    public int MineCost1 { get; } = row.Int(nameof(MineCost1));
    public int MineCost2 { get; } = row.Int(nameof(MineCost2));

    /// <summary>The mineral tree's three outcomes, as tier and percent.</summary>
    public PackedPairs MineralTree { get; } = row.Read(nameof(MineralTree), text => PackedPairs.Parse(text, PackedPairs.Count), default);

    public static string GetProperty(int property) => _strProperty[property];

    public string GetProperty() => GetProperty(Property);

    public double GetAttPoint(int Lv, bool isProperty)
    {
        double attack = AttPoint * 0.9 + AttPoint / 10 * Lv;
        return isProperty ? attack * CommonDefine.GetLastPropertyPoint(Property) : attack;
    }

    public double GetAttPointWithWeapons(int Lv, int stone, int claw)
    {
        double attack = GetAttPoint(Lv, true);
        if (stone > 0)
            attack += Math.Ceiling(attack * StoneTable.Instance.GetData(stone - 1).GetAttPoint() / 100);
        return claw > 0 ? attack * ClawTable.Instance.GetData(claw - 1).GetAttPoint() : attack;
    }

    /// <summary>The gold price of the level after <paramref name="Lv"/>, before discounts.</summary>
    public double GetReinforceCost(int Lv) => CostScale * (GetAttPoint(Lv, false) * 5) * 0.01;

    public int GetManaPoint() => Mana;

    /// <summary>The food's number (from 1; 0 for none) in one of the three needs.</summary>
    public int GetNeedIdx(int index) => Need.Item(index);

    public int GetNeedCount(int index) => Need.Amount(index);

    public int[] GetMineralTreeTier() => [MineralTree.Item(0), MineralTree.Item(1), MineralTree.Item(2)];

    /// <summary>The running sums of the outcomes' chances.</summary>
    public int[] GetMineralTreeProb()
    {
        int first = MineralTree.Amount(0);
        int second = first + MineralTree.Amount(1);
        return [first, second, second + MineralTree.Amount(2)];
    }

    /// <summary>Only the steps into the first two grades are a transcendence; the later ones are evolutions.</summary>
    public bool isCanTranscend(int Lv) => ID is 139 or 179 && Lv >= MaxLv;

    public int GetTranscendGrade() => Math.Clamp((ID - DragonTable.FirstId) / DragonTable.ModelCount, 0, MaxGrade);

    public Colour GetTranscendNameColor() => CommonDefine.get().GetTranscendColor(GetTranscendGrade());
}

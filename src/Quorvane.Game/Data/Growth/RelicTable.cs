namespace Quorvane.Game;

/// <summary>The relics, the player's packed relic slots, the draw, and what the relics' total level gives. The setters do not save.</summary>
public sealed class RelicTable() : RowTable<RelicTable, iRelic>("BDRelic", row => new(row))
{
    public const int FirstId = 800;

    // The ids, by second bonus. The elements' skills and dragons follow each other in the order of eProperty.
    public const int AttackFactor = 800;
    public const int CriticalChance = 801;
    public const int CriticalFactor = 802;
    public const int GoldFactor = 803;
    public const int EnemyHealth = 804;
    public const int FirstSkillFactor = 805;
    public const int FirstElementFactor = 810;
    public const int RouletteTime = 815;
    public const int RandomBoxTime = 816;
    public const int ReinforceDiscount = 817;

    /// <summary>The field boost rises with every so many relic levels in all.</summary>
    public const int LevelsPerStep = 10;

    const int MaxFieldSteps = 10;
    const int FieldEnergyPercentPerStep = 10;

    internal static readonly BitField LevelBits = new(0, 16);
    static readonly BitField IdBits = new(16, 16);
    static readonly BitField TranscendBits = new(32, 8);

    /// <summary>Gold percent for each step of the total level.</summary>
    readonly List<double> m_goldBonus = [];

    /// <summary>The indices of the slots in use.</summary>
    public static IEnumerable<int> OwnedSlots => Enumerable.Range(0, Math.Clamp(Define._relicCount, 0, Define._relicLv.Count));

    /// <summary>The total level is below its cap, and some relic can still grow.</summary>
    public bool CanDraw => GetTotalLv() < Define.MaxRelicLv && GetInfo.Any(relic => !isMaxLv(relic.ID));

    static int Steps => GetTotalLv() / LevelsPerStep;

    public static int GetIdnr(int slot) => IdBits.Read(Define._relicLv, slot);
    public static void SetIdnr(int slot, int id) => IdBits.Write(Define._relicLv, slot, id);

    public static int GetLv(int slot) => LevelBits.Read(Define._relicLv, slot);
    public static void SetLv(int slot, int lv) => LevelBits.Write(Define._relicLv, slot, lv);

    public static int GetTranscendLv(int slot) => TranscendBits.Read(Define._relicLv, slot);
    public static void SetTranscendLv(int slot, int lv) => TranscendBits.Write(Define._relicLv, slot, lv);

    /// <summary>The slot that holds a relic, or -1.</summary>
    public static int GetIndex(int id)
    {
        for (int slot = 0; slot < Math.Min(Define._relicCount, Define._relicLv.Count); slot++)
        {
            if (GetIdnr(slot) == id)
                return slot;
        }
        return -1;
    }

    public static int GetTotalLv() => Math.Min(OwnedSlots.Where(slot => GetIdnr(slot) > 0).Sum(GetLv), Define.MaxRelicLv);

    /// <summary>Percent added to the field's maximum energy.</summary>
    public static int GetFieldEnergyMax() => Math.Min(Steps, MaxFieldSteps) * FieldEnergyPercentPerStep;

    /// <summary>Seconds taken off each unit of field energy.</summary>
    public static int GetFieldEnergyRegen() => Math.Min(Steps, MaxFieldSteps);

    public static double GetFieldGoldBonus() => Steps is > 0 and var steps ? Instance.GetGoldBonus(steps - 1) : 0;

    public iRelic GetData(int id) => GetInfo[id - FirstId];

    public double GetGoldBonus(int index)
    {
        if (m_goldBonus.Count == 0)
            LoadSchemaGoldBonus();
        return m_goldBonus.ElementAtOrDefault(Math.Min(index, m_goldBonus.Count - 1));
    }

    /// <summary>The first bonuses of all the player's relics together.</summary>
    public double GetAttackPercent() =>
        OwnedSlots.Where(slot => GetLv(slot) >= 1).Sum(slot => GetData(GetIdnr(slot)).GetPoint01(GetLv(slot), GetTranscendLv(slot)));

    /// <summary>A relic's second bonus at the player's levels; 0 when it is not owned.</summary>
    public double GetPoint02(int id) => GetIndex(id) is >= 0 and var slot ? GetData(id).GetPoint02(GetLv(slot), GetTranscendLv(slot)) : 0;

    public bool isMaxLv(int id) => GetIndex(id) is >= 0 and var slot && GetLv(slot) >= GetData(id).MaxLv;

    /// <summary>Gives the draw to the lowest of the three relics that matter most, if one has fallen below the average.</summary>
    public int TreatmentRelic(int drawn)
    {
        int average = GetTotalLv() / GetInfo.Count;
        return OwnedSlots
            .Where(slot => GetIdnr(slot) is AttackFactor or CriticalFactor or GoldFactor && GetLv(slot) < average)
            .OrderBy(GetLv)
            .Select(GetIdnr)
            .FirstOrDefault(drawn);
    }

    /// <summary>Draws one of the relics that can still grow, grants and saves it, and returns its id.</summary>
    public int AddRandomRelic()
    {
        var candidates = GetInfo.Where(relic => !isMaxLv(relic.ID)).ToList();
        int id = TreatmentRelic(Chance.Rules.Pick(candidates).ID);

        int slot = GetIndex(id);
        if (slot >= 0)
        {
            SetLv(slot, GetLv(slot) + 1);
        }
        else
        {
            slot = Define._relicCount++;
            SetIdnr(slot, id);
            SetLv(slot, 1);
        }
        Define._relicGachaCount = Saturating.Add(Define._relicGachaCount, 1);
        Define.Save(Define.Key_RelicCount, Define.Key_RelicLv, Define.Key_RelicGachaCount);
        return id;
    }

    void LoadSchemaGoldBonus() => DataAsset.Load("BDRelicGoldBonus", csv =>
    {
        foreach (var line in CsvLine.ReadAll(csv).Where(line => line.Has(0)))
            m_goldBonus.Add(line.Double(1));
    });
}

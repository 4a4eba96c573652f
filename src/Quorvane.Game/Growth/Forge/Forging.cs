namespace Quorvane.Game;

/// <summary>The forge's rules: hearts buy claws, and work on the best claws teaches the forge the next.</summary>
public static class Forging
{
    /// <summary>The forge opens once this stage is cleared.</summary>
    public const int OpenStage = 100;

    /// <summary>The experience that each new claw takes.</summary>
    public const int MaxExp = 30;

    /// <summary>The floor's room for loose claws.</summary>
    public const int MaxClawCount = 30;

    static int LastRow => ClawTable.Instance.GetInfo.Count - 1;

    /// <summary>The row of the best claw that can be made. It passes the table's end once the last claw is mastered.</summary>
    public static int GetMaxClawIndex() => Define._clawMixCount / MaxExp;

    /// <summary>The best row that the anvil offers.</summary>
    public static int BestSelectable => Math.Min(GetMaxClawIndex(), LastRow);

    /// <summary>Adds a point of experience, unless the claw of that number is mastered already, and tells whether that has mastered it.</summary>
    public static bool Practise(int tier)
    {
        int cap = tier * MaxExp;
        if (Define._clawMixCount >= cap)
            return false;
        Define._clawMixCount = Saturating.Add(Define._clawMixCount, 1);
        Define.Save(Define.Key_ClawMixCount);
        return Define._clawMixCount == cap;
    }

    /// <summary>The number of the claw that is practised by a merge into that tier; 0 for a merge that teaches nothing.</summary>
    public static int PractisedByMerge(int tier) => tier >= GetMaxClawIndex() ? GetMaxClawIndex() + 1 : 0;

    /// <summary>Pays the hearts for a claw of the row, and tells the claw's tier.</summary>
    public static int PayForClaw(int row)
    {
        CommonDefine.AddedHeartPiece(-ClawTable.Instance.GetData(row).HeartNum);
        return row + 1;
    }

    /// <summary>Notes a tier that the player has never had before, and tells whether it is new.</summary>
    public static bool NoteTier(int tier) => BestTier.Raise(ref Define._highestClaw, Define.Key_HighestClaw, tier);
}

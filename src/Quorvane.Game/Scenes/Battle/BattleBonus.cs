namespace Quorvane.Game;

/// <summary>
/// The winged pieces of a stage run: one takes off every <see cref="FlightPeriod"/> seconds, a tap puts it in the slot of its kind,
/// and five in a slot are a reward.
/// </summary>
public static class BattleBonus
{
    public const float FlightPeriod = 60;

    public const int FullCount = 5;

    /// <summary>Hearts are of no use before the forge opens.</summary>
    public const int HeartSlotStage = 100;

    /// <summary>A player who holds this many hearts is sent gold in their place.</summary>
    const int PlentyOfHearts = 9600;

    /// <summary>Whether a run started now shows the heart's slot among the bonuses.</summary>
    public static bool ShowsHeartSlot => Define._stageNo > HeartSlotStage;

    /// <summary>The kind of the next piece.</summary>
    /// <param name="bonusCnt">The slots on show: the fourth is the heart's.</param>
    public static UIBonus.eType GetSelectType(int bonusCnt) => (HasHeartSlot: bonusCnt >= 4, Roll: Chance.Rules.Range(0, 100)) switch
    {
        (true, < 30) or (false, < 33) => UIBonus.eType.Gold,
        (true, < 60) or (false, < 66) => UIBonus.eType.Piece,
        (true, < 75) => Define._stageWeek.At(2) < PlentyOfHearts ? UIBonus.eType.Heart : UIBonus.eType.Gold,
        _ => UIBonus.eType.Gem,
    };

    /// <summary>A piece has been caught, which the daily quests count.</summary>
    public static void CountCatch()
    {
        DayQuestTable.AddCount(DayQuestTable.BonusFlies, 1);
        Define.Save(Define.Key_DayQuestCount);
    }

    public static int CountOf(UIBonus.eType type) => Math.Clamp(Define._playBonusCount.At((int)type), 0, FullCount);

    /// <summary>One more piece in the slot of that kind, which a full slot loses. Tells whether it was kept.</summary>
    public static bool AddPiece(UIBonus.eType type)
    {
        if (CountOf(type) == FullCount)
            return false;
        SetCount(type, CountOf(type) + 1);
        return true;
    }

    /// <summary>Empties a full slot and grants its reward. Tells whether the slot was full.</summary>
    public static bool TakeReward(UIBonus.eType type)
    {
        if (CountOf(type) < FullCount)
            return false;
        SetCount(type, 0);
        GrantReward(type);
        return true;
    }

    public static int GetRewardGem() => 3;

    public static double GetRewardCoin() => CommonDefine.GetStageTotalCoin(Define._stageNo) * 3;

    public static int GetRewardPiece() => (int)MathF.Ceiling(Define._stageNo * 0.013f + 4);

    public static int GetRewardHeart() => (int)MathF.Ceiling(Define._stageNo * 0.01f + 4.5f);

    static void GrantReward(UIBonus.eType type)
    {
        switch (type)
        {
            case UIBonus.eType.Gem: CommonDefine.AddedGemCount(GetRewardGem()); break;
            case UIBonus.eType.Gold: CommonDefine.AddedCoin(GetRewardCoin()); break;
            case UIBonus.eType.Piece: CommonDefine.AddedPiecePoint(GetRewardPiece()); break;
            case UIBonus.eType.Heart: CommonDefine.AddedHeartPiece(GetRewardHeart()); break;
        }
    }

    static void SetCount(UIBonus.eType type, int count)
    {
        Define._playBonusCount.SetAt((int)type, count);
        Define.Save(Define.Key_PlayBonusCount);
    }
}

namespace Quorvane.Game;

/// <summary>Keeps the player's place in the quest chain. Some kinds of quest count events; the others are read off the player's state.</summary>
public sealed class QuestManager
{
    /// <summary><see cref="Define._questNo"/> holds the quest's number above its progress.</summary>
    const int ProgressBits = 16;

    /// <summary>The gems that each quest of the chain gives.</summary>
    public const int RewardGems = 10;

    static QuestManager? m_instance;

    /// <summary>From 1.</summary>
    public int Number => Define._questNo >> ProgressBits;

    public int Progress => Define._questNo & ((1 << ProgressBits) - 1);

    public bool IsFinished => Number > QuestTable.Instance.GetLastData().ID;

    /// <summary>None once the chain is finished.</summary>
    public iQuest? Current => IsFinished ? null : QuestTable.Instance.GetInfo.ElementAtOrDefault(Number - 1);

    public static QuestManager get() => m_instance ??= new();

    /// <summary>Counts one event, if the current quest asks for its kind.</summary>
    public void ProgressStep(eQuestType kind)
    {
        if (Current is { } quest && quest.Kind == kind && CountsEvents(kind) && Progress < quest.TypePoint)
            SaveQuest(Number, Progress + 1);
    }

    /// <summary>Stores the progress that the player's state shows, and tells whether the current quest is reached.</summary>
    public bool UpdateComplete()
    {
        if (Current is not { } quest)
            return false;
        int progress = Judge(quest);
        if (progress != Progress)
            SaveQuest(Number, progress);
        return progress >= quest.Target;
    }

    /// <summary>Moves the chain on to the next quest, and tells the reward of the one done, which is the caller's to grant.</summary>
    internal Prize TakeReward()
    {
        SaveQuest(Number + 1, 0);
        return Prize.Gems(RewardGems);
    }

    public void SaveQuest(int number, int progress)
    {
        Define._questNo = (number << ProgressBits) | progress;
        Define.Save(Define.Key_Quest);
    }

    static bool CountsEvents(eQuestType kind) => kind is eQuestType.SkillUp or eQuestType.PassiveUp or eQuestType.TreasureUp
        or eQuestType.RandomBox or eQuestType.MineralEquip or eQuestType.Roulette or eQuestType.MineCount or eQuestType.KillEnemy;

    int Judge(iQuest quest) => quest.Kind switch
    {
        eQuestType.DragonCount => Math.Min(Define._dragonCount, quest.Target),
        eQuestType.RelicLv => Math.Min(RelicTable.GetTotalLv(), quest.Target),
        eQuestType.Evolution when Define._highestDragon >= quest.TypePoint => quest.Target,
        eQuestType.StageClear when Define._stageNo > quest.TypePoint => quest.Target,
        eQuestType.MineralGet when Define._highestMineral >= quest.MineralTier => quest.Target,
        eQuestType.SkillUp when Define._skillLv.Any(level => level > 1) => quest.Target,
        eQuestType.PassiveUp when Define._passiveLv.Any(level => level > 0) => quest.Target,
        eQuestType.TreasureUp when Define._treasureLv.Any(level => level > 0) => quest.Target,
        _ => Progress,
    };
}

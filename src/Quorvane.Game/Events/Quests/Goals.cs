namespace Quorvane.Game;

/// <summary>The prizes of daily quests and missions, by table row. Finishing one saves that, and hands over the prize to be granted.</summary>
static class Goals
{
    public static Prize DayPrize(int row)
    {
        var quest = DayQuestTable.Instance.GetInfo[row];
        return quest.RewardType == 0 ? Prize.Gems(quest.Reward) : Prize.Gold(Prize.StageGold(quest.Reward * 0.01));
    }

    public static Prize MissionPrize(int row) => Prize.Gems(MissionTable.Instance.GetInfo[row].GetRewardCount(Define._missionLv.At(row)));

    public static Prize FinishDayQuest(int row)
    {
        DayQuestTable.SetRewared(row, 1);
        DayQuestTable.SetCount(row, DayQuestTable.Instance.GetInfo[row].Count);
        Define.Save(Define.Key_DayQuestCount);
        return DayPrize(row);
    }

    public static Prize FinishMission(int row)
    {
        var prize = MissionPrize(row);
        Define._missionLv.AddValue(row, 1);
        Define.Save(Define.Key_MissionLv);
        return prize;
    }
}

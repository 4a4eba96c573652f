namespace Quorvane.Game;

/// <summary>A row of the mission window: a daily quest or a mission, by the tab that is open.</summary>
public sealed partial class UIPanelMissionContent : Component
{
    UIPanelMission m_window = null!;
    KitButton m_btnGetReward = null!;
    SceneObject m_btnMaxLv = null!;
    Image m_card = null!, m_portrait = null!;
    Label m_strName = null!, m_strDesc = null!, m_strProgress = null!, m_strRewardCount = null!, m_strLevel = null!;
    Gauge m_sprProgress = null!;
    int m_index;

    iDayQuest DayQuest => DayQuestTable.Instance.GetInfo[m_index];

    iMission Mission => MissionTable.Instance.GetInfo[m_index];

    int MissionLevel => Define._missionLv.At(m_index);

    public void initialize(int index)
    {
        m_index = index;
        if (index >= UIPanelMission.GetContentCount())
            return;
        if (UIPanelMission.ShowsMissions)
            InitializeMisstion();
        else
            InitializeDayQuest();
    }

    protected override void OnCreate() => Define.AddClickEventListener(m_btnGetReward, onClickRewardGet);

    static string Amount(double value) => BigInteger.DoubleToExpAlphabet(value);

    void InitializeDayQuest()
    {
        var quest = DayQuest;
        bool canClaim = DayQuestTable.CanClaim(m_index);

        // Logging in, playing for an hour and claiming the rest are not counted as they happen.
        int count = canClaim ? quest.Count : DayQuestTable.GetCount(m_index);

        Describe(quest.ID, Localization.Get($"DayQuestName{quest.ID}"), Localization.Format($"DayQuestDesc{quest.ID}", quest.Count), level: "");
        ShowProgress($"{count}/{quest.Count}", (double)count / quest.Count);
        ShowReward(Goals.DayPrize(m_index), canClaim, isDone: DayQuestTable.isRewared(m_index));
    }

    void InitializeMisstion()
    {
        var mission = Mission;
        double target = mission.Count[Math.Clamp(MissionLevel, 0, mission.MaxLv - 1)];
        double value = mission.IsOneOff ? MissionLevel : MissionTable.Instance.GetCurrentCount(mission.ID);

        Describe(mission.ID, Localization.Get($"MissionName{mission.ID}"), Localization.Format($"MissionDesc{mission.ID}", Amount(target)),
            level: mission.IsOneOff ? "" : $"{MissionLevel}/{mission.MaxLv}");
        ShowProgress($"{Amount(value)}/{Amount(target)}", value / target);
        ShowReward(Goals.MissionPrize(m_index), MissionTable.CanClaim(m_index), isDone: MissionLevel >= mission.MaxLv);
    }

    void Describe(int id, string name, string description, string level)
    {
        m_portrait.SpriteName = Icons.OfRow(id);
        (m_strName.Text, m_strDesc.Text, m_strLevel.Text) = (name, description, level);
        m_strLevel.Object.Parent!.SetActive(level != "");
    }

    void ShowProgress(string text, double share)
    {
        m_strProgress.Text = text;
        m_sprProgress.Value = (float)Math.Min(share, 1);
        m_sprProgress.Role = share >= 1 ? ButtonRole.Confirm : ButtonRole.Gems;
    }

    void ShowReward(Prize prize, bool canClaim, bool isDone)
    {
        m_strRewardCount.Text = prize.Text;
        m_card.SpriteName = Kit.SpriteOf(canClaim ? Surface.GoldCard : Surface.Card);
        m_btnMaxLv.SetActive(isDone);
        m_btnGetReward.SetActive(!isDone);
        Define.SetButtonEnable(m_btnGetReward, canClaim, isCollider: true);
    }

    void onClickRewardGet()
    {
        if (!UIPanelMission.ShowsMissions)
            ClaimDayQuest();
        else if (Mission.IsOneOff)
            GameBasic.Current.ShowTwoButtonMessagebox(Localization.Get("eDemand_RecommendGame"), onRecommendComplete);
        else
            ClaimMission();
    }

    void onRecommendComplete() => ClaimMission();

    void ClaimDayQuest()
    {
        if (DayQuestTable.CanClaim(m_index))
            Pay(Goals.FinishDayQuest(m_index));
    }

    void ClaimMission()
    {
        if (MissionTable.CanClaim(m_index))
            Pay(Goals.FinishMission(m_index));
    }

    void Pay(Prize prize)
    {
        prize.Claim(m_btnGetReward.Object);
        m_window.UpdateRows();
        m_portrait.Object.Pop();
        m_btnMaxLv.Pop();
    }
}

/*
 * Polls the quest chain every 0.3 seconds while active and redraws the card from it, so progress
 * made elsewhere shows up without a notification. Initialize decides whether the card is shown at
 * all, OnBecomeActive starts the timer and OnBecomeInactive stops it. A tap on the button claims
 * the reward and redraws at once.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>The home tab's window on the current quest of the chain.</summary>
public sealed partial class UIQuest : Component
{
    KitButton m_btnReward = null!;
    SceneObject m_obComplete = null!, m_obDoing = null!, m_obCompleteEff = null!;
    Label m_strDesc = null!, m_strRewardGem = null!, m_strDoingCount = null!;
    Gauge m_progress = null!;

    static QuestManager Chain => QuestManager.get();

    public void Initialize() => SetActive(!Chain.IsFinished);

    protected override void OnCreate() => Define.AddClickEventListener(m_btnReward, onClickRewardGet);

    protected override void OnBecomeActive() => Every(0.3f, UpdateWindow);

    protected override void OnBecomeInactive() => CancelTimers();

    /// <summary>
    /// The quest type, padded to two digits, picks the text, so type 3 reads QuestDesc03. The
    /// text's one argument is a dragon's name, a mineral's name or the bare number.
    /// </summary>
    static string Describe(iQuest quest) => Localization.Format($"QuestDesc{quest.Type:00}", quest.Kind switch
    {
        eQuestType.Evolution => DragonLooks.Name(DragonTable.Instance.GetData(quest.TypePoint).ID),
        eQuestType.MineralGet => StoneDb.NameOf(quest.MineralTier),
        _ => quest.TypePoint.ToString(CultureInfo.InvariantCulture),
    });

    void UpdateWindow()
    {
        if (Chain.IsFinished)
            SetActive(false);
        if (Chain.Current is not { } quest)
            return;

        bool isReached = Chain.UpdateComplete();
        m_strDesc.Text = Describe(quest);
        m_strRewardGem.Text = $"#j {QuestManager.RewardGems}";
        m_strDoingCount.Text = $"{Chain.Progress} / {quest.Target}";
        // The cast keeps the fraction: 3 of 12 gives 0.25.
        m_progress.Value = (float)Chain.Progress / quest.Target;
        m_progress.Role = isReached ? ButtonRole.Confirm : ButtonRole.Gems;
        Define.SetButtonEnable(m_btnReward, isReached, isCollider: true);
        m_obComplete.SetActive(isReached);
        m_obCompleteEff.SetActive(isReached);
        m_obDoing.SetActive(!isReached);
    }

    void onClickRewardGet()
    {
        // The card may be a tick old, so the progress is checked again at the tap.
        if (Chain.Current is not { } quest || Chain.Progress < quest.Target)
            return;
        Chain.TakeReward().Claim(m_btnReward.Object);
        m_strDesc.Object.Pop();
        UpdateWindow();
    }
}

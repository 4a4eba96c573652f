namespace Quorvane.Game;

// The queue of notices, which are shown one at a time, and what goes into it.
public sealed partial class GameLobby
{
    const int ReviewGiven = 100;

    /// <summary>A shorter absence, in seconds, earns nothing.</summary>
    const int MinRestTime = 60;

    /// <summary>What a minute away earns, as a share of the best stage's gold.</summary>
    const double RestGoldPerMinute = 0.08;

    // Raised at the end of a run, and cleared by the next lobby as it tells the news.
    public static bool _isReviewWindow, _isRandomboxEnable, _isRedPotionAdd, _isRouletteEnable;
    public static bool _isOpenMineralTree, _isOpenPuzzle, _isOpenBatchMine, _isOpenRune;

    readonly Queue<iGameNoticPopup> m_arrGameNotic = [];

    /// <param name="portrait">A picture's number, or a dragon's slot.</param>
    readonly record struct iGameNoticPopup(eGameNoticPopup type, int portrait, string msg);

    /// <summary>A notice would replace one that is still being read, or get in the way of a lesson.</summary>
    bool MustNoticesWait =>
        IsPanelOpen(MessagePanel) || IsPanelOpen<UIPanelMessageboxUnlock>() || IsPanelOpen<UIPanelPopupDragon>() || IsPanelOpen<UIPanelRestReward>()
        || IsPanelOpen<UIPanelTutorial>() || AutoFade.Fading;

    public void CreateGameNotic(eGameNoticPopup t, int portrait, string msg) => m_arrGameNotic.Enqueue(new(t, portrait, msg));

    /// <summary>Tells of the dragon that has just evolved in a slot, and of all that came with it.</summary>
    public void ShowNewEvolutionPopup(int index, bool isNewFood) =>
        Run(InvokeShowNewEvolution(index, isNewFood, DragonGrowth.OpenNextSkill(DragonTable.GetIdnr(index))));

    IEnumerable<Wait> InvokeShowNewEvolution(int index, bool isNewFood, int? newSkill)
    {
        yield return Wait.Seconds(0.5f);
        CreateGameNotic(eGameNoticPopup.NewDragon, index, "");
        if (isNewFood)
            CreateGameNotic(eGameNoticPopup.NewMaterial, Icons.FirstFood + Define._foodUnlockLv - 1, Localization.Get("OpenFood"));
        if (newSkill is { } skill)
        {
            UIPanelLobby.get.m_noticNewSkill.SetActive(true);
            QueueMessage(Localization.Format("NewSkillOpen", Localization.Get($"SkillName{skill:00}")));
        }
        if (Define._evolutionBonusTime != 0)
            QueueMessage(Localization.Get("eDemand_EvolutionAttBonus"));
    }

    void InvokeShowExtendWindow()
    {
        if (Take(ref _isReviewWindow))
        {
            ShowTwoButtonMessagebox(Localization.Get("ReviewContent"), onReviewWriteCallback);
            GetPanel<UIPanelMessagebox>().SetOKCancelText(Localization.Get("ReviewOK"), Localization.Get("ReviewCancel"));
        }
        if (_isRedPotionAdd)
            GrantFirstBoost();
        Tell(ref _isRandomboxEnable, "UnlockRandomboxNotic");
        Tell(ref _isRedPotionAdd, "TutorialPotion");
        Tell(ref _isRouletteEnable, "UnlockRouletteNotic");
        Tell(ref _isOpenMineralTree, "OpenMineralTree");
        Tell(ref _isOpenPuzzle, "OpenPuzzle");
        Tell(ref _isOpenBatchMine, "eDemand_BatchMine");
        Tell(ref _isOpenRune, "OpenRune");
        QueueOfflineGold();

        void Tell(ref bool news, string key)
        {
            if (Take(ref news))
                QueueMessage(Localization.Get(key));
        }

        static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);
    }

    internal static void GrantFirstBoost()
    {
        Define._autoSortieTime.SetAt(0, 0);
        Define._autoSortieTime.SetAt(1, Define.GetCurrentStamp());
        Define.Save(Define.Key_AutoSortieTime);
    }

    static void onReviewWriteCallback()
    {
        Define._isReviewed = ReviewGiven;
        Define.Save(Define.Key_Reviewed);
        Define.ConnectReviewPage();
    }

    void QueueMessage(string text) => CreateGameNotic(eGameNoticPopup.MessageBox, 0, text);

    /// <summary>Once: an offer that is queued takes in whatever is added to the time away before its turn.</summary>
    void QueueOfflineGold()
    {
        if (Absence.IsOwed && !m_arrGameNotic.Any(notice => notice.type == eGameNoticPopup.OfflineGold))
            CreateGameNotic(eGameNoticPopup.OfflineGold, 0, "");
    }

    void UpdateGameNotic()
    {
        if (m_arrGameNotic.Count == 0 || MustNoticesWait)
            return;
        var (type, portrait, msg) = m_arrGameNotic.Dequeue();
        switch (type)
        {
            case eGameNoticPopup.MessageBox:
                ShowNoticMessagebox(msg);
                break;
            case eGameNoticPopup.NewMaterial:
                GetPanel<UIPanelMessageboxUnlock>().Show(Icons.Numbered(portrait), msg);
                break;
            case eGameNoticPopup.NewDragon:
                GetPanel<UIPanelPopupDragon>().Show(DragonTable.GetIdnr(portrait), true);
                break;
            case eGameNoticPopup.OfflineGold:
                OfferOfflineGold();
                break;
        }
    }

    /// <summary>The part of an absence that counts, and its gold; none for an absence too short to be offered anything.</summary>
    internal static (double Seconds, double Gold)? RestReward(double secondsAway)
    {
        double seconds = Math.Min(secondsAway, CommonDefine._setting.maxRestCoinTime);
        return seconds >= MinRestTime ? (seconds, seconds / 60 * CommonDefine.GetStageTotalCoin(Define._stageNo) * RestGoldPerMinute) : null;
    }

    /// <summary>What is owed stays saved until the offer is paid, so that a crash while it shows loses nothing.</summary>
    void OfferOfflineGold()
    {
        if (Absence.Offer() is var (seconds, gold))
            GetPanel<UIPanelRestReward>().Show(seconds, gold);
    }
}

/*
 * Runs the tournament's window. Show writes the texts for the kind of tournament, blanks the
 * standings, and then either shows the kept list or asks the server, whose answer
 * RankingViewInfoCallback stores and draws. UpdateLabel runs every half second and picks, by
 * TournamentState.CurrentPhase, between battle button, wait and end text. Claiming goes from
 * onClickGetReward to RankingReceiveRewardCallback. Both callbacks settle the shared state in
 * Define first and touch the window's controls only if it still exists.
 */
using Phase = Quorvane.Game.TournamentState.Phase;

namespace Quorvane.Game;

/// <summary>The tournament's window: its clocks, the way into a battle, and the reward.</summary>
public sealed partial class UIPanelRankingBattleList : UIPanelBasic
{
    const int BossBattle = TournamentState.BossBattle, CardBattle = TournamentState.CardBattle;

    /// <summary>The group of a player whom the server no longer knows. The groups of registered players lie below it.</summary>
    public const int LostGroup = 999;

    /// <summary>Seconds for which a list is shown again without asking the server.</summary>
    const float ListLife = 180;

    /// <summary>A reply that offers more gems is not believed.</summary>
    const int MaxReward = 999;

    Button m_btnExit = null!;
    KitButton m_btnBattleStart = null!, m_btnGetReward = null!;
    SceneObject m_obWait = null!;
    Image m_decoBack = null!;
    Label m_strRankingDesc = null!, m_strWaitBattleTime = null!, m_strRankingRemainTime = null!, m_strInSettlementTime = null!;

    /// <summary>The settlement's clock and the reward button hang from it, and show with it.</summary>
    Label m_strEndOfBattle = null!;

    readonly Label[] m_strTitle = new Label[2];

    /// <summary>None in a new lobby, where the kept list is from before the battle, and after a request that failed.</summary>
    double? m_lastUpdateTime;

    static int SettlementLeft => TournamentState.SettlementLeft;

    static bool IsSettlementBegun => TournamentState.IsSettlementBegun;

    public override void Show()
    {
        bool isBoss = Define._tournamentType == BossBattle;
        m_decoBack.SpriteName = isBoss ? "deco_rankingbattle" : "deco_cardbattle";
        m_strRankingDesc.Text = Localization.Get(isBoss ? "RankingDesc01" : "RankingDesc00");
        foreach (var title in m_strTitle)
            title.Text = Localization.Get(isBoss ? "txtBossBattle" : "txtCardBattle");
        // The board is blanked first, so no names from an earlier showing stand there while the
        // request is under way.
        ClearStandings();
        Define.SetButtonEnable(m_btnGetReward, false, true);
        UpdateLabel();
        OnIn();

        // With m_lastUpdateTime null the comparison is false, so the server is asked. A list 100
        // seconds old is shown again, one of 200 seconds is not, and neither is an empty one.
        if (Define._arrTournamentUser.Count > 0 && Clock.RealTime - m_lastUpdateTime <= ListLife)
        {
            UpdateWindow();
            return;
        }
        // The time is noted when the request leaves; RankingViewInfoCallback takes it back if the
        // request fails.
        m_lastUpdateTime = Clock.RealTime;
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqRankingViewInfo(Define.GetGameIdnr(), Define._tournamentGroup, RankingViewInfoCallback);
    }

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnBattleStart, onClickBattleStart);
        Define.AddClickEventListener(m_btnGetReward, onClickGetReward);
    }

    protected override void OnBecomeActive() => Every(0.5f, UpdateLabel, firstAfter: 0.5f);

    protected override void OnBecomeInactive() => CancelTimers();

    /// <summary>
    /// Sets the group and clears the tournament number, in memory and in the saved data. It is
    /// called with LostGroup for a player the server does not find, and with NoTournamentGroup once
    /// the reward is paid.
    /// </summary>
    static void Unregister(int group)
    {
        (Define._tournamentGroup, Define._tournamentNo) = (group, 0);
        Define.save_information(Define.Key_TournamentGroup, false);
        Define.save_information(Define.Key_TournamentNo, true);
    }

    void UpdateLabel()
    {
        var phase = TournamentState.CurrentPhase;
        // While the tournament runs, the battle button and the wait replace each other by the
        // remaining wait. In each other phase both are hidden and the end text shows.
        bool isRunning = phase == Phase.Running, isWaiting = Define._tournamentBattleRemainTime > 0;
        m_btnBattleStart.SetActive(isRunning && !isWaiting);
        m_obWait.SetActive(isRunning && isWaiting);
        m_strEndOfBattle.SetActive(!isRunning);
        m_strWaitBattleTime.Text = Define.GetDeltaTimeToString((int)Define._tournamentBattleRemainTime);
        m_strRankingRemainTime.Text = isRunning ? Define.GetDeltaTimeToString((int)Define._tournamentTime) : "00:00:00";

        // Only the settling text uses this, as minutes and seconds: 125 reads 02:05.
        int left = SettlementLeft;
        m_strInSettlementTime.Text = phase switch
        {
            Phase.Settling => $"{Localization.Get("InSettlement")} {left / 60:00}:{left % 60:00}",
            Phase.Claimable => Localization.Get("RankingClaimNow"),
            Phase.Over => Localization.Get("RankingNoReward"),
            _ => Localization.Get("RankingRewardLater"),
        };
        Define.SetButtonEnable(m_btnGetReward, phase == Phase.Claimable, true);
    }

    void RankingViewInfoCallback(bool is_success, int error_code, string responcse_data)
    {
        // The reply is stored before the window is looked for, so one that arrives after the
        // window is gone still updates the standings or the group.
        var reply = new Reply(responcse_data);
        if (is_success)
            TakeStandings(reply);
        else if (error_code == (int)eErrorCode.eErrorCode_NotFoundUser)
            Unregister(LostGroup);
        if (!this.Exists())
            return;

        CurrentScene.ShowLoadingBar(false);
        if (is_success)
        {
            // A success without a group leaves the blank board from Show in place.
            if (reply.Has(PacketKey.Group))
                UpdateWindow();
            return;
        }
        // A failed request must not count as a fresh list, or the next Show could reuse the old
        // one for up to three minutes.
        m_lastUpdateTime = null;
        OnOut(false);
        CurrentScene.ShowNoticMessagebox((eErrorCode)error_code switch
        {
            eErrorCode.eErrorCode_NotBattleEventTime => Localization.Get("eErrorCode_NotBattleEventTime"),
            eErrorCode.eErrorCode_NotFoundUser => "Can't not find user information! Please Reboot your game!",
            _ => Localization.Get("eErrorCode_NetworkDisable"),
        });
    }

    static void onClickBattleStart()
    {
        // The button is refreshed only twice a second, so both clocks are read again at the click.
        // A type other than the two known ones starts nothing.
        if (Define._tournamentTime <= 0 || Define._tournamentBattleRemainTime > 0 || Define._tournamentType is not (BossBattle or CardBattle))
            return;
        PlayWave(Sounds.Button);
        AutoFade.LoadBehindSpinner(Define._tournamentType == CardBattle ? SceneNames.RankingCard : SceneNames.Play);
    }

    void onClickGetReward()
    {
        if (Define._tournamentReward <= 0)
            return;
        // While the settlement still has time left, the player is told so here and no request is
        // sent.
        if (IsSettlementBegun && SettlementLeft > 0)
        {
            Tell("eErrorCode_InSettlement");
            return;
        }
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqRankingReceiveReward(Define.GetGameIdnr(), Define._tournamentGroup, RankingReceiveRewardCallback);
    }

    void RankingReceiveRewardCallback(bool is_success, int error_code, string responcse_data)
    {
        // A reply without a count reads as 0, which isPaid below does not accept. Only a success
        // with 1 to 999 gems is paid out.
        int gems = new Reply(responcse_data).Int(PacketKey.ExistRewardCnt) ?? 0;
        bool isPaid = is_success && gems is > 0 and <= MaxReward, isEarly = error_code == (int)eErrorCode.eErrorCode_InSettlement;
        if (isPaid)
        {
            CommonDefine.AddedGemCount(gems);
            (Define._tournamentTime, Define._tournamentReward) = (0, 0);
            // This follows the clearing of time and reward, so a further click on the claim button
            // ends at its first test.
            Unregister(Define.NoTournamentGroup);
            LoginReply.Renew(static () =>
            {
                // The renewal may end when the player has moved on, so the lobby's panel is
                // touched only if the lobby is the current scene. The callback is static and does
                // not hold on to this window.
                if (GameBasic.m_instance is GameLobby)
                    UIPanelLobby.get.Home.InitializeTournament();
            });
        }
        else if (isEarly)
        {
            // The server says that the settlement is still on. A stamp other than 0 makes
            // IsSettlementBegun true, so CurrentPhase leaves Ended and the window can show the
            // countdown.
            Define._tournamentInSettlementTime = Define.GetCurrentStamp();
        }
        if (!this.Exists())
            return;

        CurrentScene.ShowLoadingBar(false);
        // Shows the changed state at once, and not only at the next half-second tick.
        UpdateLabel();
        if (isPaid)
        {
            PlayWave(Sounds.TakeGem);
            // The gems fly from the claim button, so this comes before OnOut takes the window
            // away.
            Counter.FlyReward(Icons.Gem, m_btnGetReward.Object);
            UIPanelLobby.get.Home.InitializeTournament();
            OnOut(true);
        }
        else if (!is_success)
        {
            Tell(isEarly ? "eErrorCode_InSettlement" : "eErrorCode_NetworkDisable");
        }
    }

    void onClickExit() => Close();
}

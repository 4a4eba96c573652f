/*
 * Runs the arena on the home tab: whether it is open, what its clock says, and how a player gets
 * in. InitializeTournament sets the building up and remembers whether it was open;
 * UpdateTournament, called with each label refresh, compares that with the present and redraws the
 * clock from TournamentState. A click leads to the standings, directly for a player who has a
 * group and otherwise by way of a registration request, whose answer arrives in
 * RankingRegistrationCallback.
 */
using System.Globalization;
using Phase = Quorvane.Game.TournamentState.Phase;

namespace Quorvane.Game;

// The arena: when it is open, its clock, and signing up.
public sealed partial class UIPanelMain
{
    static readonly TimeSpan OpeningTime = LoginReply.TournamentOpening;

    static readonly TimeSpan AnnouncementPause = TimeSpan.FromDays(2);
    static readonly Colour SettlingColour = new(0, 1, 0);

    Label m_strRankingRemainTime = null!;
    /// <summary>
    /// The state at the last InitializeTournament, kept so that UpdateTournament can notice the
    /// moment of opening.
    /// </summary>
    bool m_isArenaOpen;

    /// <summary>A tournament is running, has a reward waiting, or is in its hour of settlement.</summary>
    static bool IsArenaOpen => Define._tournamentTime > 0
        ? Define.GetCurrentTime().TimeOfDay > OpeningTime
        : Define._tournamentReward > 0 || (Define._tournamentGroup < Define.NoTournamentGroup && Define._tournamentInSettlementTime != 0
            && CommonDefine.GetSettlementTime() < Define.MaxSettlementTime);

    /// <summary>Announces a running tournament, once.</summary>
    static void GenerateRankingOpen()
    {
        if (!HasCleared(EventStage) || Define._tournamentTime <= 0 || !Define._tournamentDayOfWeek.Contains(Define.GetCurrentTime().DayOfWeek))
            return;
        long now = Define.GetCurrentStamp();
        // A missing or unreadable stamp counts as not yet announced. Duration drops the sign, so a
        // stamp slightly ahead of the clock also holds the notice back. Once two days have passed,
        // a running tournament is announced again.
        if (long.TryParse(Runtime.Preferences.GetString(Define.Key_RankingOpen), CultureInfo.InvariantCulture, out long last)
            && Define.DeltaTime(last, now).Duration() < AnnouncementPause)
            return;
        Runtime.Preferences.SetString(Define.Key_RankingOpen, now.ToString(CultureInfo.InvariantCulture));
        Runtime.Preferences.Flush();
        Tell("txtRankingOpen");
    }

    public void InitializeTournament()
    {
        m_isArenaOpen = IsArenaOpen;
        // The card picture appears only for an open arena whose type is not the boss battle.
        m_arena.Building.SpriteName = Define._tournamentType == TournamentState.BossBattle || !IsArenaOpen ? "btn_rankingbattle" : "btn_cardbattle";
        m_arena.OpenAfter(EventStage, IsArenaOpen, "HomeArenaDays");
    }

    /// <summary>A tournament opens some minutes into its day, which may begin while the window is open. An arena that
    /// closes stays to tell that its tournament has ended.</summary>
    void UpdateTournament()
    {
        // Only the change from closed to open is acted on. InitializeTournament then updates
        // m_isArenaOpen, so this runs once for each opening.
        if (!m_isArenaOpen && IsArenaOpen)
        {
            GenerateRankingOpen();
            InitializeTournament();
        }
        var phase = TournamentState.CurrentPhase;
        // Splits seconds for the clock: 754 left gives 12 and 34, shown as "12:34".
        var (minutes, rest) = Math.DivRem(TournamentState.SettlementLeft, 60);
        m_strRankingRemainTime.Text = phase switch
        {
            Phase.Running => Define.GetDeltaTimeToString((int)Define._tournamentTime),
            Phase.Settling => $"{minutes:00}:{rest:00}",
            Phase.Claimable => Localization.Get("ArenaClaim"),
            _ => Localization.Get("ArenaEnded"),
        };
        m_strRankingRemainTime.Colour = phase is Phase.Settling or Phase.Claimable ? SettlingColour : Colour.White;
        m_obRankingNewNotic.SetActive(phase == Phase.Running && Define._tournamentBattleRemainTime <= 0);
    }

    void onClickRankingTournament()
    {
        // Registration needs a network, a signed-in player and a name that is not empty, so each
        // is checked, with its own message, before anything is sent.
        if (!IsReachable)
        {
            Tell("eErrorCode_NoNetwork");
            return;
        }
        if (!EnsureSignedIn())
            return;
        if (Define.GetGameCenerNickName() is not { Length: > 0 } name)
        {
            CurrentScene.ShowNoticMessagebox("Unknow game name!");
            return;
        }
        PlayWave(Sounds.Button);
        GamePlay._typeCombat = GamePlay.Tournament;
        // A group below LostGroup means the player is already registered, so no request is made.
        if (Define._tournamentGroup < UIPanelRankingBattleList.LostGroup)
        {
            ShowStandings();
            return;
        }
        CurrentScene.ShowLoadingBar(true);
        Server.Instance.ReqRankingRegistration(Define.GetGameIdnr(), name, Define._OSType, Define._stageNo, RankingRegistrationCallback);
    }

    void RankingRegistrationCallback(bool isSuccess, int errorCode, string responseData)
    {
        // The answer is stored before the panel is checked, so a registration is kept even if the
        // player has left the tab. A reply without a group or number falls back to "no group" and
        // 0.
        if (isSuccess)
        {
            var reply = new Reply(responseData);
            Define._tournamentGroup = reply.Int(PacketKey.Group) ?? Define.NoTournamentGroup;
            Define._tournamentNo = reply.Int(PacketKey.TournamentNo) ?? 0;
            Define.Save(Define.Key_TournamentGroup, Define.Key_TournamentNo);
        }
        // The reply comes later, when the panel may be gone; nothing below may touch the screen in
        // that case.
        if (!this.Exists())
            return;
        CurrentScene.ShowLoadingBar(false);
        // A successful request can still bring no tournament number, and then there are no
        // standings to show.
        if (!isSuccess)
            Tell("eErrorCode_NetworkDisable");
        else if (Define._tournamentNo <= 0)
            Tell("eErrorCode_NotLoadData");
        else
            ShowStandings();
    }

    static void ShowStandings() => CurrentScene.GetPanel<UIPanelRankingBattleList>().Show();
}

using Quorvane.Game;
using Quorvane.StandIns;

namespace Quorvane.Tools;

/// <summary>Calls the rules that the buttons would, with no scene and no frames, and moves the clock on by what a person would need.</summary>
sealed partial class SimulatedHands : IHands
{
    // Seconds.
    const double TapTime = 0.4, WalkTime = 1.5, PopupTime = 2, LaunchTime = 5, LessonTime = 30, WheelTime = 7;

    /// <summary>The game's timers are brought up to date this often, and on the way to every place.</summary>
    const double TimerPeriod = 3;

    readonly HeadlessGame game;
    DateTime lastMail;
    Place place;
    double sinceTimers;

    /// <param name="game">On an empty scene.</param>
    /// <param name="setState">Sets the state to start from.</param>
    public SimulatedHands(HeadlessGame game, Action setState)
    {
        this.game = game;
        Define.SkipsSaving = true;
        setState();
        Define._isLogined = true;
    }

    public void Arrive(DateTime time)
    {
        double secondsAway = Math.Max((time - Clock.UtcNow).TotalSeconds, 0);
        game.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        Pass(LaunchTime);
        UIPanelLobby.GenerateDayEvent();
        if (TempleKeys.IsRefillDue)
            TempleKeys.Refill();
        CommonDefine.AddedCoin(GameLobby.RestReward(secondsAway).Gold);
        Pass(Define._dragonCount == 0 ? LessonTime : PopupTime);
        place = Place.Home;
    }

    public void Idle(double seconds) => Pass(seconds);

    public void ClaimMail()
    {
        var today = Clock.UtcNow.Date;
        var monday = today.AddDays(-((int)today.DayOfWeek + 6) % 7);
        if (monday == lastMail)
            return;
        Act(Place.Options, 3 * PopupTime);
        CommonDefine.AddedGemCount(GameServer.WeeklyGems + (lastMail == default ? GameServer.WelcomeGems : 0));
        lastMail = monday;
    }

    public void ClaimAttendance()
    {
        Act(Place.Attendance, PopupTime);
        (Define._rollbookCount, Define._rollbookGetTime) = (Define._rollbookCount % AttendanceGifts.Days + 1, Define.GetCurrentStamp());
        AttendanceGifts.Grant(Define._rollbookCount);
    }

    public void ClaimQuest()
    {
        Act(Place.Home);
        Prize.Gems(UIQuest.RewardGems).Grant();
        QuestManager.get().SaveQuest(QuestManager.get().Number + 1, 0);
    }

    public void ClaimDayQuest(int row)
    {
        Act(Place.Goals, 2 * TapTime);
        Goals.FinishDayQuest(row).Grant();
    }

    public void ClaimMission(int row)
    {
        Act(Place.Goals, 2 * TapTime);
        Goals.FinishMission(row).Grant();
    }

    public void ClaimCheckpoint(int row)
    {
        Act(Place.Map);
        RewardTable.Instance.Claim(row);
    }

    public void OpenBox()
    {
        Act(Place.Home);
        UIPanelMain.OpenBox();
    }

    public void SpinWheel()
    {
        Act(Place.Wheel, WheelTime);
        Define._rouletteSpinFreeTime = Define.GetCurrentStamp();
        Define._roulettePlayCount++;
        UIPanelBigwheelResult.Grant(UIPanelBigwheel.DrawPrize());
    }

    void Act(Place where, double seconds = TapTime)
    {
        if (where != place)
        {
            (place, sinceTimers) = (where, TimerPeriod);
            seconds += WalkTime;
        }
        Pass(seconds);
    }

    void Pass(double seconds)
    {
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Define._dayPlayTime += (float)seconds;
        if ((sinceTimers += seconds) < TimerPeriod)
            return;
        sinceTimers = 0;
        Define.StepSecond();
    }
}

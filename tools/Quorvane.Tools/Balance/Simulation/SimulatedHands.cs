/*
 * Keeps the simulated hands' clock and place, and collects the gifts and rewards that need no
 * battle. Arrive begins a visit and must come before other actions, as it sets the place and the
 * day's events. Every action spends its time through Act, which adds a walk when the place
 * changes, and Act hands over to Pass, which moves the game's clock and runs the timers. The
 * game's state itself is static, in Define and its neighbours, so what one instance does is seen
 * by all.
 */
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
    /// <summary>
    /// Start times of mail already taken, which is how a mail is kept from being paid twice.
    /// </summary>
    readonly HashSet<long> claimedMail = [];
    /// <summary>
    /// Unix milliseconds of the first look at the mail, null until then and fixed afterwards.
    /// </summary>
    long? joinedAt;
    Place place;
    double sinceTimers;

    /// <param name="game">On an empty scene.</param>
    /// <param name="setState">Sets the state to start from.</param>
    public SimulatedHands(HeadlessGame game, Action setState)
    {
        this.game = game;
        // Set before the state is, so that it already holds while setState runs.
        Define.SkipsSaving = true;
        setState();
        Define._isLogined = true;
    }

    public void Arrive(DateTime time)
    {
        // A time already past counts as no absence, since the clock must not go back.
        double secondsAway = Math.Max((time - Clock.UtcNow).TotalSeconds, 0);
        // The clock is advanced directly and not through Pass, so the absence does not count as
        // play time.
        game.Time.Advance(TimeSpan.FromSeconds(secondsAway));
        Pass(LaunchTime);
        DayTurn.GenerateDayEvent();
        if (GameLobby.RestReward(secondsAway) is var (_, gold))
            CommonDefine.AddedCoin(gold);
        Pass(Define._dragonCount == 0 ? LessonTime : PopupTime);
        place = Place.Home;
    }

    public void Idle(double seconds) => Pass(seconds);

    public void ClaimMail()
    {
        var now = new DateTimeOffset(Clock.UtcNow);
        joinedAt ??= now.ToUnixTimeMilliseconds();
        // The filter itself marks mail as claimed, so it must run just once. ToList sees to that,
        // where a second enumeration would find nothing.
        var waiting = GameServer.MailFor(joinedAt.Value, now).Where(mail => claimedMail.Add(mail.Start)).ToList();
        if (waiting.Count == 0)
            return;
        // One popup for the mailbox and two for each mail: two mails take (1 + 4) * 2 = 10
        // seconds.
        Act(Place.Options, (1 + 2 * waiting.Count) * PopupTime);
        foreach (var mail in waiting)
            Prize.Gems(mail.Gems).Grant();
    }

    public void ClaimAttendance()
    {
        Act(Place.Attendance, PopupTime);
        AttendanceGifts.Claimed(GameServer.CardDay(Define._rollbookCount + 1), new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
    }

    public void ClaimQuest()
    {
        Act(Place.Home);
        QuestManager.get().TakeReward().Grant();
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
        RandomBox.OpenBox();
    }

    public void SpinWheel()
    {
        Act(Place.Wheel, WheelTime);
        PrizeWheel.TakeFreeSpin();
        PrizeWheel.CountSpin();
        PrizeWheel.Grant(PrizeWheel.DrawPrize());
    }

    void Act(Place where, double seconds = TapTime)
    {
        // Filling sinceTimers makes the coming Pass run the timers however short it is. A plain
        // tap with its walk takes 0.4 + 1.5 = 1.9 seconds, which alone would not reach the period
        // of 3.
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
        // The counter starts afresh and keeps no surplus, so a single long wait calls StepSecond
        // once.
        sinceTimers = 0;
        Define.StepSecond();
    }
}

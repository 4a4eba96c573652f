namespace Quorvane.Game;

/// <summary>The turn of the UTC day, which the lobby looks for on a timer: the day's counters start afresh.</summary>
public static class DayTurn
{
    /// <summary>Starts the daily counters afresh when the UTC date has changed.</summary>
    public static void GenerateDayEvent()
    {
        long dayStart = Define._dayMissionConnectTime.At(0), now = Define.GetCurrentStamp();
        if (dayStart != 0 && Define.GetDayCount(now, dayStart) <= 0)
            return;
        Define._dayMissionConnectTime.SetAt(0, now);
        Define._dayPlayTime = Define._rouletteVideoCount = 0;
        foreach (var counters in new[] { Define._videoDayCount, Define._coinBuyCount, Define._dayQuestCount, Define._puzzleCount })
            counters.Empty();
        Define.Save(Define.Key_DayMissionTime, Define.Key_DayPlayTime, Define.Key_VideoDayCount, Define.Key_RouletteVideoCount,
            Define.Key_CoinBuyCount, Define.Key_DayQuestCount, Define.Key_PuzzleCount);
    }
}

using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>What happened when in one playthrough.</summary>
sealed class Chronicle(DateTime firstLaunch)
{
    readonly List<(int Stage, Moment When)> records = [(1, default)];
    readonly List<Day> days = [];
    readonly List<DiaryEntry> diary = [];
    readonly Dictionary<int, int> templeWins = [];
    DateTime visitStart;
    int bestAtVisitStart, stillVisits;
    double earlierMinutes, lastGain;
    (double Earned, double Held) goldAtDawn;

    /// <summary>The visits that are over.</summary>
    public int Visits { get; private set; }

    public Moment Now => new(earlierMinutes + (Clock.UtcNow - visitStart).TotalMinutes, (Clock.UtcNow - firstLaunch).TotalDays);

    /// <summary>The end of the last visit.</summary>
    public Moment End { get; private set; }

    public int BestStage => records[^1].Stage;

    public bool IsGameWon => BestStage > Define.MaxStage;

    public Moment? FirstEvolution { get; private set; }

    /// <summary>The longest that the first visit went without a purchase or a new best stage, in minutes.</summary>
    public double LongestFirstWait { get; private set; }

    public IReadOnlyList<Day> Days => days;

    /// <summary>An entry for every new best dragon.</summary>
    public IReadOnlyList<DiaryEntry> Diary => diary;

    /// <summary>The best stage at the first win, by difficulty.</summary>
    public IReadOnlyDictionary<int, int> TempleWins => templeWins;

    /// <summary>The gold that runs of stages have brought, in stages' gold.</summary>
    public double RunGold { get; private set; }

    /// <summary>The <see cref="Floor.Worth"/> of all that the mine has dug.</summary>
    public double Dug { get; private set; }

    public int Dragons { get; private set; }

    public int SkillsOpened { get; private set; }

    public Moment? LastDragon { get; private set; }

    public Moment? Reached(int stage) => BestStage >= stage ? records.First(record => record.Stage >= stage).When : null;

    /// <summary>The most days for which a best stage in that range stood still.</summary>
    public double LongestStall(int fromStage, int belowStage) => records
        .Zip(records.Skip(1).Select(record => record.When).Append(End), (record, next) => (record.Stage, Days: next.Days - record.When.Days))
        .Where(stall => stall.Stage >= fromStage && stall.Stage < belowStage)
        .Select(stall => stall.Days).Append(0).Max();

    /// <summary>The most visits in a row that brought no new best stage, while it was below a stage and from it.</summary>
    public (int Below, int From) LongestStillVisits { get; private set; }

    public void BeginVisit(DateTime start) => (visitStart, bestAtVisitStart) = (start, BestStage);

    public void EndVisit(bool isLastOfDay)
    {
        NoteGain();
        NoteStillVisit();
        End = Now;
        (earlierMinutes, Dragons, SkillsOpened) = (End.Minutes, Define._dragonCount, Define._skillLv.Count(level => level > 0));
        Visits++;
        if (!isLastOfDay)
            return;
        double earned = Define._coinTotal - goldAtDawn.Earned;
        days.Add(new(BestStage, RunGold, (earned + goldAtDawn.Held - Define._coin) / earned, DayQuestTable.isRewared(DayQuestTable.AllOthers)));
        goldAtDawn = (Define._coinTotal, Define._coin);
    }

    void NoteStillVisit()
    {
        stillVisits = BestStage > bestAtVisitStart || IsGameWon ? 0 : stillVisits + 1;
        var (below, from) = LongestStillVisits;
        LongestStillVisits = BestStage < Target.LateStage ? (Math.Max(below, stillVisits), from) : (below, Math.Max(from, stillVisits));
    }

    public void NoteStage()
    {
        if (Define._stageNo <= BestStage)
            return;
        records.Add((Define._stageNo, Now));
        NoteGain();
    }

    public void NoteGain()
    {
        if (Visits == 0)
            (LongestFirstWait, lastGain) = (Math.Max(LongestFirstWait, Now.Minutes - lastGain), Now.Minutes);
    }

    public void NoteEvolution()
    {
        NoteGain();
        FirstEvolution ??= Now;
        if (Define._highestDragon > (diary.LastOrDefault()?.Dragon ?? DragonTable.FirstId))
            diary.Add(new(Now));
        if (Define._highestDragon == DragonTable.Instance.GetDataLast().ID)
            LastDragon ??= Now;
    }

    public void NoteDug(double worth) => Dug += worth;

    /// <summary>Counts what a run brought, in stages' gold: as many times as the stage that it reached pays.</summary>
    public void NoteRunGold(double gold, int reached) => RunGold += gold / CommonDefine.GetStageTotalCoin(Math.Min(reached, Define.MaxStage));

    public void NoteTempleWin(int difficulty) => templeWins.TryAdd(difficulty, Define._stageNo);

    /// <param name="Minutes">Of play.</param>
    /// <param name="Days">Since the first launch.</param>
    public readonly record struct Moment(double Minutes, double Days);

    /// <param name="RunGold">Since the first launch, as <see cref="Chronicle.RunGold"/>.</param>
    /// <param name="GoldSpent">As a share of what the day brought.</param>
    public readonly record struct Day(int BestStage, double RunGold, double GoldSpent, bool AreQuestsDone);
}

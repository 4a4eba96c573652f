using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The resident memory of a late game that goes back and forth between the lobby and ever new stages.</summary>
static class MemoryBench
{
    public const double MostMegabytes = 350, MostGrowthPercent = 5;

    /// <summary>What a late game's managed objects may grow by over the changes: a leak of 10 KB a change would pass it.</summary>
    const double MostManagedGrowthMegabytes = 2;

    /// <summary>The scene being left is held until the next has loaded, the relay scene in between.</summary>
    const int ScenesHeldOnTheWay = 2;

    /// <summary>By then every kind of picture has been made and freed a few times over.</summary>
    public const int EarlyChanges = 100, Changes = 1000;

    const double FightSeconds = 4;
    /// <summary>Resident memory is read every so many changes, and a figure is the median of the reads within so many.</summary>
    const int ChangesBetweenSamples = 10, SampledChanges = 90;

    /// <summary>Each picture is on screen for longer than this many frames, so drawing them all would only take longer.</summary>
    const int FramesPerDrawing = 6;

    public static Figure[] Measure(int changes)
    {
        if (changes <= EarlyChanges)
            throw new ToolException($"The memory trial needs more than {EarlyChanges} --changes.");
        using var window = BenchWindow.Open();
        using var game = TestGame.InLobby(save => save.BestStage(Define.MaxStage).Gold(1).FullTeam(BusiestBattle.FirstDragon).EverySkill().SortieBoost());
        int frame = 0;
        var scenes = new EndedScenes();
        game.FrameEnded += () =>
        {
            scenes.Notice();
            if (frame++ % FramesPerDrawing == 0)
                window.DrawGame();
        };

        MemoryCensus? early = null, late = null;
        double managedEarly = 0, managedLate = 0;
        List<(int Change, double Megabytes)> resident = [];
        for (int change = 2; change <= changes; change += 2)
        {
            VisitBattle(game, checkpoint: change);
            if (change % ChangesBetweenSamples == 0)
                resident.Add((change, Megabytes(Environment.WorkingSet)));
            if (change == EarlyChanges || change == changes)
            {
                managedLate = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
                managedEarly = change == EarlyChanges ? managedLate : managedEarly;
                late = MemoryCensus.Take(window.Gpu);
                early ??= late;
                Console.Error.WriteLine($"  after {change} changes: {late}");
            }
        }
        var (before, after) = EarlyAndLate(resident, changes);
        using var process = Process.GetCurrentProcess();
        return
        [
            new($"resident about the {EarlyChanges}th change between lobby and battle, MB", before),
            new($"resident about the last of {changes}, MB", after),
            new("growth, %", 100 * (after / before - 1), MostGrowthPercent),
            new("most resident at any moment, MB", Megabytes(process.PeakWorkingSet64), MostMegabytes),
            new($"managed objects' growth from the {EarlyChanges}th change to the last, MB", managedLate - managedEarly, MostManagedGrowthMegabytes),
            new($"of the {scenes.Count} scenes that ended, those still held", scenes.StillHeld(ScenesHeldOnTheWay), 0),
            .. late!.Holdings.Select(holding => new Figure(FormattableString.Invariant($"{holding.Owner}: {early![holding.Owner]:0.#} after {EarlyChanges}, then"), holding.Amount)),
        ];
    }

    /// <summary>
    /// The medians of the reads within half a window of the <see cref="EarlyChanges"/>th change, and within the last window: a
    /// single read can be a few MB off as pictures come and go.
    /// </summary>
    public static (double Early, double Late) EarlyAndLate(IReadOnlyList<(int Change, double Megabytes)> resident, int changes) =>
        (Median(resident.Where(sample => Math.Abs(sample.Change - EarlyChanges) < SampledChanges / 2)),
            Median(resident.Where(sample => sample.Change > changes - SampledChanges)));

    static double Median(IEnumerable<(int Change, double Megabytes)> samples) =>
        samples.Select(sample => sample.Megabytes).Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : double.NaN;

    public static double Megabytes(long bytes) => Math.Round(bytes / 1e6);

    static void VisitBattle(HeadlessGame game, int checkpoint)
    {
        game.StartBattle(GamePlay.StageRun, checkpoint);
        game.Wait(FightSeconds);
        AutoFade.LoadBehindSpinner(SceneNames.Lobby);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(1);
    }
}

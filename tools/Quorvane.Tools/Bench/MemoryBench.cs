using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The resident memory of a late game that goes back and forth between the lobby and ever new stages.</summary>
static class MemoryBench
{
    public const double MostMegabytes = 350, MostGrowthPercent = 5;

    /// <summary>By then every kind of picture has been made and freed a few times over.</summary>
    public const int EarlyChanges = 100, Changes = 1000;

    const double FightSeconds = 4;
    const int ChangesBetweenCounts = 100;

    /// <summary>Each picture is on screen for longer than this many frames, so drawing them all would only take longer.</summary>
    const int FramesPerDrawing = 6;

    public static Figure[] Measure(int changes)
    {
        if (changes <= EarlyChanges)
            throw new ToolException($"The memory trial needs more than {EarlyChanges} --changes.");
        using var window = BenchWindow.Open();
        using var game = TestGame.InLobby(save => save.BestStage(Define.MaxStage).Gold(1).FullTeam(BusiestBattle.FirstDragon).EverySkill().SortieBoost());
        int frame = 0;
        game.FrameEnded += () =>
        {
            if (frame++ % FramesPerDrawing == 0)
                window.DrawGame();
        };

        MemoryCensus? early = null, late = null;
        for (int change = 2; change <= changes; change += 2)
        {
            VisitBattle(game, checkpoint: change);
            if (change % ChangesBetweenCounts != 0 && change < changes)
                continue;
            late = MemoryCensus.Take(window.Gpu);
            early ??= late;
            Console.Error.WriteLine($"  after {change} changes: {late}");
        }
        using var process = Process.GetCurrentProcess();
        return
        [
            new($"resident after {EarlyChanges} changes between lobby and battle, MB", early![MemoryCensus.Resident]),
            new($"resident after {changes}, MB", late![MemoryCensus.Resident]),
            new("growth, %", 100 * (late[MemoryCensus.Resident] / early[MemoryCensus.Resident] - 1), MostGrowthPercent),
            new("most resident at any moment, MB", Megabytes(process.PeakWorkingSet64), MostMegabytes),
            .. late.Holdings.Where(holding => holding.Owner != MemoryCensus.Resident)
                .Select(holding => new Figure(FormattableString.Invariant($"{holding.Owner}: {early[holding.Owner]:0.#} after {EarlyChanges}, then"), holding.Amount)),
        ];
    }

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

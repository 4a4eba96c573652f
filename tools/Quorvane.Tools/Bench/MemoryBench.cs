using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The resident memory of a late game that goes back and forth between the lobby and ever new stages.</summary>
static class MemoryBench
{
    public const double MostMegabytes = 350;

    const double MostGrowthPercent = 10, FightSeconds = 4;
    const int Changes = 100, SettlingChanges = 10;

    /// <summary>Each picture is on screen for longer than this many frames, so drawing them all would only take longer.</summary>
    const int FramesPerDrawing = 6;

    public static Figure[] Measure()
    {
        using var window = BenchWindow.Open();
        using var game = TestGame.InLobby(save => save.BestStage(Define.MaxStage).Gold(1).FullTeam(BusiestBattle.FirstDragon).EverySkill().SortieBoost());
        int frame = 0;
        game.FrameEnded += () =>
        {
            if (frame++ % FramesPerDrawing == 0)
                window.DrawGame();
        };

        double early = 0;
        for (int changes = 2; changes <= Changes; changes += 2)
        {
            VisitBattle(game, checkpoint: changes);
            if (changes == SettlingChanges)
                early = Megabytes(Environment.WorkingSet);
        }
        using var process = Process.GetCurrentProcess();
        double late = Megabytes(process.WorkingSet64);
        return
        [
            new($"resident after {SettlingChanges} changes between lobby and battle, MB", early),
            new($"resident after {Changes}, MB", late),
            new("growth, %", 100 * (late / early - 1), MostGrowthPercent),
            new("most resident at any moment, MB", Megabytes(process.PeakWorkingSet64), MostMegabytes),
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

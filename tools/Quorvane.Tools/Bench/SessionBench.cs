using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// The real program in its own window, on a late game that a mouse takes back and forth between the lobby and a battle, and its
/// resident memory as the system tells it from outside. <see cref="StartupHook"/> clicks from inside.
/// </summary>
static class SessionBench
{
    public const int Changes = 300;

    public static Figure[] Measure(int changes, string? program)
    {
        if (changes <= MemoryBench.EarlyChanges)
            throw new ToolException($"A session needs more than {MemoryBench.EarlyChanges} --changes.");
        program ??= LaunchBench.DefaultProgram;
        using var profile = new TemporaryFolder();
        TestGame.WithSave(save => save.BestStage(Define.MaxStage).EverythingAtMaximum(), new() { ProfileFolder = profile.Path, Now = DateTimeOffset.UtcNow }).Dispose();

        using var game = LaunchBench.Start(program, profile.Path);
        try
        {
            LaunchBench.Await(game, StartupHook.InLobby);
            game.StandardInput.WriteLine($"{StartupHook.Tour} {changes}");
            List<(int Change, double Megabytes)> resident = [];
            for (int change = 1; change <= changes; change++)
            {
                LaunchBench.Await(game, StartupHook.Changed);
                game.Refresh();
                resident.Add((change, MemoryBench.Megabytes(game.WorkingSet64)));
                if (change % 10 == 0)
                    Console.Error.WriteLine($"{change} changes, resident {resident[^1].Megabytes} MB");
            }
            var (early, late) = MemoryBench.EarlyAndLate(resident, changes);
            game.Refresh();
            return
            [
                new($"resident about the {MemoryBench.EarlyChanges}th change by mouse in the window, MB", early),
                new($"resident about the last of {changes}, MB", late),
                new("growth, %", 100 * (late / early - 1), MemoryBench.MostGrowthPercent),
                new("most resident at any moment, MB", MemoryBench.Megabytes(game.PeakWorkingSet64), MemoryBench.MostMegabytes),
            ];
        }
        finally
        {
            LaunchBench.Stop(game);
        }
    }
}
